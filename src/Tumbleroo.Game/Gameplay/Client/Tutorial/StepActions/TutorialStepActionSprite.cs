/*
 * Shows the guide's picture at the given index of the dialog controller's sprites.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionSprite : TutorialStepAction
{
    public int spriteIndex;

    public override void Execute() => TutorialDialogController.Instance?.BabuSpriteImage(spriteIndex);
}
