/*
 * Presents finishes and eliminations in the knockout modes and keeps the match moving for a player
 * who is out. FinishPlayer stores the place, shows the elimination effect, and then either
 * finishes the local player or, if the racer was being watched, moves the view on after a delay.
 * OnFixedStep takes over the clock once the local racer has finished.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>What the modes that eliminate racers share on a client.</summary>
public abstract class KnockoutGameControllerClient(
    GameController gameController,
    ClientGameController clientGameController
) : RaceGameControllerClient(gameController, clientGameController)
{
    private const float TIME_TO_START_SPECTATION_MODE_WHEN_MY_PLAYER_ELIMINATED = 2;
    private const float TIME_TO_SPECTATE_NEXT_PLAYER_WHEN_CURRENT_SPECTATED_IS_ELIMINATED = 1;
    private const float ELIMINATED_FX_LIFETIME = 3;

    protected override float TimeToStartSpectating => TIME_TO_START_SPECTATION_MODE_WHEN_MY_PLAYER_ELIMINATED;

    private PlayerSpectationManager Spectation => clientGameController.PlayerSpectationManager;

    /// <summary>A racer that is out sends no commands, and only commands step the match on a client.</summary>
    public override void OnFixedStep()
    {
        // A local racer that has not attached yet fails this test too, so nothing is stepped
        // before it exists.
        if (
            !MatchNetwork.IsClient
            || gameController.ExitingGameScene
            || localPlayer is not { HasFinishedTheRace: true }
        )
            return;

        // The tick has to be set before the update, since handlers of the update read it to know
        // what moment they are at.
        TickManager.CurrentServerTick = MatchNetwork.ServerFrame;
        TickManager.CurrentTickIsFirstExecution = true;
        gameController.UpdateTimeDependentElementsToCurrentFrame();
    }

    public override void FinishPlayer(RunnerPlayer player, int position, FinishPlayerType finishPlayerType)
    {
        // Stored before anything is shown, because the finish message is chosen from this place.
        player.PathManager.CurrentRacePosition = position;
        if (finishPlayerType == FinishPlayerType.ELIMINATED)
            ShowElimination(player);

        if (player.IsMyPlayer)
            FinishLocalPlayer(position, finishPlayerType);
        else if (Spectation.CurrentSpectatedRunnerPlayer == player)
        {
            // This covers a watched racer that crosses the line as well as one that is eliminated.
            // The delay leaves the view on it for a moment.
            Delay.Call(
                TIME_TO_SPECTATE_NEXT_PLAYER_WHEN_CURRENT_SPECTATED_IS_ELIMINATED,
                () => StopWatching(player),
                clientGameController
            );
        }
    }

    protected virtual void ShowElimination(RunnerPlayer player)
    {
        // The mode's client settings must be KnockoutClientSettings, or the cast throws. The
        // effect is placed at the racer's centre and removed by its own timer.
        var template = ((KnockoutClientSettings)GameModeClientSettings.Instance).playerEliminatedFX;
        var effect = template.Instantiate(player.Components.CenterTransform.Position, Quaternion.Identity);
        Delay.Call(ELIMINATED_FX_LIFETIME, effect.SceneObject.Destroy, effect);
    }

    private void StopWatching(RunnerPlayer player)
    {
        // The player may have switched to another racer during the delay; without this check that
        // one would be skipped.
        if (Spectation.CurrentSpectatedRunnerPlayer == player)
            Spectation.SpectateNextPlayer();
    }
}
