namespace Tumbleroo.Netcode;

/// <summary>
/// The unreliable traffic. A host's update holds every state value that changed after the last frame the client has
/// confirmed, and the results of its commands; a client's holds that confirmation and its unanswered commands.
/// Nothing is ever resent as such: the next update says it again.
/// </summary>
internal sealed class UpdateExchange(NetworkPeer peer)
{
    /// <summary>Ticks between two updates.</summary>
    public const int INTERVAL = 2;

    /// <summary>An update further back than this is no straggler: the frame that it is compared with was wrong.</summary>
    private const int LATEST_STRAGGLER = 10 * Clock.TICKS_PER_SECOND;

    public const int LENGTH_BITS = 14;

    private readonly Packet packet = new();
    private readonly Packet section = new();
    private int newestFrame;

    public void Send()
    {
        if (peer.IsHost)
        {
            foreach (var entity in peer.EntityTable.All)
                entity.State.Sample(peer.ServerFrame);
        }

        foreach (var connection in peer.ConnectionList)
        {
            packet.Clear();
            packet.WriteInt((int)MessageKind.Update, 8);
            if (peer.IsHost)
                WriteForClient(connection);
            else
                WriteForHost(connection);
            peer.Transport!.Send(connection.Link, packet.Bytes, reliably: false);
        }
    }

    public void Receive(Packet update, Connection connection)
    {
        if (peer.IsHost)
            ReadFromClient(update, connection);
        else
            ReadFromHost(update, connection);
    }

    private void WriteForClient(Connection connection)
    {
        packet.WriteInt(peer.ServerFrame);
        packet.WriteInt(connection.Outbox.Sent, 16);
        connection.RoundTrip.Write(packet, peer.ServerClock.Steps);

        foreach (var entity in peer.EntityTable.All)
        {
            section.Clear();
            if (
                connection.SeesEntities
                && entity.State.WriteChanges(section, connection, connection.ConfirmedFrame, peer.ServerFrame)
            )
                WriteSection(entity, section);
        }
        packet.WriteBool(false);

        foreach (var entity in peer.EntityTable.All)
        {
            if (entity.Controller != connection)
                continue;
            foreach (var command in entity.Remote!.Executed)
                WriteSection(entity, command.Wire);
            entity.Remote.Executed.ReleaseAll();
        }
        packet.WriteBool(false);
    }

    private void ReadFromHost(Packet update, Connection connection)
    {
        var frame = update.ReadInt();
        if ((long)newestFrame - frame is >= 0 and < LATEST_STRAGGLER)
            return;
        var isStreamCaughtUp = (short)(connection.StreamReceived - update.ReadInt(16)) >= 0;
        connection.RoundTrip.Read(update, peer.ServerClock.Steps);

        using var changed = ScratchList<StateProperty>.Rent();
        for (; NextSection(update, out var entity, out var end); update.Position = end)
            entity?.State.ReadChanges(update, changed.Items);
        foreach (var property in changed.Items)
            property.Accept();
        foreach (var entity in peer.EntityTable.All)
            entity.State.Record(frame);
        newestFrame = frame;
        peer.ServerClock.Observe(frame, connection.RoundTrip.Ticks);

        // An update that overtook the stream may hold states of entities that are yet to be spawned here, and
        // tokens that lean on events yet to come. The next one will do.
        if (!isStreamCaughtUp)
            return;
        connection.ConfirmedFrame = frame;
        for (; NextSection(update, out var entity, out var end); update.Position = end)
            entity?.Prediction?.ReadResult(update);
    }

    private void WriteForHost(Connection connection)
    {
        packet.WriteInt(connection.ConfirmedFrame);
        connection.RoundTrip.Write(packet, peer.ServerClock.Steps);
        foreach (var entity in peer.EntityTable.All)
        {
            if (entity.Prediction is not { HasUnanswered: true } prediction)
                continue;
            section.Clear();
            prediction.WriteInputs(section);
            WriteSection(entity, section);
        }
        packet.WriteBool(false);
    }

    private void ReadFromClient(Packet update, Connection connection)
    {
        var confirmed = update.ReadInt();
        if (confirmed > peer.ServerFrame)
            throw new MalformedMessageException("It confirms a frame that is yet to come.");
        connection.RoundTrip.Read(update, peer.ServerClock.Steps);
        for (; NextSection(update, out var entity, out var end); update.Position = end)
        {
            if (entity?.Controller == connection)
                entity.Remote!.ReadInputs(update);
        }
        connection.ConfirmedFrame = Math.Max(connection.ConfirmedFrame, confirmed);
    }

    /// <summary>A section gives its length, so that a reader can step over one for an entity that it does not know.</summary>
    private void WriteSection(NetworkEntity entity, Packet content)
    {
        if (content.Length >= 1 << LENGTH_BITS)
        {
            NetworkLog.Error($"{content.Length} bits are too many for one update of {entity}.");
            return;
        }
        packet.WriteBool(true);
        packet.WriteInt(entity.Id, NetworkEntity.ID_BITS);
        packet.WriteInt(content.Length, LENGTH_BITS);
        packet.Append(content);
    }

    private bool NextSection(Packet update, out NetworkEntity? entity, out int end)
    {
        (entity, end) = (null, 0);
        if (!update.ReadBool())
            return false;
        entity = peer.EntityTable.Find(update.ReadInt(NetworkEntity.ID_BITS));
        var length = update.ReadCount(bitsEach: 1, LENGTH_BITS);
        end = update.Position + length;
        return true;
    }
}
