/*
 * Switches the item button together with the image on its parent, if it has one, and does nothing
 * without a button.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionSetItemButtonActivated : TutorialStepAction
{
    public bool isActive;

    public override void Execute()
    {
        if (ItemButton.Instance is not { } button)
            return;
        button.SceneObject.Active = isActive;
        if (button.SceneObject.Parent?.Get<Image>() is { } backing)
            backing.Enabled = isActive;
    }
}
