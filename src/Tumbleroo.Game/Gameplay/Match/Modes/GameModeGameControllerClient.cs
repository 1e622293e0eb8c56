/*
 * Holds what the modes share when presenting a race: the local racer, the finish message chosen by
 * its place, and the lap sounds. The constructor subscribes to the attach events, which give
 * racers their lap count and fill localPlayer. FinishPlayer receives the place as a parameter, and
 * the message properties read it back from the local racer's PathManager, so a mode must store it
 * there before the message is shown. OnOwnerDestroyed must be called at the end of the match to
 * drop the static subscriptions.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The part of a mode that presents it to the player. It must exist before the first racer attaches.</summary>
public abstract class GameModeGameControllerClient
{
    /// <summary>Gold, silver and bronze; every later place shares the fourth entry.</summary>
    protected const int LAST_STYLED_INDEX = 3;

    protected readonly GameController gameController;
    protected readonly ClientGameController clientGameController;
    /// <summary>
    /// Null until the player's own racer attaches, so readers must allow for that.
    /// </summary>
    protected ControlledRunnerPlayer? localPlayer;

    protected GameModeGameControllerClient(GameController gameController, ClientGameController clientGameController)
    {
        (this.gameController, this.clientGameController) = (gameController, clientGameController);
        RunnerPlayer.OnRunnerPlayerAttached += OnRunnerPlayerAttached;
        ControlledRunnerPlayer.OnControlledRunnerPlayerAttached += OnControlledRunnerPlayerAttached;
        gameController.OnRaceFinished += RaceFinished;
    }

    /// <summary>
    /// Indexed by the exact place, unlike the two styles below, so the list needs an entry for
    /// every place in the race.
    /// </summary>
    public virtual string FinishMessageTerm =>
        GameModeClientSettings.Instance.finalMessageTermByPosition[LocalPositionIndex];

    public virtual TextStyle FinishMessageMaterial =>
        GameModeClientSettings.Instance.finalMessageMaterialByPosition[FinalPosIndex];

    public virtual TextStyle FinishMessageBorderMaterial =>
        GameModeClientSettings.Instance.finalMessageMaterialBorderByPosition[FinalPosIndex];

    protected static int NumLaps => GameModeSettings.Instance.NumCycles;

    /// <summary>
    /// Place 2 gives index 1; place 6 gives 5, which is held to 3.
    /// </summary>
    protected int FinalPosIndex => Math.Min(LocalPositionIndex, LAST_STYLED_INDEX);

    /// <summary>
    /// Places count from 1 and indexes from 0. With no local racer, or a place still at 0, the
    /// result is 0.
    /// </summary>
    private int LocalPositionIndex => Math.Max(0, (localPlayer?.PathManager.CurrentRacePosition ?? 1) - 1);

    public virtual void OnOwnerDestroyed()
    {
        // These events are static: left subscribed, they would keep this object alive and call it
        // for the racers of the next match.
        RunnerPlayer.OnRunnerPlayerAttached -= OnRunnerPlayerAttached;
        ControlledRunnerPlayer.OnControlledRunnerPlayerAttached -= OnControlledRunnerPlayerAttached;
    }

    /// <summary>While the match network is connected. The host orders the racers with every tick instead.</summary>
    public virtual void OnFrame()
    {
        if (!MatchNetwork.IsHost && gameController.GameIsStartedAt(TickManager.CurrentServerTick))
            gameController.GameModeController?.UpdatePlayerPositions();
    }

    public virtual void OnFixedStep() { }

    public abstract void OnCountdownFinished();

    public abstract void FinishPlayer(RunnerPlayer player, int position, FinishPlayerType finishPlayerType);

    protected static void PlayGoalParticles()
    {
        // The particle systems are searched for under the object with the spawn point's tag, which
        // the level must contain.
        foreach (
            var particles in SceneLoader.FindTagged(GameController.SPAWN_POINT_TAG)!.GetAllInChildren<ParticleSystem>()
        )
            particles.Play();
    }

    protected virtual void RaceFinished() { }

    protected virtual void OnRunnerPlayerAttached(RunnerPlayer runnerPlayer) => runnerPlayer.PathManager.Setup(NumLaps);

    /// <summary>
    /// Controlled racers of others can attach too, so ownership is checked before one is kept as
    /// the local racer.
    /// </summary>
    protected virtual void OnControlledRunnerPlayerAttached(ControlledRunnerPlayer runnerPlayer)
    {
        if (runnerPlayer.IsMyPlayer)
            localPlayer = runnerPlayer;
    }

    /// <summary>The sounds of a new lap of the local racer. The finish has its own.</summary>
    protected void SetCurrentLap(int lap, int lapTime)
    {
        // With 3 laps, lap 2 plays SecondLap, lap 3 plays LastLap and switches the music, and lap
        // 4, which is the finish, plays nothing.
        if (lap > NumLaps)
            return;
        if (lap == NumLaps)
            GameplayMusicManager.Main?.SetLastLap(true);
        clientGameController.globalSFXManager.PlaySFX(lap == NumLaps ? "LastLap" : "SecondLap");
    }
}
