/*
 * Gives the game static access to a single peer and ties that peer to the frame loop and the scene
 * loader. The properties and methods hold no state of their own and pass straight through to Peer.
 * The first use of a static member runs the constructor, which hooks up the events; from then on
 * scene changes and resets reach the peer without further calls.
 */
using System.Net;

namespace Tumbleroo.Netcode;

/// <summary>The process's one <see cref="NetworkPeer"/>, run by the frame loop. It outlives scenes and loads none.</summary>
public static class MatchNetwork
{
    /// <summary>
    /// A constant is compiled into its users, so reading it does not run the static constructor.
    /// </summary>
    public const float TICK_LENGTH = Clock.FIXED_STEP;

    /// <summary>
    /// Peer already exists here, because static initializers run before this body, wherever they
    /// are declared.
    /// </summary>
    static MatchNetwork()
    {
        // No Changing event will come for the scene that is already current, so the peer is told
        // its name directly.
        Peer.BeginSceneChange(SceneLoader.Current.Name);
        _ = new FrameLoopHooks(Peer);
        SceneLoader.Changing += Peer.BeginSceneChange;
        SceneLoader.Loaded += _ => Peer.FinishSceneChange();
        // A reset keeps the same peer and these subscriptions, so it has to undo what the session
        // left: it stops the peer, drops the relay cloud and then names the current scene again,
        // as at the start.
        FrameLoop.Resetting += () =>
        {
            Peer.Shutdown();
            Peer.RelayCloud = null;
            Peer.BeginSceneChange(SceneLoader.Current.Name);
        };
    }

    /// <summary>
    /// Without a setter the instance stays the same for the whole process, which the handlers
    /// subscribed above rely on.
    /// </summary>
    public static NetworkPeer Peer { get; } = new(new NetworkSchema());

    /// <summary>The game sets it once, before the first start.</summary>
    public static NetworkSchema Schema
    {
        get => Peer.Schema;
        set => Peer.Schema = value;
    }

    /// <inheritdoc cref="NetworkPeer.RelayCloud"/>
    public static IRelayCloud? RelayCloud
    {
        get => Peer.RelayCloud;
        set => Peer.RelayCloud = value;
    }

    public static bool IsRunning => Peer.IsRunning;

    public static bool IsHost => Peer.IsHost;

    public static bool IsClient => Peer.IsClient;

    public static bool IsSinglePlayer => Peer.IsSinglePlayer;

    public static bool IsConnected => Peer.IsConnected;

    public static int ServerFrame => Peer.ServerFrame;

    public static float ServerTime => Peer.ServerTime;

    public static IPEndPoint? LocalEndPoint => Peer.LocalEndPoint;

    public static IReadOnlyList<Connection> Connections => Peer.Connections;

    public static Connection? HostConnection => Peer.HostConnection;

    public static IReadOnlyList<NetworkEntity> Entities => Peer.Entities;

    public static void StartSinglePlayer() => Peer.StartSinglePlayer();

    public static void StartHost(int port, NetworkConfig? config = null) => Peer.StartHost(port, config);

    public static void StartClient(NetworkConfig? config = null) => Peer.StartClient(config);

    public static void Shutdown() => Peer.Shutdown();

    public static void Connect(IPEndPoint endpoint, IToken? token = null) => Peer.Connect(endpoint, token);

    public static void JoinRelaySession(RelaySession session, IToken? token = null) =>
        Peer.JoinRelaySession(session, token);

    public static void Accept(IPEndPoint endpoint, IToken? token = null) => Peer.Accept(endpoint, token);

    public static void Refuse(IPEndPoint endpoint, IToken? token = null) => Peer.Refuse(endpoint, token);

    public static NetworkEntity Spawn(ITemplate<ISceneNode> template, IToken? token = null) =>
        Peer.Spawn(template, token);

    public static NetworkEntity Spawn(
        ITemplate<ISceneNode> template,
        IToken? token,
        Vector3 position,
        Quaternion rotation
    ) => Peer.Spawn(template, token, position, rotation);

    public static void Destroy(NetworkEntity entity) => Peer.Destroy(entity);
}
