/*
 * Carries pooled events from the peer that raises them to the listeners they target. Create checks
 * the sender rule and takes an event from its pool, and Send then puts it in the local queue and
 * in the outbox of each connection that Reaches accepts. DispatchLocal later delivers the local
 * queue, while Receive checks, reads and delivers what came over a connection. Every queue entry
 * has its own hold on the one shared event, and the last Release returns it to the pool.
 */
namespace Tumbleroo.Netcode;

/// <summary>Checks who may raise an event, and takes it to its targets. A host passes on nothing that a client sent.</summary>
internal sealed class EventRouter(NetworkPeer peer)
{
    private readonly Queue<NetworkEvent> local = [];

    public static T CreateOn<T>(NetworkEntity? entity, EntityTargets targets)
        where T : NetworkEvent, new()
    {
        ArgumentNullException.ThrowIfNull(entity.OrNull(), nameof(entity));
        if (!entity!.IsAttached)
            throw new NetworkException("You can not raise events on entities which are not attached");
        // Create does not look at Sender.Owner, so this is the raiser's only check of it.
        if (entity.Peer.Schema.TypeOf(typeof(T)).Sender == Sender.Owner && !entity.IsOwner)
            throw new NetworkException($"You are not the owner of {entity}, you can not raise this event");

        // Create still applies the Host and Clients rules. Entity events are always unreliable,
        // which Receive assumes too.
        var evnt = entity.Peer.Events.Create<T>((byte)targets, null, Reliability.Unreliable);
        evnt.TargetEntity = entity;
        return evnt;
    }

    public T Create<T>(byte targets, Connection? connection, Reliability reliability)
        where T : NetworkEvent, new()
    {
        // Both checks come before Take, so a refused event never leaves the pool.
        var sender = peer.Schema.TypeOf(typeof(T)).Sender;
        if (sender == Sender.Host && !peer.IsHost)
            throw new NetworkException("You are not the server, you can not raise this event");
        if (sender == Sender.Clients && !peer.IsClient)
            throw new NetworkException("You are not a client, you can not raise this event");

        var evnt = Pool<T>.Instance.Take();
        (evnt.Raiser, evnt.Targets, evnt.TargetConnection, evnt.Reliability) = (peer, targets, connection, reliability);
        return evnt;
    }

    public void Send(NetworkEvent evnt)
    {
        // A hold for the length of this method: the event cannot go back to the pool while targets
        // are still being added, and one that reaches nobody goes back at the final Release. A
        // host sending to itself and two clients counts 1 + 1 + 2 holds, and leaves 3.
        evnt.Hold();
        evnt.Clamp();
        if (peer.IsRunning && Reaches(evnt, null))
        {
            evnt.Hold();
            local.Enqueue(evnt);
        }
        foreach (var connection in peer.ConnectionList)
        {
            if (!Reaches(evnt, connection))
                continue;
            evnt.Hold();
            connection.Outbox.Add(MessageKind.Event, evnt);
        }
        evnt.Release();
    }

    /// <summary>What the listeners raise meanwhile waits for the next pass.</summary>
    public void DispatchLocal()
    {
        // The count is fixed before the first delivery: with two events queued, a third raised by
        // a listener stays for the next call. TryDequeue covers a listener that causes Clear,
        // which empties the queue early.
        for (var due = local.Count; due > 0 && local.TryDequeue(out var evnt); due--)
        {
            // An entity that it names may have gone since it was sent.
            evnt.Clamp();
            Dispatch(evnt);
            evnt.Release();
        }
    }

    public void Clear()
    {
        // Gives up the hold that Send took for each entry, without delivering it.
        while (local.TryDequeue(out var evnt))
            evnt.Release();
    }

    public void Write(Packet packet, NetworkEvent evnt)
    {
        // Order and widths must match Receive. Four bits just hold the highest target code,
        // ControllerAndOwner, which is 15.
        packet.WriteInt(peer.Schema.TypeOf(evnt.GetType()).Id, NetworkSchema.ID_BITS);
        packet.WriteInt(evnt.Targets, 4);
        if (packet.WriteBool(evnt.TargetEntity is not null))
            packet.WriteInt(evnt.TargetEntity!.Id, NetworkEntity.ID_BITS);
        evnt.Write(packet, peer);
    }

