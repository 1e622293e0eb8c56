/*
 * Switches each listed box's scene object on before it makes the box reappear, so that a
 * deactivated box returns too.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Brings boxes back, taken or not.</summary>
public sealed class TutorialStepActionActivateItemBox : TutorialStepAction
{
    public required ItemBox[] itemBoxes;

    public override void Execute()
    {
        foreach (var box in itemBoxes)
        {
            box.SceneObject.Active = true;
            box.Reappear();
        }
    }
}
