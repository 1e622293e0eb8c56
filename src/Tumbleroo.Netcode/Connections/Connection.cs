using System.Net;
using LiteNetLib;

namespace Tumbleroo.Netcode;

/// <summary>The link to one other peer: on a host to a client, on a client to the host.</summary>
public sealed class Connection
{
    /// <summary>A host has no use for a client's raw data beyond this, so a client cannot fill its memory.</summary>
    private const int MOST_RAW_BYTES_FROM_CLIENT = 1 << 20;

    private const int RAW_MESSAGE_OVERHEAD = 32;

    private readonly NetworkPeer peer;
    private readonly Queue<byte[]> rawData = [];
    private readonly Dictionary<NetworkEntity, StateBacklog> backlogs = [];
    private int rawBytes;

    internal Connection(NetworkPeer peer, LiteNetPeer link, int id, IToken? connectToken)
    {
        (this.peer, Link, Id, ConnectToken) = (peer, link, id, connectToken);
        RemoteEndPoint = new IPEndPoint(link.Address, link.Port);
        Outbox = new Outbox(peer, this);
        link.Tag = this;
    }

    /// <summary>Never used twice by one peer.</summary>
    public int Id { get; }

    public IPEndPoint RemoteEndPoint { get; }

    public IToken? ConnectToken { get; }

    public IToken? AcceptToken { get; internal set; }

    public IToken? DisconnectToken { get; internal set; }

    public DisconnectReason DisconnectReason { get; internal set; }

    public bool IsConnected { get; internal set; }

    /// <summary>The game's own slot.</summary>
    public object? UserData { get; set; }

    /// <summary>The smoothed round trip, in seconds.</summary>
    public float Ping => RoundTrip.Ticks * Clock.FIXED_STEP;

    /// <summary>The scene that the other peer last said it had loaded.</summary>
    public string? RemoteScene { get; internal set; }

    /// <summary>How many of its messages were malformed or forbidden.</summary>
    public int DroppedMessages { get; internal set; }

    internal LiteNetPeer Link { get; }

    internal Outbox Outbox { get; }

    internal RoundTrip RoundTrip { get; } = new();

    /// <summary>How many messages of the reliable stream have come.</summary>
    internal ushort StreamReceived { get; set; }

    /// <summary>Counts the client's changes of scene, to tell a spawn that was meant for the scene before.</summary>
    internal byte SceneVisit { get; set; }

    /// <summary>On the host: the client is in the same scene, and has been sent its entities.</summary>
    internal bool SeesEntities { get; set; }

    /// <summary>The newest frame of which the client has every state.</summary>
    internal int ConfirmedFrame { get; set; }

    /// <summary>Sends one message of up to two megabytes, reliably and in order with the events.</summary>
    public void SendRawData(ReadOnlySpan<byte> data) => Outbox.Add(MessageKind.RawData, data.ToArray());

    /// <summary>The oldest raw message that has not been taken yet, if there is one.</summary>
    public byte[]? ReceiveRawData()
    {
        if (rawData.TryDequeue(out var data))
            rawBytes -= data.Length + RAW_MESSAGE_OVERHEAD;
        return data;
    }

    /// <summary>What was sent before still arrives. The listeners hear of it in the next dispatch pass.</summary>
    public void Disconnect(IToken? token = null, DisconnectReason reason = DisconnectReason.Disconnected) =>
        peer.Disconnect(this, token, reason);

    public override string ToString() => $"[Connection {Id} {RemoteEndPoint}]";

    /// <summary>What the client is known to hold of the entity's state.</summary>
    internal StateBacklog BacklogOf(NetworkEntity entity)
    {
        if (!backlogs.TryGetValue(entity, out var backlog))
            backlogs[entity] = backlog = new StateBacklog(entity.State.Properties.Count);
        return backlog;
    }

    internal void ForgetBacklog(NetworkEntity entity) => backlogs.Remove(entity);

    internal void KeepRawData(Packet packet)
    {
        var length = packet.BitsLeft / 8;
        if (peer.IsHost && rawBytes + length > MOST_RAW_BYTES_FROM_CLIENT)
            throw new MalformedMessageException("Too much raw data is waiting.");
        rawBytes += length + RAW_MESSAGE_OVERHEAD;
        rawData.Enqueue(packet.ReadBytes(length));
    }
}
