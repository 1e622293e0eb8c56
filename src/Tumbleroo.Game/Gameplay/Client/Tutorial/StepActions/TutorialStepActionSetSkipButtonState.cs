/*
 * Shows or hides the skip button through the dialog controller, which refuses to show it once
 * skipping has begun.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionSetSkipButtonState : TutorialStepAction
{
    public bool active;

    public override void Execute()
    {
        if (active)
            TutorialDialogController.Instance?.ShowSkipButton();
        else
            TutorialDialogController.Instance?.HideSkipButton();
    }
}
