using System.Net;

namespace Tumbleroo.Netcode.Tests;

/// <summary>Runs a host and its clients side by side, in real time, over real sockets.</summary>
public abstract class NetworkTest : SceneTest
{
    protected static readonly LinkConditions PoorLink = new(RoundTripMs: 150, LossPercent: 5)
    {
        JitterMs = 25,
        DuplicatePercent = 5,
    };

    // Long enough for a busy machine never to look like a lost peer.
    private static readonly NetworkConfig Patient = new()
    {
        ConnectionTimeoutMs = 60_000,
        BindAddress = IPAddress.Loopback,
    };

    private readonly HeadlessLoop loop = new() { RealTime = true };
    private readonly Dictionary<NetworkPeer, Witness> witnesses = [];
    private readonly List<IDisposable> disposables = [];

    protected NetworkTest()
    {
        Note.Forget();
        Host = NewPeer();
        Host.StartHost(0, Patient);
    }

    protected NetworkPeer Host { get; }

    public override void Dispose()
    {
        foreach (var peer in witnesses.Keys)
            peer.Shutdown();
        disposables.ForEach(disposable => disposable.Dispose());
        base.Dispose();
    }

    protected static Walker WalkerOn(NetworkPeer peer, Walker original) =>
        peer.Entities.Single(entity => entity.Id == original.Entity.Id).Require<Walker>();

    protected Witness Heard(NetworkPeer peer) => witnesses[peer];

    protected NetworkPeer NewPeer(NetworkSchema? schema = null)
    {
        var peer = new NetworkPeer(schema ?? TestSchema.Create());
        witnesses[peer] = Spawn(new Witness { Peer = peer });
        disposables.Add(new FrameLoopHooks(peer));
        return peer;
    }

    protected LossyRelay NewRelay(LinkConditions conditions)
    {
        var relay = new LossyRelay(Host.LocalEndPoint!.Port, conditions);
        disposables.Add(relay);
        return relay;
    }

    protected NetworkPeer Knock(IPEndPoint? endpoint = null, IToken? token = null, NetworkSchema? schema = null)
    {
        var client = NewPeer(schema);
        client.StartClient(Patient);
        client.Connect(endpoint ?? Host.LocalEndPoint!, token);
        return client;
    }

    /// <returns>The new client, and the host's connection to it.</returns>
    protected (NetworkPeer Client, Connection Connection) Join(LossyRelay? relay = null, IToken? token = null)
    {
        var client = Knock(relay?.EndPoint, token);
        Await(() => client.IsConnected && Host.Connections[^1].SeesEntities);
        return (client, Host.Connections[^1]);
    }

    /// <summary>Spawns a walker and waits until every connected client has it.</summary>
    protected Walker SpawnWalker(Connection? controller = null)
    {
        var entity = Host.Spawn(TestSchema.Walker);
        if (controller is null)
            entity.TakeControl();
        else
            entity.AssignControl(controller);
        var clients = witnesses.Keys.Where(peer => peer.HostConnection is not null).ToList();
        Await(() => clients.All(client => client.Entities.Any(other => other.Id == entity.Id)));
        return entity.Require<Walker>();
    }

    protected void Ticks(int count, Action? each = null)
    {
        for (var i = 0; i < count; i++)
        {
            each?.Invoke();
            loop.Step();
        }
    }

    /// <summary>
    /// Its limit only stops a hang: a machine kept busy has taken more than 20 s to join the first peer of a run, in
    /// a process that still had its code to compile.
    /// </summary>
    protected void Await(Func<bool> condition)
    {
        var held = loop.RunUntil(condition, seconds: 90);
        Defects.ThrowIfAny();
        Assert.True(held, "The condition never held.");
    }

    /// <summary>Waits until all that the two have sent each other reliably so far has arrived.</summary>
    protected void Settle(NetworkPeer client, Connection connection)
    {
        connection.SendRawData([]);
        client.HostConnection!.SendRawData([]);
        Await(() => connection.ReceiveRawData() is []);
        Await(() => client.HostConnection.ReceiveRawData() is []);
    }
}
