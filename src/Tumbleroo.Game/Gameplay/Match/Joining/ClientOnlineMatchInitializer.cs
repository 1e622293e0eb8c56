/*
 * Takes a client from a found match to the world selection scene. StartNetworkAfterMatchFound
 * stores the session and queues DoStartNetworkClient, which checks the address and starts the
 * network. The connection is then made from StartDone when it is direct, or from
 * RelaySessionsUpdated when it goes through the relay cloud. Connected reads the server's welcome
 * and starts the settings receiver, and the host's event later starts the scene load. The
 * callbacks act only while currentSession is set, and a failure clears it, which silences those
 * that follow.
 */
using System.Net;
using System.Net.Sockets;

namespace Tumbleroo.Gameplay.Match;

/// <summary>Joins the match server that the lobby has found, and follows it from the menu to the world selection.</summary>
public sealed partial class ClientOnlineMatchInitializer : GlobalEventListener
{
    private const int CONNECTION_TIMEOUT_MS = 5000;

    public required RelayCloudSettings relayCloudSettings;

    /// <summary>Null unless a join is under way. The network's other uses, single player among them, are not heard.</summary>
    private PlayerSessionObject? currentSession;
    /// <summary>
    /// Filled in by DoStartNetworkClient and kept for StartDone, because the network reports its
    /// start in a later callback.
    /// </summary>
    private IPEndPoint? currentEndPoint;

    /// <summary>When that scene starts to load.</summary>
    public event Action? OnGoToWorldSelection;

    public static ClientOnlineMatchInitializer? Instance
    {
        get => field.OrNull();
        private set;
    }

    private static bool UseRelayCloud => ClientManager.Required.UseRelayCloud;

    private bool IsJoining => currentSession is not null && !MatchNetwork.IsSinglePlayer;

    /// <summary>From any thread.</summary>
    public void StartNetworkAfterMatchFound(string gameSessionID, string ip, ushort port, string playerSessionID)
    {
        // Stored before the start is queued, because DoStartNetworkClient and the network
        // callbacks all read it. The reports below give the game session, address and port but
        // leave out playerSessionID, which travels in the connection token.
        currentSession = new PlayerSessionObject
        {
            GameSessionId = gameSessionID,
            IpAddress = ip,
            Port = port,
            PlayerSessionId = playerSessionID,
        };
        Report($"MATCH FOUND: {gameSessionID}, {ip}, {port}");
        GlobalResources.Required.CurrentGameSessionId = gameSessionID;
        Report(UseRelayCloud ? "CONNECTING WITH RELAY CLOUD" : "CONNECTING WITH DIRECT IP CONNECTION");
        MainThreadQueue.Required.QForMainThread(DoStartNetworkClient);
    }

    public override void StartDone()
    {
        if (!IsJoining)
            return;
        Report("NETWORK START DONE");
        // With the relay cloud there is no direct connection to make: the join waits for
        // RelaySessionsUpdated to list the match's session.
        if (!MatchNetwork.IsClient || UseRelayCloud || currentEndPoint is null)
            return;
        Report($"CONNECTING TO SERVER ENDPOINT ({currentEndPoint.Port})");
        MatchNetwork.Connect(currentEndPoint, CreateConnectionToken());
    }

    public override void RelaySessionsUpdated(IReadOnlyList<RelaySession> sessions)
    {
        if (!IsJoining)
            return;
        Log.Info($"Session list updated: {sessions.Count} total sessions");
        foreach (var session in sessions)
        {
            Log.Info($"Session: {session.HostName} - {currentSession!.GameSessionId}");
            // The relay session is recognised by its host name, which must equal the game session
            // id, the same id that DoStartNetworkClient announces. Other matches' sessions can be
            // in the list and are passed over.
            if (!session.IsFromRelayCloud || session.HostName != currentSession.GameSessionId)
                continue;
            Report("CONNECTING TO SERVER SESSION WITH RELAY CLOUD");
            MatchNetwork.JoinRelaySession(session, CreateConnectionToken());
        }
    }

    public override void Connected(Connection connection)
    {
        if (!IsJoining)
            return;
        // A connection without the expected welcome counts as refused: ConnectRefused ends the
        // join and shows its popup, and nothing below runs.
        if (connection.AcceptToken is not ClientConnectionAcceptedToken welcome)
        {
            ConnectRefused(connection.RemoteEndPoint, null);
            return;
        }

        // The vote and the levels come with the welcome itself, while the settings follow in
        // separate messages that GameSettingsReceiver collects.
        GlobalResources.Required.ClientVotationAllowed = welcome.votationAllowed;
        GlobalResources.Required.SetAvailableLevels(welcome.serializedAvailableLevels);
        Report("CONNECTED TO SERVER");
        Log.Info("Will proceed to start receiving game settings");
        GameSettingsReceiver.StartReceivingGameSettings();
    }

