namespace Tumbleroo.Gameplay.Match;

/// <summary>What the competitive modes share on a client: the position display and the local racer's finish.</summary>
public abstract class RaceGameControllerClient(GameController gameController, ClientGameController clientGameController)
    : GameModeGameControllerClient(gameController, clientGameController)
{
    /// <summary>The place is kept secret over the last stretch, where the host may yet decide otherwise.</summary>
    private const float DISTANCE_TO_GOAL_TO_FADE_OUT_POSITION_DISPLAY = 24;

    private const float POSITION_DISPLAY_DELAY = 2;
    private const float POSITION_DISPLAY_FADE_TIME = 0.5f;
    private const float FINAL_POSITION_FADE_TIME = 0.05f;

    private bool localPlayerNearFinalLapGoal;

    protected abstract float TimeToStartSpectating { get; }

    public sealed override void OnFrame()
    {
        if (gameController.ExitingGameScene)
            return;
        HidePositionDisplayIfNearToTheEnd();
        UpdateRacerMarks();
        base.OnFrame();
    }

    public override void OnCountdownFinished() =>
        Delay.Call(POSITION_DISPLAY_DELAY, () => ShowPositionDisplay(POSITION_DISPLAY_FADE_TIME), clientGameController);

    protected override void OnRunnerPlayerAttached(RunnerPlayer runnerPlayer)
    {
        base.OnRunnerPlayerAttached(runnerPlayer);
        if (!runnerPlayer.IsMyPlayer)
            return;

        // With a single lap, as in the lava race, the only lap change is the finish, which plays no lap sound.
        runnerPlayer.PathManager.OnCurrentLapUpdated += SetCurrentLap;
        runnerPlayer.PathManager.OnPositionChanged += OnLocalPlayerPositionChanged;
    }

    /// <summary>Every frame, for what the mode shows over the racers.</summary>
    protected virtual void UpdateRacerMarks() { }

    /// <summary>The bot driver takes the racer over, and the player soon watches the others.</summary>
    protected void FinishLocalPlayer(int position, FinishPlayerType shownType)
    {
        clientGameController.globalSFXManager.PlaySFX("Fireworks");
        localPlayer?.IsBot = true;
        Delay.Call(TimeToStartSpectating, clientGameController.StartSpectatorMode, clientGameController);

        GameplayCanvas.Instance?.ShowPlayerFinished(shownType);
        PositionDisplayController.Instance?.SetFinalPosition(position);
        ShowPositionDisplay(FINAL_POSITION_FADE_TIME);
        ClientGameController.HideItemButton();

        if (shownType == FinishPlayerType.FINISHED)
            PlayGoalParticles();
        RunnerFollowPlayerCameraController.Instance?.HasFinished = true;
    }

    private static void OnLocalPlayerPositionChanged(int previousPosition, int currentPosition) =>
        PositionDisplayController.Instance?.FlipPosition(currentPosition);

    private void ShowPositionDisplay(float fadeTime)
    {
        PositionDisplayController.Instance?.FadePositionDisplay(true, fadeTime);
        if (localPlayer is not null)
            PositionDisplayController.Instance?.SetPosition(localPlayer.PathManager.CurrentRacePosition);
    }

    private void HidePositionDisplayIfNearToTheEnd()
    {
        if (
            localPlayerNearFinalLapGoal
            || localPlayer?.PathManager is not { } progress
            || progress.CurrentLap != NumLaps
        )
            return;

        var distanceToGoal = (1 - progress.PathPercentage) * Path.RacePathInstance.TotalDistance;
        if (distanceToGoal >= DISTANCE_TO_GOAL_TO_FADE_OUT_POSITION_DISPLAY)
            return;
        localPlayerNearFinalLapGoal = true;
        PositionDisplayController.Instance?.FadePositionDisplay(false, POSITION_DISPLAY_FADE_TIME);
    }
}
