namespace Tumbleroo.Testing;

/// <summary>The last few datagrams that a peer sent, kept from any thread, to make junk that looks real.</summary>
public sealed class DatagramSamples
{
    private const int KEPT = 64;

    private readonly Queue<byte[]> kept = [];

    public void Add(byte[] datagram)
    {
        lock (kept)
        {
            kept.Enqueue(datagram);
            if (kept.Count > KEPT)
                kept.Dequeue();
        }
    }

    public IReadOnlyList<byte[]> Copy()
    {
        lock (kept)
            return [.. kept];
    }
}
