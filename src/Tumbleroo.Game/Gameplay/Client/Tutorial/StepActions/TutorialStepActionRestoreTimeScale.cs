/*
 * Sets the clock's scale to 1, which ends a slow-down or stop.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionRestoreTimeScale : TutorialStepAction
{
    public override void Execute() => Clock.Scale = 1;
}
