/*
 * Carries a race from its first finisher to the teardown of the match. FinishPlayer waits a frame,
 * marks the racer and hands it to the game mode, whose callback ends the race as SUCCESSFUL once
 * all racers are in. FinishRaceServer can also be called directly with another status;
 * RaceFinished lets only the first call through. Under IsDevTesting, RestartServer follows after a
 * delay, except in the tutorial.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed partial class ServerGameController
{
    /// <summary>
    /// Ids of players for whom EV_FinishRace was attempted. The id is added before CanStillReach is
    /// asked, so an unreachable player is neither tried nor logged again.
    /// </summary>
    private readonly HashSet<int> finishRacesSent = [];
    private bool finishRaceSentForAllPlayers;
    private bool restartingServer;

    /// <summary>
    /// Raised after MatchFinishStatus is set and the race is marked finished, so handlers can read
    /// both.
    /// </summary>
    public event Action? OnMatchFinished;

    public MatchFinishStatus MatchFinishStatus { get; private set; }

    /// <summary>Takes effect a frame later, outside the tick that asked for it. A racer is finished only once.</summary>
    public void FinishPlayer(RunnerPlayer player, FinishPlayerType type)
    {
        if (this.Exists())
            StartRoutine(FinishPlayerNextFrame(player, type));
    }

    public void FinishAllUnfinishedPlayers(FinishPlayerType type)
    {
        foreach (var racer in gameController.PlayersByPosition)
        {
            // The flag changes only a frame later, so calling this twice in one frame starts two
            // routines per racer; the second stops at its own check.
            if (racer is { HasFinishedTheRace: false })
                FinishPlayer(racer, type);
        }
    }

    /// <summary>Ends the race, once.</summary>
    public void FinishRaceServer(MatchFinishStatus status)
    {
        Log.Info($"FinishRaceServer: {status}, {gameController.RaceFinished}, {NetworkStaticData.isDedicatedServer}");
        if (gameController.RaceFinished)
            return;

        MatchFinishStatus = status;
        gameController.SetRaceFinished();
        Log.Info("FINISHING GAME");

        // The lesson has no match with the back end: its mode reports it, and leaves the level itself.
        if (IsTutorial)
        {
            OnMatchFinished?.Invoke();
            return;
        }

        if (!GlobalResources.IsDevTesting)
        {
            missionResultsManager.StartSendingMissionResultsToServer();
            FinishOfflineGame(status);
        }
        else if (
            status is < MatchFinishStatus.GAME_CLIENTS_DID_NOT_ENTER or > MatchFinishStatus.GAME_CLIENTS_DISCONNECTED
        )
        {
            // The range test compares the numeric values of MatchFinishStatus, so reordering its
            // members, or adding one between those two, changes which endings send the event.
            Log.Info($"FinishRaceServer: {status}");
            SendRaceFinishedEvent(null);
        }

        OnMatchFinished?.Invoke();
        if (GlobalResources.IsDevTesting && this.Exists())
            StartRoutine(RestartAfterDelay());
    }

    /// <summary>Tears the match down and goes back to where a host waits for the next one.</summary>
    public void RestartServer(bool forced)
    {
        if (MatchFinishStatus == MatchFinishStatus.SUCCESSFUL && GlobalResources.IsDevTesting)
            Log.Info($"Counters: {matchDataCollector.CollectPlayerCounters()}");

        var isSinglePlayer = GlobalResources.IsSinglePlayer;
        if (isSinglePlayer)
            gameController.ExitingGameScene = true;

        Log.Info($"RestartServer {restartingServer}");
        if (restartingServer)
            return;
        restartingServer = true;

        TickManager.GameStartedFrame = TickManager.NOT_STARTED;
        // Walks a copy, since disconnecting may change the collection. Only an unforced restart
        // gives the clients a results token.
        foreach (var connection in MatchNetwork.Connections.ToArray())
            connection.Disconnect(forced ? null : new FinishRaceResultsToken());
        DestroyAllEntities();

        Log.Info($"RESETTING SERVER (FORCED = {forced})");
        // Emptied after the disconnects, because ServerCallbacks.Disconnected finds its player
        // through this registry.
        PlayerObjectRegistry.ResetRegistry();
        if (isSinglePlayer)
        {
            GameplayMusicManager.Main?.StopMusic();
            GameplayMusicManager.Ambience?.StopMusic();
            ClientGameController.ResetLastingEffects();
        }
        if (DedicatedServerLauncher.Instance is { } launcher)
            launcher.Quit();
        else
            MatchScenes.ReturnTo(isSinglePlayer ? MatchScenes.OFFLINE_SETUP : MatchScenes.LAUNCHER);
    }

    public IEnumerator<Wait> QuitProcess()
    {
        yield return Wait.Seconds(timeToRestartAfterRaceFinished);
        App.Quit();
    }

    private static void DestroyAllEntities()
    {
        foreach (var entity in MatchNetwork.Entities.ToArray())
        {
            // Asked for each entity in turn, as destroying one may already have detached another
            // in the copy.
            if (entity.IsAttached)
                MatchNetwork.Destroy(entity);
        }
    }

    /// <summary>Logs it when the racer's player can no longer be told anything.</summary>
    private static bool CanStillReach(RunnerPlayer player)
    {
        var isThere = MatchNetwork.IsConnected && player.Entity.OrNull() is { IsAttached: true };
        if (!isThere)
            Log.Info($"The network was disconnected when the finish confirmation of player {player.PlayerID} arrived");
        return isThere;
    }

    private void OnRemainingTimeUpdated(float elapsed)
    {
        // The limit itself still counts as in time: with a countdown of 30, 30 passes and 30.1
        // finishes the rest. Later calls do no harm, since finished racers are skipped.
        if (elapsed > gameController.FinalCountdownTime)
            FinishAllUnfinishedPlayers(FinishPlayerType.TIME_OUT);
    }

    private IEnumerator<Wait> FinishPlayerNextFrame(RunnerPlayer player, FinishPlayerType type)
    {
        yield return Wait.NextFrame;
        // Checked after the wait, because several requests may come within one frame. The first to
        // resume marks the racer, and its type is the one that counts.
        if (player.HasFinishedTheRace)
            yield break;

        Log.Info("FINISH PLAYER SERVER GAME CONTROLLER");
        player.HasFinishedTheRace = true;
        GameModeControllerServer?.FinishPlayer(player, type, OnGameModePlayerFinishedCallback);
    }

    private void OnGameModePlayerFinishedCallback(RunnerPlayer player)
    {
        // With 8 racers, the eighth callback ends the race. The routine below is started for that
        // last racer too.
        if (gameController.PlayersThatFinishedTheRace.Count == gameController.RacerCount)
        {
            Log.Info("FINISH RACE SERVER (ALL PLAYERS FINISHED)");
            FinishRaceServer(MatchFinishStatus.SUCCESSFUL);
        }
        if (this.Exists())
            StartRoutine(GameModeFinishPlayerNextFrame(player));
    }

    /// <summary>The tutorial takes as long as its player likes.</summary>
    private IEnumerator<Wait> WatchForGameTooLong()
    {
        var timeWhenServerStarted = Clock.Time;
        while (!IsTutorial && !gameController.RaceFinished)
        {
            // The limit is tested only once per period, so it can be overrun: with a limit of 100
            // and a check every 30, the race ends at about 120.
            yield return Wait.Seconds(timeToCheckGameTooLong);
            if (Clock.Time - timeWhenServerStarted < timeToResetServer || GlobalResources.disableFinishRace)
                continue;

            // The finish report waits for every racer's place.
            FinishAllUnfinishedPlayers(FinishPlayerType.TIME_OUT);
            // The racers above finish a frame later, so this call comes first and GAME_TOO_LONG
            // stands; the SUCCESSFUL that their last callback asks for is turned away by
            // RaceFinished.
            FinishRaceServer(MatchFinishStatus.GAME_TOO_LONG);
        }
    }

    private IEnumerator<Wait> RestartAfterDelay()
    {
        yield return Wait.Seconds(timeToRestartAfterRaceFinished);
        RestartServer(forced: MatchFinishStatus != MatchFinishStatus.SUCCESSFUL);
    }

    /// <summary>Ends the level for one player, or with null for all of them.</summary>
    private void SendRaceFinishedEvent(RunnerPlayer? player)
    {
        if (finishRaceSentForAllPlayers || !MatchNetwork.IsRunning)
            return;

        // In single-player, player 0 ends the level for all, and any other racer sends nothing.
        // Otherwise the event goes only to the client controlling the racer's entity, and a racer
        // without one gets none.
        if (player is null || GlobalResources.IsSinglePlayer && player.PlayerID == 0)
        {
            finishRaceSentForAllPlayers = true;
            EV_FinishRace.Create().Send();
        }
        else if (
            !GlobalResources.IsSinglePlayer
            && finishRacesSent.Add(player.PlayerID)
            && CanStillReach(player)
            && player.Entity.Controller is { } client
        )
            EV_FinishRace.Create(client).Send();
    }
}
