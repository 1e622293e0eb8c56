namespace Tumbleroo.Gameplay.Match;

/// <summary>Has the projectiles work out their paths again after the level's layout has changed.</summary>
public sealed class LayoutDependentEntitiesManager
{
    /// <summary>
    /// How long a change of the layout is kept after a later one: longer than any flight lasts, for a client that hears
    /// of a projectile late and works its flight out again from its use.
    /// </summary>
    internal const int KEPT_TICKS = 1023;

    /// <summary>The modifiers changed in this tick, each with the tick from which its change holds.</summary>
    private readonly List<(
        ILayoutPathSimulatorsModifier Modifier,
        int Since
    )> layoutPathSimulatorsModifierUpdatedThisFrame = [];

    public List<ILayoutPathSimulatorsModifier> LayoutPathSimulatorsModifiers { get; } = [];

    public List<ILayoutDependentPathSimulator> LayoutDependentPathSimulators { get; } = [];

    public List<AttachmentSurface> AttachmentReceivers { get; } = [];

    public List<ILayoutAttachableEntity> LayoutAttachableEntities { get; } = [];

    /// <summary>
    /// The recent changes of the layout, earliest first, one a tick however often it is run, with what the path
    /// searches found of each modifier at its last run.
    /// </summary>
    private readonly List<LayoutChange> recentChanges = [];

    /// <summary>Changes let go of, to be used again.</summary>
    private readonly Stack<LayoutChange> spareChanges = [];

    /// <summary>The modifiers that a catch-up has set as they were, with how they stand.</summary>
    private readonly List<(ILayoutPathSimulatorsModifier Modifier, bool State)> standing = [];

    /// <summary>The latest change that has been let go of for its age, if any.</summary>
    private int forgottenThrough = int.MinValue;

    /// <param name="since">When the change took effect, which a switch heard late puts before this tick.</param>
    public void LayoutPathSimulatorsModifierUpdated(ILayoutPathSimulatorsModifier modifier, int since) =>
        layoutPathSimulatorsModifierUpdatedThisFrame.Add((modifier, since));

    /// <summary>
    /// Notes each change of this tick at the tick from which it holds, and has every projectile work its flight out
    /// again from the earliest of them, through each change kept after it, as it was worked out wherever the changes
    /// were known in time. Every peer so dates a change at the same tick, however late it hears of the switch.
    /// </summary>
    public void RecalculatePaths()
    {
        if (layoutPathSimulatorsModifierUpdatedThisFrame.Count == 0)
            return;

        var now = TickManager.CurrentServerTick;
        var from = now;
        foreach (var (modifier, since) in layoutPathSimulatorsModifierUpdatedThisFrame)
        {
            var tick = Math.Clamp(since, now - KEPT_TICKS, now);
            NoteChange(tick, modifier);
            from = Math.Min(from, tick);
        }
        var first = FirstAfter(from - 1);
        for (var i = 0; i < LayoutDependentPathSimulators.Count; i++)
            CatchUpFrom(LayoutDependentPathSimulators[i], first);
        layoutPathSimulatorsModifierUpdatedThisFrame.Clear();
    }

    /// <summary>
    /// Works the flight of a projectile that comes late out again at each change of the layout after the tick at which
    /// its path was last worked out, earliest first: each with the layout as it was at that change. A client hears of
    /// it late, and the host throws it in the step of a racer who lags, after the foremost step has met later changes.
    /// What it sets is put back after as it stands, as the step that spawns it has the layout.
    /// </summary>
    /// <param name="endTick">
    /// The end of the flight as its news bring it. A change let go of that lay between the two ticks is logged: the
    /// flight may have missed it.
    /// </param>
    /// <returns>How many of the changes changed its path.</returns>
    public int CatchUp(ILayoutDependentPathSimulator simulator, int pathTick, int endTick)
    {
        // A projectile heard of late may have been thrown long before, and its flight have ended long ago: the changes
        // let go of since then are all after its end.
        if (pathTick < forgottenThrough && forgottenThrough < endTick)
            Log.Warning(
                $"{simulator} was worked out at {TickManager.ServerTickToMatchTick(pathTick)}, before the changes of the layout up to {TickManager.ServerTickToMatchTick(forgottenThrough)}, which are no longer kept: it may miss some of them"
            );
        return CatchUpFrom(simulator, FirstAfter(pathTick));
    }

