namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Marks where the double jump is taught. Every racer can double jump from the start.</summary>
public sealed class TutorialStepActionEnableDoubleJump : TutorialStepAction
{
    public override void Execute() { }
}
