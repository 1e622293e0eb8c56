/*
 * Finishes the local racer as FINISHED through the server's game mode controller, and does nothing
 * if there is no local racer or no such controller.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Ends the lesson's race with the player first.</summary>
public sealed class TutorialStepActionFinishGame : TutorialStepAction
{
    public override void Execute()
    {
        if (ClientControlledRunnerPlayer.Local is { } local)
            ServerGameController.Instance?.GameModeControllerServer?.FinishPlayer(
                local,
                FinishPlayerType.FINISHED,
                _ => { }
            );
    }
}
