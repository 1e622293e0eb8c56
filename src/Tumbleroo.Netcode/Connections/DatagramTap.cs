using System.Net;
using LiteNetLib.Layers;

namespace Tumbleroo.Netcode;

/// <summary>
/// Sees every datagram that a socket sends or receives, and changes no byte. It counts what comes from no peer's
/// address, for the log to say how much junk was dropped, and lets a test keep copies of what goes out, so that junk
/// made from them looks real.
/// </summary>
public sealed class DatagramTap : PacketLayerBase
{
    /// <summary>
    /// By value: the library may hand over its peer, which compares otherwise, in place of the address. A match has a
    /// handful of peers and every datagram is checked, so a copy is swapped in at each change and read without a lock.
    /// </summary>
    private volatile (IPAddress Address, int Port)[] peers = [];
    private readonly Lock changing = new();
    private readonly Action<byte[]>? copier = Sent;
    private long fromStrangers;

    internal DatagramTap()
        : base(0) { }

    /// <summary>Given a copy of each datagram sent, on whichever thread sends it, by sockets opened while it is set.</summary>
    public static Action<byte[]>? Sent { get; set; }

    /// <summary>Datagrams from addresses that were no peer's when they came.</summary>
    internal long FromStrangers => Interlocked.Read(ref fromStrangers);

    internal void Admit(IPEndPoint peer)
    {
        lock (changing)
        {
            if (!Knows(peers, peer.Address, peer.Port))
                peers = [.. peers, (peer.Address, peer.Port)];
        }
    }

    internal void Forget(IPEndPoint peer)
    {
        lock (changing)
            peers = Array.FindAll(peers, known => known.Port != peer.Port || !known.Address.Equals(peer.Address));
    }

    /// <summary>
    /// The library takes some spoiled copies of a peer's datagrams for that peer's, and drops them itself, so they are
    /// not counted here.
    /// </summary>
    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (!Knows(peers, endPoint.Address, endPoint.Port))
            Interlocked.Increment(ref fromStrangers);
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) => copier?.Invoke(data.AsSpan(offset, length).ToArray());

    private static bool Knows((IPAddress Address, int Port)[] peers, IPAddress address, int port)
    {
        foreach (var known in peers)
        {
            if (known.Port == port && known.Address.Equals(address))
                return true;
        }
        return false;
    }
}