    public override void OnEvent(EV_GoToWorldSelection evnt)
    {
        if (!IsJoining)
            return;
        Log.Info("EV_GoToWorldSelection");
        Report("GO TO WORLD SELECTION");
        // The iris starts to close before the load begins, so the two overlap and Activate comes
        // after both.
        HoleTransition.Required.FadeOutWithoutIcon();
        StartRoutine(LoadWorldSelectionAsync());
    }

    protected override void OnCreate() => Instance = this;

    // The menu may give up on a join by itself, and the next one must find the network at rest.
    protected override void OnDestroy()
    {
        // Once the peer is in the world selection, the join has succeeded and this object goes
        // away with the menu, so the network must keep running. After a failure IsJoining is
        // already false, and nothing is shut down twice.
        if (IsJoining && MatchNetwork.Peer.Scene != MatchScenes.WORLD_SELECTION)
            EndJoin();
    }

    private void DoStartNetworkClient()
    {
        // The session can be gone by now, since the join may have ended while this call waited in
        // the queue.
        if (currentSession is not { } session)
            Report("No Player Session");
        else if (MatchNetwork.IsRunning)
            Report("Network is already running");
        else if (!IPAddress.TryParse(session.IpAddress, out var ip) || ip.AddressFamily != AddressFamily.InterNetwork)
            FailToConnect(null, session.IpAddress, $"{session.IpAddress}:{session.Port}");
        else
        {
            // Needed on both routes: StartDone connects to it directly, and the relay cloud
            // announces it under the game session id. The relay is assigned before the client
            // starts.
            currentEndPoint = new IPEndPoint(ip, session.Port);
            if (UseRelayCloud)
                MatchNetwork.RelayCloud = new LocalRelayCloud(relayCloudSettings).Announce(
                    session.GameSessionId,
                    currentEndPoint
                );
            MatchNetwork.StartClient(new NetworkConfig { ConnectionTimeoutMs = CONNECTION_TIMEOUT_MS });
            Report("STARTING NETWORK");
        }
    }

    /// <summary>
    /// Call this only while joining, since it reads currentSession without a check. Both callers
    /// test IsJoining first.
    /// </summary>
    private DedicatedConnectRequestToken CreateConnectionToken()
    {
        var quality = GameQualityManager.Required;
        return new DedicatedConnectRequestToken
        {
            playerSessionID = currentSession!.PlayerSessionId,
            graphicsAutoQualityLevel = quality.GetGraphicsAutoQualityLevel(),
            effectsAutoQualityLevel = quality.GetEffectsAutoQualityLevel(),
            graphicsQualityLevel = quality.GraphicsQuality,
            effectsQualityLevel = quality.EffectsQuality,
        };
    }

    private IEnumerator<Wait> LoadWorldSelectionAsync()
    {
        Report("LoadWorldSelectionAsync");
        OnGoToWorldSelection?.Invoke();
        MatchScenes.ReleaseContentAfterNextLoad();
        var load = SceneLoader.LoadInBackground(MatchScenes.WORLD_SELECTION, allowActivation: false);
        // Unlike the offline match, there is no minimum time here: the host decides when to leave
        // the menu.
        yield return Wait.Until(() => load.Progress >= SceneLoad.READY);
        HoleTransition.Required.CallOnTransitionEnded(() => Activate(load));
    }

    private void Activate(SceneLoad load)
    {
        // Loading and closing the iris take many frames, in which a failure can clear the session.
        // The loaded scene then stays inactive.
        if (!IsJoining)
        {
            // The join failed while the iris was closing, and its popup must be seen.
            HoleTransition.Required.FadeInWithoutIcon();
            return;
        }
        Report("LoadWorldSelectionAsync completed");
        load.AllowActivation = true;
        Lumenko.ClearCachedSprites();
    }

    /// <summary>
    /// The properties can only be set on creation, so a new match replaces the whole object and
    /// never mixes one match's address with another's id.
    /// </summary>
    private sealed class PlayerSessionObject
    {
        public required string GameSessionId { get; init; }

        public required string IpAddress { get; init; }

        public required ushort Port { get; init; }

        /// <summary>The credential for the seat: keep it out of logs and reports.</summary>
        public required string PlayerSessionId { get; init; }
    }
}
