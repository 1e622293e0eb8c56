namespace Tumbleroo.Gameplay.Match;

/// <summary>Has the projectiles work out their paths again after the level's layout has changed.</summary>
public sealed class LayoutDependentEntitiesManager
{
    private readonly List<ILayoutPathSimulatorsModifier> layoutPathSimulatorsModifierUpdatedThisFrame = [];

    public List<ILayoutPathSimulatorsModifier> LayoutPathSimulatorsModifiers { get; } = [];

    public List<ILayoutDependentPathSimulator> LayoutDependentPathSimulators { get; } = [];

    public List<AttachmentSurface> AttachmentReceivers { get; } = [];

    public List<ILayoutAttachableEntity> LayoutAttachableEntities { get; } = [];

    /// <summary>The last tick at which the layout changed, and the paths were worked out again; 0 before any change.</summary>
    public int LastChangeTick { get; private set; }

    public void LayoutPathSimulatorsModifierUpdated(ILayoutPathSimulatorsModifier modifier) =>
        layoutPathSimulatorsModifierUpdatedThisFrame.Add(modifier);

    public void RecalculatePaths()
    {
        if (layoutPathSimulatorsModifierUpdatedThisFrame.Count == 0)
            return;

        LastChangeTick = TickManager.CurrentServerTick;
        for (var i = 0; i < LayoutDependentPathSimulators.Count; i++)
            LayoutDependentPathSimulators[i].CalculatePath();
        layoutPathSimulatorsModifierUpdatedThisFrame.Clear();
    }
}
