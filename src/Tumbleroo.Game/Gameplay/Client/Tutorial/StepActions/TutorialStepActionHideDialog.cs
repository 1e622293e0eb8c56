/*
 * Has the dialog controller, if there is one, hide its message.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionHideDialog : TutorialStepAction
{
    public override void Execute() => TutorialDialogController.Instance?.HideMessage();
}
