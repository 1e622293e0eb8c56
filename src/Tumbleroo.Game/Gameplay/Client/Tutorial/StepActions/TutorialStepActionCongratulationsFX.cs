namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>A step's place for a cheer; the guide's words give it.</summary>
public sealed class TutorialStepActionCongratulationsFX : TutorialStepAction
{
    public override void Execute() { }
}
