/*
 * Reads each arriving message and passes it to whatever acts on its kind. Receive loads the bytes
 * into one shared packet, checks that the kind may come by that route, and calls Handle if the
 * connection is established. Before that, only a welcome for the current attempt or a goodbye has
 * an effect. The handlers read on from where Receive stopped, so each must take its fields in the
 * order they were written.
 */
namespace Tumbleroo.Netcode;

public sealed partial class NetworkPeer
{
    /// <summary>So that one bad peer cannot flood the log.</summary>
    private const int MOST_DROPS_LOGGED = 10;

    /// <summary>
    /// Reused for each message and for connection requests too, so its content lasts only until the
    /// next Load.
    /// </summary>
    private readonly Packet incoming = new();

    /// <summary>Whatever goes wrong while a message is read, tokens included, costs that message alone.</summary>
    /// <param name="reliably">It came on the reliable, ordered stream.</param>
    internal void Receive(Connection connection, ReadOnlySpan<byte> message, bool reliably)
    {
        try
        {
            incoming.Load(message);
            var kind = (MessageKind)incoming.ReadInt(8);
            // Counted before the message is handled, so one that fails further on still counts.
            // Updates are left out.
            if (reliably && kind != MessageKind.Update)
                connection.StreamReceived++;
            else if (!reliably && kind is not (MessageKind.Update or MessageKind.Event))
                throw new MalformedMessageException($"A message of kind {kind} came off the stream.");

            if (connection.IsConnected)
                Handle(kind, connection, reliably);
            else if (kind == MessageKind.Welcome && attempt?.Connection == connection)
                ReceiveWelcome(connection);
            else if (kind == MessageKind.Goodbye)
                connection.Link.Disconnect();
        }
        catch (Exception exception)
        {
            // The first ten drops are logged; from the eleventh on they are only counted.
            if (++connection.DroppedMessages > MOST_DROPS_LOGGED)
                return;
            var cause = exception is MalformedMessageException ? exception.Message : exception.ToString();
            NetworkLog.Warn($"Dropped a message from {connection}: {cause}");
        }
    }

    private void Handle(MessageKind kind, Connection connection, bool reliably)
    {
        switch (kind)
        {
            case MessageKind.Update:
                updates.Receive(incoming, connection);
                break;
            case MessageKind.Event:
                Events.Receive(incoming, connection, reliably);
                break;
            case MessageKind.RawData:
                connection.KeepRawData(incoming);
                break;
            case MessageKind.Scene:
                ReceiveScene(connection);
                break;
            case MessageKind.Goodbye:
                ReceiveGoodbye(connection);
                break;
            case MessageKind.Spawn when IsClient:
                // A client raises SceneVisit when it announces a scene, and the host when it hears
                // of it. A spawn numbered 1 that arrives when the client is already at 2 belongs
                // to the scene it left, and is skipped.
                if (incoming.ReadInt(8) == connection.SceneVisit)
                    EntityTable.ReceiveSpawn(incoming);
                break;
            case MessageKind.Despawn when IsClient:
                // An unknown id is no error: the entity's spawn may have been skipped.
                if (EntityTable.Find(incoming.ReadInt(NetworkEntity.ID_BITS)) is { } entity)
                    EntityTable.Destroy(entity);
                break;
            case MessageKind.Control when IsClient:
                EntityTable.Find(incoming.ReadInt(NetworkEntity.ID_BITS))?.SetControl(incoming.ReadBool());
                break;
            default:
                throw new MalformedMessageException($"This peer takes no message of kind {kind}.");
        }
    }

    private void ReceiveWelcome(Connection connection)
    {
        // Both fields are read before the clock or the attempt changes, so a welcome that cannot
        // be read leaves the attempt standing. The clock is set before Establish, whose listeners
        // may ask for the time.
        var frame = incoming.ReadInt();
        connection.AcceptToken = ReadToken<IToken>(incoming);
        ServerClock.Set(frame);
        attempt = null;
        Establish(connection);
    }

    private void ReceiveGoodbye(Connection connection)
    {
        var reason = (DisconnectReason)incoming.ReadInt(8);
        connection.DisconnectToken = ReadToken<IToken>(incoming);
        // A number outside the enum becomes Unknown, so listeners see only defined reasons.
        connection.DisconnectReason = Enum.IsDefined(reason) ? reason : DisconnectReason.Unknown;
        Lose(connection);
    }

    private void ReceiveScene(Connection connection)
    {
        connection.RemoteScene = incoming.ReadString();
        if (IsHost)
        {
            // Matches the step the client took in AnnounceScene, and has to come before
            // RefreshView so that the view is refreshed under the new number.
            connection.SceneVisit++;
            EntityTable.RefreshView(connection);
        }
        Listeners.Tell(connection, static (listener, connection) => listener.RemoteSceneLoaded(connection));
    }
}
