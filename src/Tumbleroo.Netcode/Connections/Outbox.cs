namespace Tumbleroo.Netcode;

/// <summary>
/// A connection's reliable stream, and the unreliable events sent alongside it. Messages wait here as objects and are
/// written at the flush, in the order they came, since the game goes on filling a token after it has sent it.
/// </summary>
internal sealed class Outbox(NetworkPeer peer, Connection connection)
{
    private readonly Queue<Message> messages = [];
    private readonly Packet packet = new();
    private bool isClosed;

    /// <summary>How many messages of the stream have gone out.</summary>
    public ushort Sent { get; private set; }

    public void Add(MessageKind kind, object? subject = null, NetworkPose pose = default)
    {
        if (isClosed)
            (subject as NetworkEvent)?.Release();
        else
        {
            var isReliable = subject is not NetworkEvent { Reliability: Reliability.Unreliable };
            messages.Enqueue(new Message(kind, subject, pose, connection.SceneVisit, isReliable));
        }
        isClosed |= kind == MessageKind.Goodbye;
    }

    public void Flush()
    {
        while (messages.TryDequeue(out var message))
        {
            try
            {
                Write(message);
                // Unreliable events go in sequence, so that none is dispatched twice. One too long for a datagram goes
                // on the stream after all, and counts as part of it.
                var wentReliably =
                    peer.Transport?.Send(connection.Link, packet.Bytes, message.IsReliable, inSequence: true)
                    ?? message.IsReliable;
                if (wentReliably)
                    Sent++;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            (message.Subject as NetworkEvent)?.Release();
        }
    }

    /// <summary>Forgets what is waiting and takes nothing more.</summary>
    public void Close()
    {
        isClosed = true;
        while (messages.TryDequeue(out var message))
            (message.Subject as NetworkEvent)?.Release();
    }

    private void Write(Message message)
    {
        packet.Clear();
        packet.WriteInt((int)message.Kind, 8);
        switch (message.Kind, message.Subject)
        {
            case (MessageKind.Welcome, _):
                packet.WriteInt(peer.ServerFrame);
                peer.WriteToken(packet, connection.AcceptToken);
                break;
            case (MessageKind.Goodbye, _):
                packet.WriteInt((int)connection.DisconnectReason, 8);
                peer.WriteToken(packet, connection.DisconnectToken);
                break;
            case (MessageKind.Scene, string scene):
                packet.WriteString(scene);
                break;
            case (MessageKind.RawData, byte[] data):
                packet.WriteBytes(data);
                break;
            case (MessageKind.Event, NetworkEvent evnt):
                peer.Events.Write(packet, evnt);
                break;
            case (MessageKind.Spawn, NetworkEntity entity):
                packet.WriteInt(message.SceneVisit, 8);
                peer.EntityTable.WriteSpawn(packet, entity, message.Pose, connection);
                break;
            case (MessageKind.Despawn, NetworkEntity entity):
                packet.WriteInt(entity.Id, NetworkEntity.ID_BITS);
                break;
            case (MessageKind.Control, NetworkEntity entity):
                packet.WriteInt(entity.Id, NetworkEntity.ID_BITS);
                packet.WriteBool(entity.Controller == connection);
                break;
        }
    }

    private readonly record struct Message(
        MessageKind Kind,
        object? Subject,
        NetworkPose Pose,
        byte SceneVisit,
        bool IsReliable
    );
}
