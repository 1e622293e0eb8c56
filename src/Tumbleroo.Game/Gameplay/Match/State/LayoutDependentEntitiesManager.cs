namespace Tumbleroo.Gameplay.Match;

/// <summary>Has the projectiles work out their paths again after the level's layout has changed.</summary>
public sealed class LayoutDependentEntitiesManager
{
    private readonly List<ILayoutPathSimulatorsModifier> layoutPathSimulatorsModifierUpdatedThisFrame = [];

    public List<ILayoutPathSimulatorsModifier> LayoutPathSimulatorsModifiers { get; } = [];

    public List<ILayoutDependentPathSimulator> LayoutDependentPathSimulators { get; } = [];

    public List<AttachmentSurface> AttachmentReceivers { get; } = [];

    public List<ILayoutAttachableEntity> LayoutAttachableEntities { get; } = [];

    public void LayoutPathSimulatorsModifierUpdated(ILayoutPathSimulatorsModifier modifier) =>
        layoutPathSimulatorsModifierUpdatedThisFrame.Add(modifier);

    public void RecalculatePaths()
    {
        if (layoutPathSimulatorsModifierUpdatedThisFrame.Count == 0)
            return;

        for (var i = 0; i < LayoutDependentPathSimulators.Count; i++)
            LayoutDependentPathSimulators[i].CalculatePath();
        layoutPathSimulatorsModifierUpdatedThisFrame.Clear();
    }
}
