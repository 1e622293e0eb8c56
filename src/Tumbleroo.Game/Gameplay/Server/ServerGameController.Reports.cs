/*
 * Reports a match to the back end and acts on the answers. The start report lists the human
 * players; later each finishing racer is reported a frame after finishing, and accepted answers
 * are counted in numPlayersFinishedConfirmed. FinishOfflineGame sends the closing report at once
 * when enough racers are confirmed or the single player wants to quit; otherwise it raises a flag
 * and the last confirmation sends it. The callbacks pass their response through EndMatchIfFailed,
 * which shuts the network down on a failure. Acceptance of the closing report leads to the
 * restart, or in single player to the race-finished event.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Server;

/// <summary>What the back end is told. A failed request is not repeated: it ends the match.</summary>
public sealed partial class ServerGameController
{
    private int numPlayersFinishedConfirmed;
    /// <summary>
    /// Set when the race ends before enough racers are confirmed. OnPlayerFinishedConfirmation then
    /// sends the closing report in place of FinishOfflineGame.
    /// </summary>
    private bool waitingForPlayerFinishedConfirmationToFinishGame;
    private bool offlinePlayerWantsToQuit;

    /// <summary>The back end has accepted the finish report, so nothing more counts.</summary>
    public bool GameOfficiallyFinished { get; private set; }

    /// <summary>
    /// Raised just before the network shutdown, so code that runs during the shutdown can already
    /// read it.
    /// </summary>
    public bool APIErrorOccurred { get; private set; }

    private static APIClientManager Api => APIClientManager.Required;

    private static string SessionId => GlobalResources.Required.CurrentGameSessionId ?? "";

    /// <summary>Its players never raced or all left, so only its status is reported, whatever the bots go on to do.</summary>
    private bool WasDeserted =>
        MatchFinishStatus
            is MatchFinishStatus.GAME_CLIENTS_DISCONNECTED
                or MatchFinishStatus.GAME_CLIENTS_DID_NOT_ENTER;

    /// <summary>
    /// With 8 racers this turns true at the eighth accepted answer. The comparison is not an
    /// equality, so it also holds if the racer count falls below the number already confirmed.
    /// </summary>
    private bool AllPlayersConfirmed => numPlayersFinishedConfirmed >= gameController.RacerCount;

    /// <summary>
    /// In dev testing no results go to the back end and the player is released directly. Otherwise
    /// the mission results are sent first, and the answer comes back through
    /// MissionsSentForPlayerCallback, which releases the player.
    /// </summary>
    public void PlayerWantsToQuitAfterFinishing(ControlledRunnerPlayer player)
    {
        if (GlobalResources.IsDevTesting)
        {
            // A launcher's host that only hosts has no race of its own to leave.
            if (ClientGameController.Instance is { } client)
                client.ExitRace();
            else
                SendRaceFinishedEvent(player);
            return;
        }

        // Lets FinishOfflineGame skip the wait for the other racers. It stays false in
        // multiplayer, where one person's leaving must not cut short the reports of the rest.
        offlinePlayerWantsToQuit |= GlobalResources.IsSinglePlayer;
        Log.Info($"PlayerWantsToQuitAfterFinishing: {player.PlayerID}");
        missionResultsManager.SendPlayerMissionResults(player);
    }

    private void StartGameInServer()
    {
        var humans = PlayerObjectRegistry.AllPlayers.Where(player => !player.data.isBot);
        var players = new JArray(humans.Select(player => player.data.playerID)).ToString(Formatting.None);
        Log.Info($"Match data: {players}");

        var resources = GlobalResources.Required;
        Api.StartOfflineGame(
            SessionId,
            resources.CurrentWorld,
            resources.CurrentLevel,
            players,
            StartMatchInServerRequestCallback
        );
    }

    /// <summary>
    /// The failure is logged before EndMatchIfFailed looks at whether this controller still exists,
    /// so a late failure leaves a trace in the log without ending anything.
    /// </summary>
    private void StartMatchInServerRequestCallback(APIRequest.Response response)
    {
        if (!response.Succeeded)
            Log.Error($"Error when starting match in API ({response.status}): {response.error}");
        EndMatchIfFailed(response);
    }

    private IEnumerator<Wait> GameModeFinishPlayerNextFrame(RunnerPlayer player)
    {
        yield return Wait.NextFrame;
        Log.Info("GameModeFinishPlayerNextFrame: 0");
        Log.Info("GameModeFinishPlayerNextFrame: 1");
        // Without a registry there is nothing to report, so this racer also adds nothing to the
        // confirmed count.
        if (MatchDataRegistry.GetPlayerPlayerRegistry(player.PlayerID) is not { } registry)
            yield break;

        // The final data is collected before the desertion check, so it is complete in the
        // registry even when no player report goes out.
        registry.CollectFinalMatchData();
        if (WasDeserted)
            yield break;

        // False means that the player's missions are still open when the result is sent. The racer
        // may then be recorded below as finished before the race, which delays the release until
        // the missions are in.
        var withMissions = GlobalResources.IsDevTesting || missionResultsManager.SendMissionResultsToServer;
        var results = new JObject { ["players"] = new JArray(registry.ToJSON(withMissions)) };
        if (GlobalResources.IsDevTesting)
        {
            Log.Info($"Player results: {MatchDataCollector.ForLog(results)}");
            yield break;
        }

        // The callback captures the player, because the response alone does not say whose result
        // it confirms.
        Api.FinishOfflinePlayer(SessionId, results, response => OnPlayerFinishedConfirmation(response, player));

        // A person stays to watch even without missions. The local one's leaving would end the match before it is reported.
        if (
            !withMissions
            && player is ControlledRunnerPlayer racer
            && (racer.MissionsManager is not null || racer.IsMyPlayer || racer.Entity.Controller is not null)
        )
            missionResultsManager.PlayerFinishedBeforeRaceFinished(racer);
    }

    private void OnPlayerFinishedConfirmation(APIRequest.Response response, RunnerPlayer player)
    {
        // A racer recorded by PlayerFinishedBeforeRaceFinished is not released here. That happens
        // in MissionsSentForPlayerCallback, after the mission results have been answered.
        var stillOwesMissions =
            player is ControlledRunnerPlayer racer && missionResultsManager.DidFinishBeforeRaceFinish(racer);
        Log.Info(
            $"Player finished confirmation: {player.PlayerID}, {response.status}, {numPlayersFinishedConfirmed}, {stillOwesMissions}"
        );
        if (EndMatchIfFailed(response))
            return;

        if (
            CanStillReach(player)
            && (GlobalResources.IsSinglePlayer || !player.Entity.HasControl)
            && !stillOwesMissions
        )
        {
            Log.Info("Send disconnection event from OnPlayerFinishedConfirmation");
            SendRaceFinishedEvent(player);
        }

        // Counted after the failure check, so a rejected result does not count as confirmed. If
        // the race is over and 7 of 8 are in, this answer makes it 8 and sends the closing report.
        numPlayersFinishedConfirmed++;
        if (waitingForPlayerFinishedConfirmationToFinishGame && AllPlayersConfirmed)
        {
            Log.Info("Finish race when all players confirmed");
            DoFinishOfflineGameWithPlayerResults();
        }
    }

    private void MissionsSentForPlayerCallback(ControlledRunnerPlayer player, APIRequest.Response response)
    {
        Log.Info($"MissionsSentForPlayerCallback: {player.Entity.Controller}");
        if (EndMatchIfFailed(response) || !CanStillReach(player))
            return;

        // A racer with a controller gets the race-finished event. One without it in single player
        // is the local player, so the whole race ends instead. In multiplayer a racer without a
        // controller needs nothing here.
        if (player.Entity.Controller is not null)
            SendRaceFinishedEvent(player);
        else if (GlobalResources.IsSinglePlayer)
            FinishRaceServer(MatchFinishStatus.SUCCESSFUL);
    }

    /// <summary>
    /// MatchFinishStatus must be set before this call: the desertion check and the full report read
    /// that property, while the argument serves the log and the short report.
    /// </summary>
    private void FinishOfflineGame(MatchFinishStatus status)
    {
        Log.Info($"FinishGameInServerAPI: {status}");
        if (WasDeserted)
        {
            Api.FinishOfflineGame(SessionId, status.ToString(), FinishMatchInServerRequestCallback);
            return;
        }

        Log.Info(
            $"FinishOfflineGameWithPlayerResults: {numPlayersFinishedConfirmed}, {gameController.RacerCount}, {offlinePlayerWantsToQuit}"
        );
        // With 5 of 8 confirmed and no wish to quit, the report is put off, because the match data
        // should include the results still on their way.
        if (AllPlayersConfirmed || offlinePlayerWantsToQuit)
            DoFinishOfflineGameWithPlayerResults();
        else
            waitingForPlayerFinishedConfirmationToFinishGame = true;
    }

    /// <summary>
    /// Sends two independent requests. Acceptance of the first makes the game officially finished,
    /// but a failed answer to either one ends the match.
    /// </summary>
    private void DoFinishOfflineGameWithPlayerResults()
    {
        Log.Info("DoFinishOfflineGameWithPlayerResults");
        var matchData = matchDataCollector.CollectMatchDataRegistryToJSON().ToString(Formatting.None);
        Api.FinishOfflineGame(SessionId, MatchFinishStatus.ToString(), matchData, FinishMatchInServerRequestCallback);
        Api.SendOfflinePlayerCounters(
            SessionId,
            matchDataCollector.CollectPlayerCounters(),
            SendPlayerCountersCallback
        );
    }

    private void SendPlayerCountersCallback(APIRequest.Response response)
    {
        Log.Info($"SendOfflinePlayerCountersCallback: {response.status}");
        EndMatchIfFailed(response);
    }

    private void FinishMatchInServerRequestCallback(APIRequest.Response response)
    {
        if (EndMatchIfFailed(response))
            return;

        GameOfficiallyFinished = true;
        Log.Info($"Game finished. {response.data}");
        if (GlobalResources.IsSinglePlayer)
            SendRaceFinishedEvent(null);
        else if (MatchNetwork.IsHost)
        {
            Log.Info("Game oficially finished, restarting server");
            StartRoutine(RestartAfterDelay());
        }
    }

    /// <summary>An answer that comes after the level has gone concerns no match, least of all the next one.</summary>
    private bool EndMatchIfFailed(APIRequest.Response response)
    {
        // Returns true when the caller must stop. A success on a live controller gives false; a
        // failure on a live one shuts the network down and gives true; an answer after its
        // destruction gives true and touches nothing.
        if (this.Exists() && !response.Succeeded)
            OfflineAPIRequestError();
        return !this.Exists() || !response.Succeeded;
    }

    private void OfflineAPIRequestError()
    {
        Log.Info("OfflineAPIRequestError!!!");
        APIErrorOccurred = true;
        MatchNetwork.Shutdown();
    }
}
