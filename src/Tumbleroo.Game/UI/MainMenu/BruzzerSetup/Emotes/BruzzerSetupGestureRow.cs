namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>A row of gesture elements: four in the inventory, two in the preview area.</summary>
public sealed class BruzzerSetupGestureRow : Component
{
    public required BruzzerSetupGestureElement[] elements;

    public void SetGestureModuleReference(BruzzerSetupGesturesModule module)
    {
        foreach (var element in elements)
            element.gesturesModule = module;
    }
}
