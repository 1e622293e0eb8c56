namespace Tumbleroo.Netcode;

public sealed partial class NetworkPeer
{
    private UpdateExchange updates;

    /// <summary>The scene that this peer is in. A client has the host's entities only while the two are in the same.</summary>
    public string Scene { get; private set; } = "";

    /// <summary>At the start of a frame: reads the socket and runs a dispatch pass.</summary>
    public void Poll()
    {
        Dispatch();
        Transport?.Poll();
    }

    /// <summary>Before a fixed step: a dispatch pass, then the entities' ticks and commands.</summary>
    public void BeginTick()
    {
        if (!isStartDone)
            return;
        Events.DispatchLocal();
        for (var ticks = ServerClock.BeginStep(); ticks > 0 && isStartDone; ticks--)
        {
            ServerClock.Advance();
            EntityTable.Tick();
        }
    }

    /// <summary>After a fixed step: sends states, commands and results when they are due.</summary>
    public void EndTick()
    {
        if (ConnectionList.Count == 0 || ServerClock.Steps % UpdateExchange.INTERVAL != 0)
            return;
        FlushOutboxes();
        updates.Send();
    }

    /// <summary>Once a frame, before the late hooks: moves a client's entities to where they are to be seen.</summary>
    public void Interpolate(float tickFraction)
    {
        if (!IsClient)
            return;
        for (var i = 0; i < EntityTable.All.Count; i++)
            EntityTable.All[i].State.Show(ServerClock.ShownFrame + tickFraction);
    }

    /// <summary>At the end of a frame: writes and sends what has been queued.</summary>
    public void Flush()
    {
        if (Transport is null)
            return;
        FlushOutboxes();
        DropOverdueLinks();
        Transport.Flush();
    }

    /// <summary>Before the old scene goes. The others are told now, ahead of whatever the new scene sends as it wakes.</summary>
    public void BeginSceneChange(string scene)
    {
        if (IsRunning)
            Listeners.Tell(scene, static (listener, scene) => listener.LocalSceneLoadBegin(scene));
        EntityTable.DestroyAll();
        Scene = scene;
        foreach (var connection in ConnectionList)
            AnnounceScene(connection);
    }

    public void FinishSceneChange()
    {
        if (IsRunning)
            Listeners.Tell(Scene, static (listener, scene) => listener.LocalSceneLoaded(scene));
    }

    private void AnnounceScene(Connection connection)
    {
        connection.Outbox.Add(MessageKind.Scene, Scene);
        if (IsHost)
            EntityTable.RefreshView(connection);
        else
            connection.SceneVisit++;
    }

    private void Dispatch()
    {
        for (var due = deferred.Count; due > 0 && deferred.TryDequeue(out var action); due--)
            Guard.Run(action);
        if (isStartDone)
            Events.DispatchLocal();
    }

    private void FlushOutboxes()
    {
        foreach (var connection in ConnectionList)
            connection.Outbox.Flush();
        foreach (var (connection, _) in leaving)
            connection.Outbox.Flush();
    }
}
