/*
 * Sets whether the local racer obeys its player, and only if it is an OfflineRunnerPlayer.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionSetPlayerControllable : TutorialStepAction
{
    public bool controllable;

    public override void Execute()
    {
        if (ClientControlledRunnerPlayer.Local is OfflineRunnerPlayer local)
            local.IsControllable = controllable;
    }
}
