/*
 * Counts who has entered the level, starts the race once, and answers what clients ask for.
 * Arrivals pass through PlayerEntered into enteredPlayers, and CheckAllPlayersEntered calls
 * StartGame when enough are accounted for; CheckForNotEnteredPlayers calls it after its wait, and
 * gameStarted stops a second start. Requests are traced from connection to player to racer by
 * SenderOf and RacerOf, and those that lead to no racer have no effect on the race.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Hears the players on the host: their arrival, their emotes, their leaving. Elsewhere it removes itself.</summary>
public sealed partial class ServerCallbacks : GlobalEventListener
{
    /// <summary>
    /// A set, because one player may be reported by both a scene load and EV_PlayerEnteredLevel and
    /// must count once.
    /// </summary>
    private readonly HashSet<PlayerObject> enteredPlayers = [];
    private bool gameStarted;

    /// <summary>The host's own players enter with it, and so do those who were quicker to load the level.</summary>
    public override void LocalSceneLoaded(string scene)
    {
        // IsServer is asked first, so the connection is read only for players who are not the
        // host's own.
        enteredPlayers.UnionWith(
            PlayerObjectRegistry.AllPlayers.Where(player => player.IsServer || IsInThisScene(player.connection!))
        );
        if (!GlobalResources.IsSinglePlayer)
            CheckAllPlayersEntered();
    }

    public override void RemoteSceneLoaded(Connection connection)
    {
        if (IsInThisScene(connection))
            PlayerEntered(connection);
    }

    public override void OnEvent(EV_PlayerEnteredLevel evnt) => PlayerEntered(evnt.SourceConnection);

    public override void OnEvent(EV_PlayerWantsToQuitAfterFinishing evnt)
    {
        Log.Info("Received EV_PlayerWantsToQuitAfterFinishing");
        if (RacerOf(SenderOf(evnt)) is { } racer)
            ServerGameController.Required.PlayerWantsToQuitAfterFinishing(racer);
    }

    public override void OnEvent(EV_RequestEmote evnt)
    {
        var player = SenderOf(evnt);
        // A missing player or emote list counts as length 0, which refuses every index; with 4
        // emotes, 0 to 3 pass.
        if (evnt.EmoteIndex < 0 || evnt.EmoteIndex >= (player?.data.emotes?.Length ?? 0))
            return;
        if (RacerOf(player) is not { HasFinishedTheRace: false, EmoteController.EmoteQueueFull: false } racer)
            return;

        var broadcast = EV_BroadcastEmote.Create();
        // The id comes from the sender's own racer, so a client cannot name another player.
        broadcast.PlayerId = racer.PlayerID;
        broadcast.EmoteIndex = evnt.EmoteIndex;
        broadcast.Send();
    }

    public override void OnEvent(EV_SendClientMatchCounters evnt)
    {
        // The registry has no such object for bots or in single-player, and the event is then only
        // logged.
        var counters = RacerOf(SenderOf(evnt)) is { } racer
            ? MatchDataRegistry.GetPlayerPlayerRegistry(racer.PlayerID)?.ExtraClientCountersData
            : null;
        if (counters is not null)
            evnt.Counters?.ToJSON(counters);
        Log.Info($"EV_SendClientMatchCounters: {counters?.ToString(Newtonsoft.Json.Formatting.None)}");
    }

    protected override void OnCreate()
    {
        if (MatchNetwork.IsHost)
            return;
        Enabled = false;
        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        // The argument is not read, so the start can run the same count itself; repeating it adds
        // nobody twice.
        LocalSceneLoaded("");
        if (!GlobalResources.IsSinglePlayer)
            StartRoutine(CheckForNotEnteredPlayers());
    }

    private static bool IsInThisScene(Connection connection) => connection.RemoteScene == SceneLoader.Current.Name;

    private static PlayerObject? SenderOf(NetworkEvent evnt) =>
        GlobalResources.IsSinglePlayer ? PlayerObjectRegistry.AllPlayers.FirstOrDefault()
        : evnt.SourceConnection is { } connection ? PlayerObjectRegistry.GetPlayer(connection)
        : null;

    private static ControlledRunnerPlayer? RacerOf(PlayerObject? player) =>
        player is null ? null : RacerOf((int)PlayerObjectRegistry.GetPlayerId(player));

    private static ControlledRunnerPlayer? RacerOf(int playerId) =>
        GameController.Required.FindPlayer(playerId) as ControlledRunnerPlayer;

    private void PlayerEntered(Connection? connection)
    {
        Log.Info("PLAYER ENTERED");
        if (GlobalResources.IsSinglePlayer)
            StartGame();
        else if (connection is not null && PlayerObjectRegistry.GetPlayer(connection) is { } player)
        {
            // Has to come before the Add, or the first client would already be in the set. If that
            // client enters at time 12 and the additional time is 2, the waiting routine starts
            // the race no earlier than 14.
            if (!enteredPlayers.Any(entered => entered.IsClient))
                timeOfFirstEntry = Clock.Time;
            enteredPlayers.Add(player);
            CheckAllPlayersEntered();
        }
    }

    private void CheckAllPlayersEntered()
    {
        var expected = GeneralSettings.Instance.raceNumPlayers;
        Log.Info($"CheckAllPlayersEntered: {enteredPlayers.Count}, {expected}");
        // A union, not a sum, so whoever entered and then left counts once. With 4 expected, three
        // entered, one of them gone again, and a fourth gone before entering, the count is 4 and
        // the race starts.
        if (enteredPlayers.Union(RemotePlayers.Where(player => player.HasLeft)).Count() < expected)
            return;
        Log.Info("Starting by all players entered");
        StartGame();
    }

    private void StartGame()
    {
        if (gameStarted)
            return;
        gameStarted = true;
        foreach (var player in RemotePlayers.Where(player => player.HasLeft))
            player.NoteDeparture(PlayerObject.PlayerData.DisconnectionReason.DID_NOT_ENTER);
        // False when there are no remote players at all, so a race with only the host's own
        // players still starts.
        if (EverybodyHasLeft)
        {
            ServerGameController.Required.FinishRaceServer(MatchFinishStatus.GAME_CLIENTS_DID_NOT_ENTER);
            return;
        }

        ServerGameController.Required.StartGame();
        if (!GlobalResources.IsSinglePlayer)
            StartRoutine(WatchForSilentPlayers());
    }
}
