/*
 * Sets one named trigger on an animator, which decides itself what the trigger starts.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionAnimation : TutorialStepAction
{
    public required Animator animator;
    public required string triggerParameterName;

    public override void Execute() => animator.SetTrigger(triggerParameterName);
}
