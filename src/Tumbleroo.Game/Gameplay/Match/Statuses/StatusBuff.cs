using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// A lasting effect that runs from one tick to another. It follows the match clock both ways, so a replay after a
/// correction deactivates and activates it again; only the two "once" hooks never repeat.
/// </summary>
public abstract class StatusBuff(Interaction? applyingInteraction, int startTick)
{
    public const int CANCELLED_TICK = -1;

    /// <summary>Raised by a subclass when its synchronised data may be dropped.</summary>
    public Action? DiscardSyncData;

    protected int terminationTick = int.MaxValue;
    protected bool alreadyStarted;
    protected bool alreadyTerminated;
    protected bool instantaneouslyTerminated;
    protected bool cancelled;

    public event Action? OnActivated;

    public event Action? OnDeactivated;

    public Interaction? ApplyingInteraction { get; } = applyingInteraction;

    /// <summary>Whether the host sends this status's state to the clients.</summary>
    public virtual bool ShouldSynchronize => false;

    /// <summary>Whether that state is dropped as the status leaves its list, and not on <see cref="DiscardSyncData"/>.</summary>
    public virtual bool InstantlyDiscardSyncData => true;

    public StatusSynchronizedData? SyncData { get; set; }

    public int StartTick { get; set; } = startTick;

    /// <summary>The first tick at which it is no longer active.</summary>
    public int TerminationTick
    {
        get => terminationTick;
        set => terminationTick = value;
    }

    /// <summary>Whether being removed early also takes it out of its list.</summary>
    public bool DestroyOnRewind { get; set; }

    /// <summary>What the last update made of it, where <see cref="IsActive"/> only asks the clock.</summary>
    public bool CurrentlyActive { get; set; }

    public bool IsActive =>
        StartTick <= TickManager.CurrentServerTick && TickManager.CurrentServerTick < terminationTick;

    public void Update(float deltaTime)
    {
        var tick = TickManager.CurrentServerTick;
        if (CurrentlyActive && tick < StartTick)
        {
            CurrentlyActive = false;
            StatusDeactivated();
        }
        else if (CurrentlyActive ? tick >= terminationTick : tick == terminationTick && ReplayStartsAt(tick))
            End();
        else if (!CurrentlyActive && IsActive)
        {
            CurrentlyActive = true;
            StatusActivated();
            if (!alreadyTerminated)
                StatusStarted();
        }

        if (CurrentlyActive)
            StatusUpdated(deltaTime);
    }

    /// <summary>
    /// Puts the status in force or out of it as it was at the current tick, to which a reset has gone back. The next
    /// tick detects before it updates, and must find what the first run found: a star that has since been ended, at a
    /// tick still to come, guards the racer again, and one that stays on holds the racer as it did at the tick. An end
    /// that is due is left to the update.
    /// </summary>
    public void Rewind()
    {
        var tick = TickManager.CurrentServerTick;
        if (CurrentlyActive && tick < StartTick)
        {
            CurrentlyActive = false;
            StatusDeactivated();
        }
        else if (!CurrentlyActive && IsActive)
        {
            CurrentlyActive = true;
            StatusActivated();
            if (!alreadyTerminated)
                StatusStarted();
        }
        else if (CurrentlyActive)
            StatusRewound();
    }

    public virtual void UpdateStatusBeforeDetection() { }

    public virtual JObject ToJSON()
    {
        var json = new JObject { [STATUS_START_TICK] = TickManager.ServerTickToMatchTick(StartTick) };
        if (ApplyingInteraction is not null)
            json[STATUS_APPLYING_INTERACTION] = ApplyingInteraction.MatchID;
        return json;
    }

    public virtual void Write(Packet packet) { }

    public virtual void ApplySyncData() { }

    /// <summary>Moves the end. One that is already past terminates the interaction at once, without the "once" hook.</summary>
    public virtual void TerminateAt(int tick)
    {
        terminationTick = tick;
        if (tick >= TickManager.CurrentServerTick || instantaneouslyTerminated || alreadyTerminated)
            return;
        alreadyTerminated = true;
        ApplyingInteraction?.Terminate(tick);
    }

    public void TerminateInstantaneously(int tick)
    {
        CurrentlyActive = false;
        instantaneouslyTerminated = true;
        terminationTick = tick;
        if (tick == CANCELLED_TICK || cancelled)
            StatusCancelled();
        StatusDeactivated();
        StatusTerminated();
    }

    public void CancelStatus(int tick)
    {
        cancelled = true;
        TerminateInstantaneously(tick);
    }

    protected abstract void StatusUpdated(float deltaTime);

    /// <summary>
    /// A reset has left the status on. One whose hold on the racer changes while it runs puts the hold back as it was at
    /// the reset's tick: what its updates left is the first run's latest.
    /// </summary>
    protected virtual void StatusRewound() { }

    protected virtual void StatusActivated() => OnActivated?.Invoke();

    protected virtual void StatusDeactivated() => OnDeactivated?.Invoke();

    protected virtual void StatusCancelled() { }

    protected virtual void StatusStarted()
    {
        if (alreadyStarted)
            return;
        alreadyStarted = true;
        StatusStartedOnce();
    }

    protected abstract void StatusStartedOnce();

    protected virtual void StatusTerminated()
    {
        if (alreadyTerminated)
            return;

        // Set first: terminating the interaction comes back here through the status's list.
        alreadyTerminated = true;
        ApplyingInteraction?.Terminate(terminationTick);
        StatusTerminatedOnce();
    }

    protected abstract void StatusTerminatedOnce();

    /// <summary>A reset restores the racer as it was under the status, so its end must be played again.</summary>
    private static bool ReplayStartsAt(int tick) =>
        MatchNetwork.IsClient && ClientControlledRunnerPlayer.Local?.Simulator.LastResetTick == tick - 1;

    private void End()
    {
        CurrentlyActive = false;
        if (cancelled)
            StatusCancelled();
        else
            StatusDeactivated();

        if (!instantaneouslyTerminated)
            StatusTerminated();
    }
}
