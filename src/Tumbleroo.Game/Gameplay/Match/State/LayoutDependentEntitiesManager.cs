namespace Tumbleroo.Gameplay.Match;

/// <summary>Has the projectiles work out their paths again after the level's layout has changed.</summary>
public sealed class LayoutDependentEntitiesManager
{
    private readonly List<ILayoutPathSimulatorsModifier> layoutPathSimulatorsModifierUpdatedThisFrame = [];

    public List<ILayoutPathSimulatorsModifier> LayoutPathSimulatorsModifiers { get; } = [];

    public List<ILayoutDependentPathSimulator> LayoutDependentPathSimulators { get; } = [];

    public List<AttachmentSurface> AttachmentReceivers { get; } = [];

    public List<ILayoutAttachableEntity> LayoutAttachableEntities { get; } = [];

    /// <summary>The ticks of the recent changes of the layout, earliest first, each once however often it is run.</summary>
    private readonly List<int> recentChangeTicks = [];

    private const int KEPT_CHANGES = 32;

    /// <summary>The ticks of the changes of the layout after the given one that are still known, earliest first.</summary>
    public IEnumerable<int> ChangesAfter(int tick)
    {
        foreach (var change in recentChangeTicks)
            if (change > tick)
                yield return change;
    }

    public void LayoutPathSimulatorsModifierUpdated(ILayoutPathSimulatorsModifier modifier) =>
        layoutPathSimulatorsModifierUpdatedThisFrame.Add(modifier);

    public void RecalculatePaths()
    {
        if (layoutPathSimulatorsModifierUpdatedThisFrame.Count == 0)
            return;

        NoteChange(TickManager.CurrentServerTick);
        for (var i = 0; i < LayoutDependentPathSimulators.Count; i++)
            LayoutDependentPathSimulators[i].CalculatePath();
        layoutPathSimulatorsModifierUpdatedThisFrame.Clear();
    }

    private void NoteChange(int tick)
    {
        var at = recentChangeTicks.BinarySearch(tick);
        if (at >= 0)
            return;
        recentChangeTicks.Insert(~at, tick);
        if (recentChangeTicks.Count > KEPT_CHANGES)
            recentChangeTicks.RemoveAt(0);
    }
}
