namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// A level entity that switches on and off. It keeps the requests as ticks, so that its state at any recent tick
/// can be worked out again when a client replays.
/// </summary>
public class ActivableEntity : LevelEntityBehaviour, ITimeDependentEntity, IObservableActivable
{
    /// <summary>False makes a fixed entity, which is never stepped and ignores every request.</summary>
    public bool isActivable;
    public bool defaultActivated = true;

    /// <summary>Seconds from a request to its effect.</summary>
    public float activationDelay;
    public float deactivationDelay;

    private RecentTicks activationCallFrames = new();
    private RecentTicks activationFrames = new();
    private RecentTicks deactivationFrames = new();
    private int activationDelayFrames;
    private int deactivationDelayFrames;

    /// <summary>
    /// The foremost tick stepped for the first time. A host steps each tick once for each racer, and each of those
    /// steps is a first execution: a racer behind must not tell of the state of its older tick.
    /// </summary>
    private int foremostTick = RecentTicks.NONE;

    private bool toldActivated;

    /// <summary>The state at the tick last stepped, which may be a replayed one.</summary>
    public bool CurrentlyActivated { get; protected set; }

    public int LastActivationFrame { get; private set; } = RecentTicks.NONE;

    /// <summary>When the activation was asked for, which is before it takes effect if there is a delay.</summary>
    public int LastActivationCallFrame { get; private set; } = RecentTicks.NONE;

    public int LastDeactivationFrame { get; private set; } = RecentTicks.NONE;

    /// <summary>
    /// The tick from which the state last performed holds. A switch heard late is performed at the foremost tick, after
    /// the ticks at which it took effect have been stepped.
    /// </summary>
    public int StateChangedAt { get; private set; }

    /// <summary>An activation has been asked for, and its delay is still running.</summary>
    public bool IsAboutToActivate => !CurrentlyActivated && LastActivationCallFrame > LastActivationFrame;

    public Action<IObservableActivable>? OnStateChanged { get; set; }

    /// <summary>The state that observers were last told of. Replays leave it alone.</summary>
    public bool IsActive { get; set; }

    public virtual int OrderPriority => 0;

    /// <param name="firstTick">Counts the request as made at tick 0.</param>
    public void Activate(bool firstTick) => ActivateAt(RequestTick(firstTick));

    public void Deactivate(bool firstTick) => DeactivateAt(RequestTick(firstTick));

    /// <summary>On drives the entity away from its default state, and off brings it back.</summary>
    public void Switch(bool on) => Switch(on, TickManager.CurrentServerTick);

    /// <param name="tick">When the request was made, which is earlier than now for one that a client hears of late.</param>
    public void Switch(bool on, int tick)
    {
        if (on == defaultActivated)
            DeactivateAt(tick);
        else
            ActivateAt(tick);
    }

    public bool CheckActivatedAtTick(int tick)
    {
        var activated = activationFrames.LastNotAfter(tick);
        var deactivated = deactivationFrames.LastNotAfter(tick);
        return activated == RecentTicks.NONE && deactivated == RecentTicks.NONE
            ? defaultActivated
            : activated >= deactivated;
    }

    public virtual void PerformActivation(bool isStartActivation) => this.ChangeState(true);

    public virtual void PerformDeactivation() => this.ChangeState(false);

    public virtual void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        if (!isActivable)
            return;

        LastActivationCallFrame = activationCallFrames.LastNotAfter(tick);
        LastActivationFrame = activationFrames.LastNotAfter(tick);
        LastDeactivationFrame = deactivationFrames.LastNotAfter(tick);
        CurrentlyActivated = CheckActivatedAtTick(tick);

        if (!isFirstExecution || tick < foremostTick)
            return;
        foremostTick = tick;
        // A switch that a client heard of late may date from a tick that has been stepped already.
        if (CurrentlyActivated == toldActivated)
            return;
        toldActivated = CurrentlyActivated;
        StateChangedAt = CurrentlyActivated ? LastActivationFrame : LastDeactivationFrame;
        if (CurrentlyActivated)
            PerformActivation(false);
        else
            PerformDeactivation();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentlyActivated = defaultActivated;
    }

    protected override void OnEnable()
    {
        if (isActivable)
            this.AddTimeDependentElementToGameController();
    }

    protected override void OnDisable()
    {
        if (isActivable)
            this.RemoveTimeDependentElementFromGameController();
    }

    protected override void OnStart()
    {
        activationDelayFrames = TickManager.TimeToFrames(activationDelay);
        deactivationDelayFrames = TickManager.TimeToFrames(deactivationDelay);

        toldActivated = defaultActivated;
        StateChangedAt = TickManager.CurrentServerTick;
        if (defaultActivated)
        {
            Activate(true);
            PerformActivation(true);
        }
        else if (isActivable)
            PerformDeactivation();
    }

    private void ActivateAt(int tick)
    {
        if (!isActivable || tick + activationDelayFrames <= activationFrames.Latest)
            return;
        activationCallFrames.Add(tick);
        activationFrames.Add(tick + activationDelayFrames);
    }

    private void DeactivateAt(int tick)
    {
        tick += deactivationDelayFrames;
        if (isActivable && tick > deactivationFrames.Latest)
            deactivationFrames.Add(tick);
    }

    private static int RequestTick(bool firstTick) => firstTick ? 0 : TickManager.CurrentServerTick;
}
