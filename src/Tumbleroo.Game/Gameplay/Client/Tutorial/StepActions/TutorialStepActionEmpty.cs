/*
 * A step action that has no effect when it is executed.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionEmpty : TutorialStepAction
{
    public override void Execute() { }
}