    /// <summary>Works the flight out again at each kept change from the given one on, earliest first.</summary>
    private int CatchUpFrom(ILayoutDependentPathSimulator simulator, int from)
    {
        if (from == recentChanges.Count)
            return 0;

        standing.Clear();
        var caughtUp = 0;
        try
        {
            for (var i = from; i < recentChanges.Count; i++)
            {
                var change = recentChanges[i];
                foreach (var (modifier, state) in change.Modifiers)
                {
                    KeepStanding(modifier);
                    modifier.SearchedState = state;
                }
                if (simulator.CatchUpAt(change.Tick))
                    caughtUp++;
            }
        }
        finally
        {
            foreach (var (modifier, state) in standing)
                modifier.SearchedState = state;
            standing.Clear();
        }
        return caughtUp;
    }

    /// <summary>Notes how a modifier stands before a catch-up first sets it, once, to put it back after.</summary>
    /// <remarks>One that has left the level since a change is put back too.</remarks>
    private void KeepStanding(ILayoutPathSimulatorsModifier modifier)
    {
        foreach (var (kept, _) in standing)
            if (kept == modifier)
                return;
        standing.Add((modifier, modifier.SearchedState));
    }

    /// <summary>
    /// Keeps what the searches find of the layout at a tick, and lets go of the changes too old to be asked for. A change
    /// dated before others that are kept changes what the searches at those find of its modifier too.
    /// </summary>
    private void NoteChange(int tick, ILayoutPathSimulatorsModifier changed)
    {
        var at = FirstAfter(tick - 1);
        if (at < recentChanges.Count && recentChanges[at].Tick == tick)
            recentChanges[at].Set(changed, changed.SearchedStateAt(tick));
        else
        {
            var change = spareChanges.Count > 0 ? spareChanges.Pop() : new();
            change.Tick = tick;
            // A modifier remembers only its latest switches, and one that has switched since would read wrong at this
            // tick: the others stand as the change before found them, as none has switched between.
            var before = at > 0 ? recentChanges[at - 1] : null;
            foreach (var modifier in LayoutPathSimulatorsModifiers)
            {
                var state =
                    modifier != changed && before?.StateOf(modifier) is { } found
                        ? found
                        : modifier.SearchedStateAt(tick);
                change.Modifiers.Add((modifier, state));
            }
            recentChanges.Insert(at, change);
        }
        // The others stay as each change found them, for the same reason.
        for (var i = at + 1; i < recentChanges.Count; i++)
        {
            var later = recentChanges[i];
            for (var m = 0; m < later.Modifiers.Count; m++)
                if (later.Modifiers[m].Modifier == changed)
                    later.Modifiers[m] = (changed, changed.SearchedStateAt(later.Tick));
        }

        var latest = recentChanges[^1].Tick;
        while (recentChanges[0].Tick < latest - KEPT_TICKS)
        {
            var old = recentChanges[0];
            forgottenThrough = Math.Max(forgottenThrough, old.Tick);
            recentChanges.RemoveAt(0);
            old.Modifiers.Clear();
            spareChanges.Push(old);
        }
    }

    /// <summary>The index of the earliest change after the given tick, or the count if there is none.</summary>
    private int FirstAfter(int tick)
    {
        var (low, high) = (0, recentChanges.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (recentChanges[middle].Tick > tick)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    private sealed class LayoutChange
    {
        public int Tick;
        public readonly List<(ILayoutPathSimulatorsModifier Modifier, bool State)> Modifiers = [];

        public bool? StateOf(ILayoutPathSimulatorsModifier modifier)
        {
            foreach (var (kept, state) in Modifiers)
                if (kept == modifier)
                    return state;
            return null;
        }

        public void Set(ILayoutPathSimulatorsModifier modifier, bool state)
        {
            for (var i = 0; i < Modifiers.Count; i++)
            {
                if (Modifiers[i].Modifier != modifier)
                    continue;
                Modifiers[i] = (modifier, state);
                return;
            }
            Modifiers.Add((modifier, state));
        }
    }
}
