using System.Net;

namespace Tumbleroo.Netcode;

/// <summary>
/// One participant in a match: a host, a client or a single player. It can be started again after a shutdown.
/// The process has one, behind <see cref="MatchNetwork"/>; a test may run several. Main thread only.
/// </summary>
public sealed partial class NetworkPeer
{
    /// <summary>What waits for the next dispatch pass. A shutdown forgets it.</summary>
    private readonly Queue<Action> deferred = [];
    private readonly List<NetworkListener> ownListeners = [];
    private UdpTransport? closedTransport;
    private NetworkConfig config = new();
    private bool isStartDone;
    private bool isShuttingDown;

    public NetworkPeer(NetworkSchema schema)
    {
        Schema = schema;
        Events = new EventRouter(this);
        EntityTable = new EntityTable(this);
        updates = new UpdateExchange(this);
    }

    /// <summary>A reset and replay has moved a predicted entity by this distance, which is usually next to nothing.</summary>
    public event Action<float>? Corrected;

    public NetworkSchema Schema { get; internal set; }

    public NetworkRole Role { get; private set; }

    public bool IsRunning => Role != NetworkRole.None;

    /// <summary>Also in single-player.</summary>
    public bool IsHost => Role is NetworkRole.Host or NetworkRole.SinglePlayer;

    public bool IsClient => Role == NetworkRole.Client;

    public bool IsSinglePlayer => Role == NetworkRole.SinglePlayer;

    /// <summary>A host from the end of its start; a client while it has a host.</summary>
    public bool IsConnected => IsHost ? isStartDone : HostConnection is not null;

    /// <summary>The host's tick count, from 0 at each start. A client follows it as closely as it can.</summary>
    public int ServerFrame => ServerClock.Frame;

    public float ServerTime => ServerFrame * Clock.FIXED_STEP;

    /// <summary>The address and port that the socket is bound to.</summary>
    public IPEndPoint? LocalEndPoint => Transport is null ? null : new IPEndPoint(config.BindAddress, Transport.Port);

    public IReadOnlyList<NetworkEntity> Entities => EntityTable.All;

    internal Audience<NetworkListener> Listeners { get; } = new();

    internal EventRouter Events { get; }

    internal EntityTable EntityTable { get; }

    internal ServerClock ServerClock { get; private set; } = new();

    internal UdpTransport? Transport { get; private set; }

    public void StartSinglePlayer() => Start(NetworkRole.SinglePlayer, 0, null);

    /// <param name="port">0 for any free port.</param>
    public void StartHost(int port, NetworkConfig? config = null) => Start(NetworkRole.Host, port, config);

    public void StartClient(NetworkConfig? config = null) => Start(NetworkRole.Client, 0, config);

    /// <summary>Tells the listeners, says goodbye to every connection and destroys the entities, all inside the call.</summary>
    public void Shutdown(DisconnectReason reason = DisconnectReason.Shutdown)
    {
        if (!IsRunning || isShuttingDown)
            return;

        isShuttingDown = true;
        Listeners.Tell(reason, static (listener, reason) => listener.ShutdownBegin(reason));
        CloseConnections();
        EntityTable.DestroyAll();
        Stop();
        isShuttingDown = false;
        NetworkLog.Info($"The network has shut down: {reason}");
    }

    /// <summary>Between two matches, so that a host's time in seconds never grows too large to tell two ticks apart.</summary>
    public void RestartClockIfAlone()
    {
        if (IsHost && ConnectionList.Count == 0 && Entities.Count == 0)
            ServerClock.Set(0);
    }

    /// <summary>Throws if this peer may not raise the event.</summary>
    public T CreateEvent<T>(
        GlobalTargets targets = GlobalTargets.Everyone,
        Connection? connection = null,
        Reliability reliability = Reliability.ReliableOrdered
    )
        where T : GlobalEvent<T>, new() => Events.Create<T>((byte)targets, connection, reliability);

    /// <summary>Host only. The entity is awake and attached on return, at the template's own pose.</summary>
    public NetworkEntity Spawn(ITemplate<ISceneNode> template, IToken? token = null) =>
        EntityTable.Spawn(template, token, null);

    /// <summary>Host only. The entity is awake and attached on return.</summary>
    public NetworkEntity Spawn(ITemplate<ISceneNode> template, IToken? token, Vector3 position, Quaternion rotation) =>
        EntityTable.Spawn(template, token, new NetworkPose(position, rotation));

    /// <summary>Detaches the entity at once and destroys it on every peer. Destroying its object on the host does too.</summary>
    public void Destroy(NetworkEntity entity)
    {
        if (entity is { IsAttached: true, IsOwner: false })
            throw new NetworkException($"Only the owner can destroy {entity}");
        EntityTable.Destroy(entity);
    }

    internal void WriteToken(Packet packet, IToken? token) => Schema.Tokens.Write(packet, token);

    /// <summary>Tokens of the message being read, which act once all of it has been read.</summary>
    internal DeferredTokens DeferredTokens { get; } = new();

    internal T? ReadToken<T>(Packet packet)
        where T : class, IToken
    {
        var token = Schema.Tokens.Read<T>(packet, fromClient: IsHost);
        if (token is not null)
            DeferredTokens.Add(token);
        return token;
    }

    internal void ReportCorrection(float distance) => Guard.Run(Corrected, distance);

    private void Start(NetworkRole role, int port, NetworkConfig? settings)
    {
        if (IsRunning)
            throw new NetworkException("The network is already running");

        (Role, config) = (role, settings ?? new NetworkConfig());
        (ServerClock, updates) = (new ServerClock(), new UpdateExchange(this));
        foreach (var create in Schema.Listeners)
        {
            var listener = create();
            listener.Peer = this;
            ownListeners.Add(SceneLoader.Kept.Add(listener));
        }
        Listeners.Tell(static listener => listener.StartBegin());
        if (!IsRunning)
            return;

        if (role == NetworkRole.SinglePlayer || OpenTransport(port))
        {
            deferred.Enqueue(FinishStart);
            return;
        }
        Stop();
        NetworkLog.Error($"The network could not open port {port}.");
        deferred.Enqueue(() => Listeners.Tell(static listener => listener.StartFailed(DisconnectReason.SocketError)));
    }

    private bool OpenTransport(int port)
    {
        if (port != 0)
            closedTransport?.FinishClosing();
        var transport = new UdpTransport(this, config);
        Transport = transport.Open(config.BindAddress, port) ? transport : null;
        return Transport is not null;
    }

    private void FinishStart()
    {
        isStartDone = true;
        NetworkLog.Info($"The network has started as {Role}.");
        Listeners.Tell(static listener => listener.StartDone());
        if (IsClient && RelayCloud?.ListSessions() is { } sessions)
            Listeners.Tell(sessions, static (listener, sessions) => listener.RelaySessionsUpdated(sessions));
    }

    private void Stop()
    {
        Transport?.Close();
        closedTransport = Transport ?? closedTransport;
        (Transport, RelayCloud, Role, isStartDone) = (null, null, NetworkRole.None, false);
        deferred.Clear();
        Events.Clear();
        foreach (var listener in ownListeners)
        {
            listener.Enabled = false;
            listener.SceneObject.Destroy();
        }
        ownListeners.Clear();
    }
}
