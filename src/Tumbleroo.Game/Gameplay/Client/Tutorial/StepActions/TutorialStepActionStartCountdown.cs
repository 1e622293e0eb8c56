/*
 * Starts the match countdown through the server's controller, if there is one.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionStartCountdown : TutorialStepAction
{
    public override void Execute() => ServerGameController.Instance?.StartCountdownNetworked();
}
