/*
 * Sets the target's active flag to the configured state, on or off.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionActivation : TutorialStepAction
{
    public required SceneObject target;
    public bool state;

    public override void Execute() => target.Active = state;
}
