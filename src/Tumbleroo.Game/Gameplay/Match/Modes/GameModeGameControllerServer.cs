/*
 * Gives the host's side of the modes its common ground: hooks for a racer attaching and for the
 * end of the race, and the event that tells of a finish. A mode settles places in FinishPlayer,
 * and AnnounceFinish sends the outcome. The attach subscription is static, so OnOwnerDestroyed
 * must be called when the match goes.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The host's part of a mode. It must exist before the first racer attaches.</summary>
public abstract class GameModeGameControllerServer
{
    protected readonly GameController gameController;
    protected readonly ServerGameController serverGameController;

    protected GameModeGameControllerServer(GameController gameController, ServerGameController serverGameController)
    {
        (this.gameController, this.serverGameController) = (gameController, serverGameController);
        // This runs before a subclass's constructor body, so until that is done a handler can rely
        // only on fields that have initializers.
        RunnerPlayer.OnRunnerPlayerAttached += OnRunnerPlayerAttached;
        gameController.OnRaceFinished += RaceFinished;
    }

    public virtual void OnOwnerDestroyed() => RunnerPlayer.OnRunnerPlayerAttached -= OnRunnerPlayerAttached;

    /// <summary>Gives the racer its place and announces it, then calls back, at once or later.</summary>
    public abstract void FinishPlayer(
        RunnerPlayer player,
        FinishPlayerType finishPlayerType,
        Action<RunnerPlayer> playerFinishedCallback
    );

    /// <summary>
    /// Searches in race order and skips empty places. Null when there is no match, when no racer is
    /// still running, or when the one found is not a ControlledRunnerPlayer.
    /// </summary>
    public virtual ControlledRunnerPlayer? GetFirstUnfinishedPlayer() =>
        GameController.Instance?.PlayersByPosition.Find(static racer => racer is { HasFinishedTheRace: false })
        as ControlledRunnerPlayer;

    /// <summary>
    /// The event carries the racer's id and the type as a number, not the objects themselves.
    /// </summary>
    protected static void AnnounceFinish(RunnerPlayer player, int position, FinishPlayerType type)
    {
        var announcement = EV_FinishPlayer.Create();
        announcement.PlayerID = player.PlayerID;
        announcement.Position = position;
        announcement.FinishType = (int)type;
        announcement.Send();
    }

    protected virtual void RaceFinished() { }

    protected abstract void OnRunnerPlayerAttached(RunnerPlayer player);
}