    /// <param name="reliably">It came on the stream. An entity's events never do, but whichever way one came, it is one.</param>
    public void Receive(Packet packet, Connection source, bool reliably)
    {
        var type = peer.Schema.ReadType<NetworkEvent>(packet);
        if (!MayArrive(type.Sender))
            throw new MalformedMessageException($"Its sender may not raise {type.Class.Name}.");

        var evnt = type.PoolOf<NetworkEvent>().Take();
        // Pairs with the Release in finally, so the event returns to its pool even when the
        // message proves malformed.
        evnt.Hold();
        try
        {
            evnt.SourceConnection = source;
            evnt.Targets = (byte)packet.ReadInt(4);
            var isOnEntity = packet.ReadBool();
            if (isOnEntity ? !evnt.CanBeOnEntity : !evnt.CanBeGlobal)
                throw new MalformedMessageException($"{type.Class.Name} cannot be raised that way.");
            evnt.Reliability = reliably && !isOnEntity ? Reliability.ReliableOrdered : Reliability.Unreliable;
            evnt.TargetEntity = isOnEntity ? peer.EntityTable.Find(packet.ReadInt(NetworkEntity.ID_BITS)) : null;
            evnt.Read(packet, peer);
            // Listeners hear the event only once all of it has been read. For an entity not found
            // here, the values are read and then dropped.
            if (!isOnEntity || evnt.TargetEntity is not null)
                Dispatch(evnt);
        }
        finally
        {
            evnt.Release();
        }
    }

    /// <summary>
    /// After the first test this reads as (sender == Clients) == IsHost: a host accepts only Anyone
    /// and Clients, a client accepts everything but Clients.
    /// </summary>
    private bool MayArrive(Sender sender) => sender == Sender.Anyone || sender == Sender.Clients == peer.IsHost;

    /// <param name="connection">The peer at its far end; null for this peer.</param>
    private bool Reaches(NetworkEvent evnt, Connection? connection)
    {
        var isSelf = connection is null;
        // Whether the peer at that end is the host. On a host it is true for itself and false for
        // its connections; on a client it is false for itself and true for its connection.
        var isHost = isSelf == peer.IsHost;
        if (evnt.TargetEntity is not { } entity)
        {
            return (GlobalTargets)evnt.Targets switch
            {
                GlobalTargets.Everyone => true,
                GlobalTargets.Others => !isSelf,
                GlobalTargets.Host => isHost,
                GlobalTargets.AllClients => !isHost,
                GlobalTargets.Connection => !isSelf && connection == evnt.TargetConnection,
                GlobalTargets.Self => isSelf,
                _ => false,
            };
        }

        if (peer.IsHost && connection is { SeesEntities: false })
            return false;
        // Only the owner sets Controller, so on a client it is null and no connection counts as
        // the controller there.
        var isController = isSelf ? entity.HasControl : entity.Controller == connection;
        return (EntityTargets)evnt.Targets switch
        {
            EntityTargets.Everyone => true,
            EntityTargets.AllButOwner => !isHost,
            EntityTargets.AllButController => !isController,
            EntityTargets.Controller => isController,
            EntityTargets.Owner => isHost,
            EntityTargets.Self => isSelf,
            EntityTargets.AllButOwnerAndController => !isHost && !isController,
            EntityTargets.ControllerAndOwner => isHost || isController,
            _ => false,
        };
    }

    private void Dispatch(NetworkEvent evnt)
    {
        // The event is passed as an argument so that the lambdas can be static and capture
        // nothing. DeliverTo skips those that do not listen for this type.
        if (evnt.TargetEntity is { } entity)
            entity.Behaviours.Tell(evnt, static (behaviour, evnt) => evnt.DeliverTo(behaviour));
        else
            peer.Listeners.Tell(evnt, static (listener, evnt) => evnt.DeliverTo(listener));
    }
}
