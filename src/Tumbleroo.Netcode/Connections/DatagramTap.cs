using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Tumbleroo.Netcode;

/// <summary>
/// Sees every datagram that a socket receives, and changes no byte. It counts what comes from no peer's address, for
/// the log to say how much junk was dropped.
/// </summary>
internal sealed class DatagramTap() : PacketLayerBase(0)
{
    private readonly ConcurrentDictionary<IPEndPoint, bool> peers = [];
    private long fromStrangers;

    /// <summary>Datagrams from addresses that were no peer's when they came.</summary>
    internal long FromStrangers => Interlocked.Read(ref fromStrangers);

    internal void Admit(IPEndPoint peer) => peers[new IPEndPoint(peer.Address, peer.Port)] = true;

    internal void Forget(IPEndPoint peer) => peers.TryRemove(peer, out _);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (!peers.ContainsKey(endPoint))
            Interlocked.Increment(ref fromStrangers);
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) { }
}
