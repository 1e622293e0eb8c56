using System.Buffers.Binary;
using System.Net;
using LiteNetLib.Layers;

namespace Tumbleroo.Netcode;

/// <summary>
/// Sees every datagram that a socket sends or receives. It counts what comes from no peer's address, for the log to
/// say how much junk was dropped, and lets a test keep copies of what goes out, so that junk made from them looks
/// real. The one datagram that it drops is a request to connect from an address that holds a live connection: the
/// library would end that connection for the newcomer, and anyone can send one from any address.
/// </summary>
public sealed class DatagramTap : PacketLayerBase
{
    /// <summary>
    /// The library's kind of a request to connect, in the low bits of its first byte, and where in it the request's own
    /// time is. The first byte's high bits number the connection, and the library takes a request with any number.
    /// </summary>
    private const byte CONNECT_REQUEST = 6;
    private const int KIND_BITS = 0x1F;
    private const int REQUEST_TIME_AT = 5;

    /// <summary>Requests from strangers are kept until their links open; a flood of them only empties the list.</summary>
    private const int MOST_KEPT_REQUESTS = 256;

    /// <summary>
    /// By value: the library may hand over its peer, which compares otherwise, in place of the address. A match has a
    /// handful of peers and every datagram is checked, so a copy is swapped in at each change and read without a lock.
    /// </summary>
    private volatile Known[] peers = [];
    private readonly Dictionary<(IPAddress Address, int Port), byte[]> requests = [];
    private readonly Lock changing = new();
    private readonly Action<byte[]>? copier = Sent;
    private long fromStrangers;

    internal DatagramTap()
        : base(0) { }

    /// <summary>Given a copy of each datagram sent, on whichever thread sends it, by sockets opened while it is set.</summary>
    public static Action<byte[]>? Sent { get; set; }

    /// <summary>Datagrams from addresses that were no peer's when they came.</summary>
    internal long FromStrangers => Interlocked.Read(ref fromStrangers);

    /// <summary>The peer's request, if it sent one, is the only one that may come from its address from now on.</summary>
    internal void Admit(IPEndPoint peer)
    {
        lock (changing)
        {
            requests.Remove((peer.Address, peer.Port), out var opening);
            if (Find(peers, peer.Address, peer.Port) is null)
                peers = [.. peers, new Known(peer.Address, peer.Port, opening)];
        }
    }

    internal void Forget(IPEndPoint peer)
    {
        lock (changing)
            peers = Array.FindAll(peers, known => known.Port != peer.Port || !known.Address.Equals(peer.Address));
    }

    /// <summary>
    /// The library takes some spoiled copies of a peer's datagrams for that peer's, and drops them itself, so they are
    /// not counted here. A request to connect again that the peer's own lost answer makes it send is the same one,
    /// which the library answers again.
    /// </summary>
    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        var isRequest = length > REQUEST_TIME_AT + sizeof(long) && (data[0] & KIND_BITS) == CONNECT_REQUEST;
        if (Find(peers, endPoint.Address, endPoint.Port) is not { } known)
        {
            Interlocked.Increment(ref fromStrangers);
            if (isRequest)
                Keep(endPoint, data.AsSpan(0, length));
        }
        else if (isRequest && !data.AsSpan(0, length).SequenceEqual(known.Opening))
            length = 0;
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) => copier?.Invoke(data.AsSpan(offset, length).ToArray());

    private static Known? Find(Known[] peers, IPAddress address, int port)
    {
        foreach (var known in peers)
        {
            if (known.Port == port && known.Address.Equals(address))
                return known;
        }
        return null;
    }

    private static long TimeOf(ReadOnlySpan<byte> request) =>
        BinaryPrimitives.ReadInt64LittleEndian(request[REQUEST_TIME_AT..]);

    /// <summary>Of several from one address, the library takes the latest.</summary>
    private void Keep(IPEndPoint endPoint, ReadOnlySpan<byte> request)
    {
        lock (changing)
        {
            var key = (endPoint.Address, endPoint.Port);
            if (requests.TryGetValue(key, out var kept) && TimeOf(kept) > TimeOf(request))
                return;
            if (requests.Count >= MOST_KEPT_REQUESTS)
                requests.Clear();
            requests[key] = request.ToArray();
        }
    }

    private sealed record Known(IPAddress Address, int Port, byte[]? Opening);
}
