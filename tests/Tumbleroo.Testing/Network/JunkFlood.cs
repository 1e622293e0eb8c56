using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tumbleroo.Testing;

/// <summary>
/// Junk at a UDP port on loopback, from a few sockets of its own: random bytes, and real datagrams with a few bits
/// flipped. It sends a bounded number, spread over a bounded time, and then stops.
/// </summary>
public static class JunkFlood
{
    private const int SOURCES = 8;
    private const int LONGEST_RANDOM = 64;
    private const int BATCH = 500;

    /// <param name="samples">Real datagrams to spoil; without any, all is random.</param>
    /// <returns>How many random datagrams and how many spoiled copies were sent.</returns>
    public static (int Random, int Spoiled) Send(
        int port,
        int count,
        IReadOnlyList<byte[]> samples,
        TimeSpan over,
        int seed = 1
    )
    {
        var target = new IPEndPoint(IPAddress.Loopback, port);
        var random = new Random(seed);
        var sockets = Enumerable
            .Range(0, SOURCES)
            .Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp))
            .ToArray();
        var watch = Stopwatch.StartNew();
        var (sent, spoiled) = (0, 0);
        try
        {
            foreach (var socket in sockets)
                socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            for (; sent < count; sent++)
            {
                var isCopy = samples.Count > 0 && sent % 2 == 1;
                sockets[sent % SOURCES].SendTo(isCopy ? Spoil(random, samples) : Noise(random), target);
                spoiled += isCopy ? 1 : 0;
                // Paced, so that the flood lasts about as long as it was given.
                if (sent % BATCH == BATCH - 1 && over * ((double)sent / count) is var due && watch.Elapsed < due)
                    Thread.Sleep(due - watch.Elapsed);
            }
        }
        catch (SocketException)
        {
            // The target has gone.
        }
        finally
        {
            foreach (var socket in sockets)
                socket.Dispose();
        }
        return (sent - spoiled, spoiled);
    }

    private static byte[] Noise(Random random)
    {
        var bytes = new byte[random.Next(1, LONGEST_RANDOM + 1)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Spoil(Random random, IReadOnlyList<byte[]> samples)
    {
        var copy = samples[random.Next(samples.Count)].ToArray();
        for (var flips = random.Next(1, 4); flips > 0 && copy.Length > 0; flips--)
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        return copy;
    }
}
