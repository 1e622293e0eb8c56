/*
 * Runs the client side of a lesson race from the racers' attachment to the main menu.
 * OnControlledRunnerPlayerAttached prepares each racer; FinishPlayer celebrates the local finish
 * and, through FinishLocalPlayer, schedules ExitRace. ExitRace tears the match down and schedules
 * SendTutorialCompletedRequest, whose answer reaches TutorialRequestCompletedCallback and decides
 * between the menu and a new login. ExitingGameScene stops the frame updates once leaving has
 * begun, and isExiting lets the teardown run only once.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// The lesson as the player sees it: both racers at tutorial strength, the bot at its own start, no names and no item
/// button until the lesson gives one. Leaving records the lesson as done, here and with the back end.
/// </summary>
public sealed class GMTutorialGameControllerClient : GameModeGameControllerClient
{
    /// <summary>Saved as 1 once the player has left the lesson's race, however it ended.</summary>
    public const string TUTORIAL_GAME_COMPLETED = "tutorialGameCompleted";

    /// <summary>
    /// Runs from the local finish to ExitRace, unless a skip has left the race before.
    /// </summary>
    private const float CELEBRATION_TIME = 2.5f;
    private const float TIME_BEFORE_REPORTING = 0.5f;

    /// <summary>
    /// Set by the first ExitRace and not reset here, because a skip during the celebration is still
    /// followed by the delayed call.
    /// </summary>
    private bool isExiting;

    public GMTutorialGameControllerClient(GameController gameController, ClientGameController clientGameController)
        : base(gameController, clientGameController) { }

    public override void OnFrame()
    {
        if (!gameController.ExitingGameScene)
            base.OnFrame();
    }

    /// <summary>
    /// Empty, so the end of the countdown brings up no position display, as it does in
    /// RaceGameControllerClient.
    /// </summary>
    public override void OnCountdownFinished() { }

    /// <summary>
    /// The place is stored for either racer; everything after the IsMyPlayer test is for the local
    /// one alone.
    /// </summary>
    public override void FinishPlayer(RunnerPlayer player, int position, FinishPlayerType finishPlayerType)
    {
        Log.Info("FinishPlayer!!!!");
        player.PathManager.CurrentRacePosition = position;
        if (!player.IsMyPlayer)
            return;

        clientGameController.globalSFXManager.PlaySFX("Fireworks");
        FinishLocalPlayer();
        ClientGameController.HideItemButton();
        PlayGoalParticles();
        RunnerFollowPlayerCameraController.Instance?.HasFinished = true;
    }

    /// <summary>Leaves the lesson for good. The skip comes here too; a second call does nothing.</summary>
    public void ExitRace()
    {
        if (isExiting)
            return;
        isExiting = true;

        // Set before the teardown, so that OnFrame no longer runs the base update on a match that
        // is being shut down.
        gameController.ExitingGameScene = true;
        LoadingScreen.Instance?.SetShow(true, false, false, null);
        clientGameController.SceneObject.Add(new AudioListener());

        // The next match registers its own players.
        if (GlobalResources.IsSinglePlayer)
            PlayerObjectRegistry.ResetRegistry();
        if (MatchNetwork.IsRunning)
            MatchNetwork.Shutdown();
        ClientGameController.ResetLastingEffects();
        // Stored before the request goes out, so the lesson counts as done on this device even
        // when the back end cannot be reached.
        Preferences.SetInt(TUTORIAL_GAME_COMPLETED, 1);
        Delay.Call(TIME_BEFORE_REPORTING, SendTutorialCompletedRequest, clientGameController);
    }

    /// <summary>
    /// ExitRace calls this after TIME_BEFORE_REPORTING, when the loading screen has been requested
    /// and the network shut down.
    /// </summary>
    public void SendTutorialCompletedRequest()
    {
        // A launcher run has no back end to tell.
        if (GlobalResources.IsDevTesting)
        {
            MatchScenes.ReturnTo(MatchScenes.LAUNCHER);
            return;
        }

        AnalysisEventManager.Instance?.SendEvent("Tutorial_Game_Completed");
        ViewTrackingController.Instance?.ViewExited(ViewType.TUTORIAL_GAMEPLAY);
        APIClientManager.Required.SendTutorialCompletedRequest(TutorialRequestCompletedCallback);
    }

    /// <summary>
    /// Reading the answer hands its experience to the PlayerLevelManager and yields the status.
    /// Success loads the main menu; a network or HTTP error offers a new login instead.
    /// </summary>
    public void TutorialRequestCompletedCallback(APIRequest.Response response)
    {
        var read = response.Read(data => ClientManager.PlayerLevelManager.AddExperience(data.Int("experience")));
        switch (read.status)
        {
            case APIRequest.ResponseStatus.SUCCESS:
                AnalysisEventManager.Instance?.SendFTUEEvent(AnalyticsEventNames.FTUE.Tutorial_Alias_Loading_Screen);
                MatchScenes.ReleaseContentAfterNextLoad();
                SceneLoader.Load(StartupScenes.MAIN_MENU);
                break;
            case APIRequest.ResponseStatus.NETWORK_ERROR or APIRequest.ResponseStatus.HTTP_ERROR:
                ErrorPopups.Show(ErrorPopups.RECONNECT, () => LobbyManager.Instance?.DoLoginAgain());
                break;
        }
    }

    protected override void OnControlledRunnerPlayerAttached(ControlledRunnerPlayer runnerPlayer)
    {
        base.OnControlledRunnerPlayerAttached(runnerPlayer);
        // Subscribed before Setup, so a lap change that Setup itself raised would reach the
        // display too.
        if (runnerPlayer.IsMyPlayer)
            runnerPlayer.PathManager.OnCurrentLapUpdated += SetCurrentLap;
        runnerPlayer.PathManager.Setup(1);

        var settings = (GMTutorialSettings)GameModeSettings.Instance;
        var character = runnerPlayer.Character;
        // Player 1 is the bot and player 0 the learner; only the bot is moved, to the start given
        // by the settings, and turned to face right.
        if (runnerPlayer.PlayerID == 1)
        {
            var start = new Vector3(settings.botStartPositionX, settings.botStartPositionY, 0);
            character.Motor.SetPositionAndRotation(start, RunnerPlayer.Facing(right: true));
            character.CurrentCharacterControllerData.currentPathDirectionRight = true;
        }
        runnerPlayer.Components.PlayerNameDisplay.SceneObject.Active = false;

        // Speed and acceleration go both into the stats and onto the character, so a change to one
        // must be made to the other. The edited stats are assigned back at the end.
        var stats = runnerPlayer.Stats;
        stats.speedMultiplier = settings.tutorialSpeedMultiplierByStat;
        stats.groundAcceleration = settings.tutorialGroundAcceleration;
        stats.stunTime = settings.tutorialStunTime;
        runnerPlayer.Stats = stats;
        character.SpeedMultiplierByStat = settings.tutorialSpeedMultiplierByStat;
        character.Acceleration = settings.tutorialGroundAcceleration;
        runnerPlayer.ItemManager.ItemWeightsCatalog = stats.itemProbabilitiesCatalog;
        // Reads the multiplier that was assigned to the character just above, so it has to come
        // after it.
        character.GlobalSpeedMultiplierByStatStatus.AccumulableSpeedValue.RawValue = character.SpeedMultiplierByStat;

        if (runnerPlayer.PlayerID == 0)
            ClientGameController.HideItemButton();
        else
            runnerPlayer.Bot.AvoidsDangerousElements = false;
    }

    /// <summary>The bot driver runs the player's racer to the line while the race is celebrated.</summary>
    private void FinishLocalPlayer()
    {
        // FinishPlayer calls this for the local racer only. Without a local racer it returns
        // early, and no ExitRace is scheduled.
        Log.Info("FinishLocalPlayer!!!!!");
        if (localPlayer is null)
            return;
        localPlayer.HasFinishedTheRace = true;
        localPlayer.IsBot = true;
        clientGameController.FinishRace();
        Delay.Call(CELEBRATION_TIME, ExitRace, clientGameController);
    }
}
