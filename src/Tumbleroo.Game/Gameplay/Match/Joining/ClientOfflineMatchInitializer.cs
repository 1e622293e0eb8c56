/*
 * Runs an offline match from the back end's description to the world selection scene.
 * StartOfflineGame applies the settings and registers the players at once, then queues the network
 * start for the main thread. When the network calls StartDone, a routine loads the scene in the
 * background, holds it back for a minimum time, closes the transition and activates it. Each frame
 * also checks the internet connection, and its loss sets wasDisconnected, which stops whichever of
 * these steps comes next. Network failures are only reported to the server.
 */
using System.Net;

namespace Tumbleroo.Gameplay.Match;

/// <summary>Sets this process up as the host of a match against bots, and takes it to the world selection.</summary>
public sealed class ClientOfflineMatchInitializer : GlobalEventListener
{
    private const string LOGGING_SCOPE = "Matchmaking Debug";

    /// <summary>The least time, in seconds, before the menu gives way to the next scene.</summary>
    public required float delayToGoToWorldSelection;

    /// <summary>
    /// Goes up once and is not lowered again. It also keeps OnFrame from raising the same error in
    /// every frame.
    /// </summary>
    private bool wasDisconnected;

    /// <summary>When that scene starts to load.</summary>
    public event Action? OnGoToWorldSelection;

    public static ClientOfflineMatchInitializer? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <exception cref="Newtonsoft.Json.JsonException">The description is bad, and nobody has been registered.</exception>
    public void StartOfflineGame(JObject matchData)
    {
        // The order matters: a bad description throws here, before a network start has been
        // queued, and the players are registered by the time the network runs.
        SetupGame(matchData);
        MainThreadQueue.Required.QForMainThread(DoStartNetworkClient);
    }

    public override void StartDone()
    {
        // The lesson goes straight to its level.
        if (MatchNetwork.IsSinglePlayer && !wasDisconnected && GameSettings.Instance.gameMode != GameMode.TUTORIAL)
            StartRoutine(LoadWorldSelectionAsync());
    }

    public override void StartFailed(DisconnectReason reason)
    {
        if (MatchNetwork.IsSinglePlayer)
            ReportFailure($"NetworkStartFailed: {reason}");
    }

    public override void ShutdownBegin(DisconnectReason reason)
    {
        Log.Info("NetworkShutdownBegin");
        ReportFailure($"NetworkShutdownBegin: {reason}");
    }

    public override void ConnectFailed(IPEndPoint endpoint, IToken? token)
    {
        if (MatchNetwork.IsSinglePlayer)
            ReportFailure($"CONNECTION FAILED - EndPointAddress:{endpoint.Address} - EndPoint:{endpoint}");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!wasDisconnected && !Device.IsInternetReachable)
            InternetWasDisconnected();
    }

    private static void SetupGame(JObject matchData)
    {
        var resources = GlobalResources.Required;
        resources.CurrentGameSessionId = matchData.Text("game_session_id");
        resources.DeserializeSettings(matchData.Object("game_settings").Object("settings"));
        resources.SetAvailableLevels(matchData.Object("maps"));
        // Only 1 allows the vote; any other number turns it off.
        resources.ClientVotationAllowed = matchData.Int("allow_vote") == 1;

        // The local player comes first, which makes it player 0.
        var players = matchData.Array("players");
        // First is null for an empty array, and a match without its local player cannot be set up.
        var player = players.First ?? throw RecordException.Expected("the local player", players);
        var local = new MatchPlayerData(isBot: false, player.AsObject(), 0, isInGroup: false);
        // ReadBots skips the first bot, whose seat the local player takes, and stops before index
        // raceNumPlayers: for a race of 4 it takes bots 1, 2 and 3, which makes four participants.
        // Fewer bots give a smaller field. The array is complete before the loop registers anyone,
        // so a bad bot record throws while the registry is still untouched.
        MatchPlayerData[] participants = [local, .. ReadBots(matchData.Array("bots"))];
        foreach (var participant in participants)
            PlayerObjectRegistry.CreateServerPlayer(new PlayerObject.PlayerData(participant, ""));
    }

    /// <summary>The back end sends a bot for every seat, the local player's too.</summary>
    private static IEnumerable<MatchPlayerData> ReadBots(JArray bots) =>
        bots.Take(1..GeneralSettings.Instance.raceNumPlayers)
            .Select(bot => new MatchPlayerData(isBot: true, bot.AsObject(), bot.Int("bot_level"), isInGroup: false));

    private static void Report(string message) =>
        ClientManager.Instance?.ClientSendLogsToServerManager.SendMessageToAPI(LOGGING_SCOPE, message);

    private static void ReportFailure(string message)
    {
        Report(message);
        ClientManager.Instance?.ClientSendLogsToServerManager.SendErrorCacheToAPI();
    }

    private void DoStartNetworkClient()
    {
        // The connection can be lost between the queueing and this call.
        if (!wasDisconnected)
            MatchNetwork.StartSinglePlayer();
    }

    private IEnumerator<Wait> LoadWorldSelectionAsync()
    {
        Report("LoadWorldSelectionAsync");
        OnGoToWorldSelection?.Invoke();
        MatchScenes.ReleaseContentAfterNextLoad();
        // Without activation the scene loads but does not take over, which leaves time for the
        // delay and the transition.
        var load = SceneLoader.LoadInBackground(MatchScenes.WORLD_SELECTION, allowActivation: false);

        var earliest = Clock.Time + delayToGoToWorldSelection;
        // Both conditions must hold. With a delay of 3 s, a scene ready after 1 s still waits
        // until 3 s have passed, and one ready after 5 s goes on at once.
        yield return Wait.Until(() => load.Progress >= SceneLoad.READY && Clock.Time > earliest);
        HoleTransition.Required.FadeOutWithoutIcon();
        HoleTransition.Required.CallOnTransitionEnded(() => Activate(load));
    }

    private void Activate(SceneLoad load)
    {
        // A second call finds the load already activated and does nothing. After a disconnection
        // the scene stays held back, so that it does not replace the error.
        if (load.AllowActivation || wasDisconnected)
            return;
        Report("LoadWorldSelectionAsync completed");
        load.AllowActivation = true;
        Lumenko.ClearCachedSprites();
    }

    private void InternetWasDisconnected()
    {
        Log.Info("InternetWasDisconnected");
        // Set before the error is raised, so that a network start or scene activation still
        // pending finds it.
        wasDisconnected = true;
        ErrorManager.Required.ReportError(
            ErrorManager.ErrorCode.NETWORK_SHUTDOWN_WHILE_JOINING_MATCH,
            () =>
            {
                MatchScenes.SignInAgain();
                LoadingScreen.Instance?.SetShow(false, false, false, null);
            }
        );
        ReportFailure("NetworkShutdownBeginOffline");
    }
}
