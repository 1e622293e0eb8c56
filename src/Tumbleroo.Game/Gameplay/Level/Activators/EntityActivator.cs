namespace Tumbleroo.Gameplay.Level;

/// <summary>Switches other entities away from their default state for a while.</summary>
public abstract class EntityActivator : LevelEntityBehaviour, ITimeDependentEntity
{
    private const int LONG_AGO = -10000;

    public required ActivableEntity[] activables;

    /// <summary>When false, they switch <see cref="delayToActivate"/> seconds late.</summary>
    public bool activatesInstantaneously = true;
    public float delayToActivate;

    /// <summary>The seconds for which they stay switched.</summary>
    public required float timeToDeactivate;

    private int framesToDeactivate;
    private int frameWhenLastActivated = LONG_AGO;
    private int lastActivatedFrame;
    private int switchTick = LONG_AGO;
    private bool currentlyActive;

    /// <summary>Below that of the entities, which so see a switch in the tick that makes it.</summary>
    public abstract int OrderPriority { get; }

    public bool CanBeActivated => TickManager.CurrentServerTick - frameWhenLastActivated > framesToDeactivate;

    public virtual void ActivateActivator(Interaction interaction)
    {
        ActivateActivator(interaction.Tick);

        // A racer sets it off in its own step, after this has stepped the tick, so the host switches the entities in
        // the next one. A client hears of it some ticks later, and dates the switch as the host did, at once if it has
        // stepped that tick already, so that the very next replay goes by it.
        switchTick = Math.Max(frameWhenLastActivated, interaction.Tick + 1);
        if (!currentlyActive && lastActivatedFrame >= switchTick)
        {
            SwitchActivables(true, switchTick);
            // Heard so late that the host has switched them back already: they went back in the first tick that found
            // the time up, and a replay of the ticks since must find them so.
            var offTick = frameWhenLastActivated + framesToDeactivate + 1;
            if (lastActivatedFrame >= offTick)
                SwitchActivables(false, offTick);
        }
        interaction.Terminate(TickManager.CurrentServerTick);
    }

    public virtual void ActivateActivator(int tick)
    {
        frameWhenLastActivated = tick + (activatesInstantaneously ? 0 : TickManager.TimeToFrames(delayToActivate));
        switchTick = LONG_AGO;
    }

    public virtual void DoActivate()
    {
        var now = TickManager.CurrentServerTick;
        SwitchActivables(true, switchTick == LONG_AGO ? now : Math.Min(switchTick, now));
    }

    public virtual void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        if (!isFirstExecution || lastActivatedFrame >= tick)
            return;

        if (currentlyActive && CanBeActivated)
            SwitchActivables(false, tick);
        else if (!currentlyActive && !CanBeActivated && tick >= frameWhenLastActivated)
            DoActivate();
        lastActivatedFrame = tick;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        framesToDeactivate = TickManager.TimeToFrames(timeToDeactivate);
    }

    protected override void OnEnable() => this.AddTimeDependentElementToGameController();

    protected override void OnDisable() => this.RemoveTimeDependentElementFromGameController();

    private void SwitchActivables(bool on, int tick)
    {
        currentlyActive = on;
        foreach (var activable in activables)
        {
            if (activable.SceneObject.IsActiveInScene)
                activable.Switch(on, tick);
        }
    }
}
