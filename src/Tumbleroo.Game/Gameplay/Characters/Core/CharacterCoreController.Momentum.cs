namespace Tumbleroo.Gameplay.Characters;

public sealed partial class CharacterCoreController
{
    private readonly List<VelocitySetFrame> velocitySetFrames = [];

    // The ticks in which this racer's own run spent a velocity that it imposed, for the corrections.
    private readonly List<int> velocitySpentFrames = [];
    private readonly List<SmoothCharacterAccumulableValue<float>> smoothGlobalSpeedAccumulableValuesInEffect = [];

    /// <summary>
    /// While a correction puts the racer back to a result. The result's velocity is the host's under the pace then in
    /// force, so a pace that the correction ends, or puts back in force for the result's tick, must not scale it. The
    /// next correction clears it, should one end half done.
    /// </summary>
    public bool IsBeingRestored { get; set; }

    /// <summary>Imposes a velocity at the next update, turned into the plane of the race at the same speed.</summary>
    /// <param name="saveFrame">The end of this tick imposes it again, should a change of state drop it.</param>
    public void SetVelocity(Vector3 velocity, bool saveFrame = true)
    {
        var planar = (velocity with { Z = 0 }).Normalized() * velocity.Length();
        Impose(planar);
        if (!saveFrame)
            return;

        if (IndexOfSavedVelocity() is >= 0 and var earlier)
            velocitySetFrames.RemoveAt(earlier);
        velocitySetFrames.Add(new VelocitySetFrame(TickManager.CurrentServerTick, planar));
    }

    /// <summary>Notes, at the end of a tick, whether its run spent an imposed velocity.</summary>
    public void NoteVelocitySpent(bool spent)
    {
        var known = velocitySpentFrames.IndexOf(TickManager.CurrentServerTick);
        if (spent && known < 0)
            velocitySpentFrames.Add(TickManager.CurrentServerTick);
        else if (!spent && known >= 0)
            velocitySpentFrames.RemoveAt(known);
    }

    /// <summary>
    /// Whether this racer's own run spent an imposed velocity in a tick. A result holds such a velocity as still to
    /// impose, as it stood before the tick's end cleared it; where the own run spent one there, the replay after it has
    /// no second one to impose.
    /// </summary>
    public bool SpentVelocityAt(int tick) => velocitySpentFrames.Contains(tick);

    /// <summary>Forgets what was kept for replays of the ticks before this one.</summary>
    public void RemoveObsoleteTemporaryEvents(int currentResetFrame)
    {
        for (var i = velocitySetFrames.Count - 1; i >= 0; i--)
        {
            if (velocitySetFrames[i].Frame < currentResetFrame)
                velocitySetFrames.RemoveAt(i);
        }
        for (var i = velocitySpentFrames.Count - 1; i >= 0; i--)
        {
            if (velocitySpentFrames[i] < currentResetFrame)
                velocitySpentFrames.RemoveAt(i);
        }
        Accumulators.RemoveObsoleteSmoothAccumulableValues(currentResetFrame);
        Reactor.RemoveObsoleteRecords(currentResetFrame);
    }

    /// <summary>
    /// Forgets the velocities that the runs after a reset imposed. The replay imposes again those whose causes recur;
    /// one that it no longer meets, like a springboard that the racer now reaches stunned, must not throw it.
    /// </summary>
    public void ForgetVelocitiesAfter(int resetFrame)
    {
        for (var i = velocitySetFrames.Count - 1; i >= 0; i--)
        {
            if (velocitySetFrames[i].Frame > resetFrame)
                velocitySetFrames.RemoveAt(i);
        }
    }

    /// <summary>
    /// The velocity that this racer's run imposed at the current tick, if a result's pending one is what the wire makes
    /// of it, and otherwise the result's. The wire rounds it, and a replay that imposed the rounding would part from
    /// the run that it repeats, by a little that a slope or an edge can make much of.
    /// </summary>
    public Vector3 ImposedAsRun(Vector3 received) =>
        IndexOfSavedVelocity() is >= 0 and var index
        && PacketValues.AsReadVelocity(velocitySetFrames[index].VelocityToSet) == received
            ? velocitySetFrames[index].VelocityToSet
            : received;

    private void Impose(Vector3 velocity)
    {
        CurrentCharacterControllerData.velocityToSet = velocity;
        CurrentCharacterControllerData.setVelocityToValue = true;
    }

    private void ImposeVelocitySavedForThisTick()
    {
        if (IndexOfSavedVelocity() is >= 0 and var index)
            Impose(velocitySetFrames[index].VelocityToSet);
    }

    private int IndexOfSavedVelocity() =>
        velocitySetFrames.FindIndex(static saved => saved.Frame == TickManager.CurrentServerTick);

    // The global speed scales time, so when it changes the momentum must change with it for an arc to keep its shape.
    private void FollowSmoothGlobalSpeed()
    {
        foreach (var value in smoothGlobalSpeedAccumulableValuesInEffect)
            RescaleMomentum(value.PreviousFrameValue, value.CurrentValue);
    }

    private void OnGlobalSpeedAdded(CharacterAccumulableValue<float> value)
    {
        if (value is SmoothCharacterAccumulableValue<float> smooth)
        {
            smoothGlobalSpeedAccumulableValuesInEffect.Add(smooth);
            return;
        }
        RescaleMomentum(1, value.CurrentValue);
        value.OnRawValueChanged += OnFixedGlobalSpeedChanged;
    }

    private void OnGlobalSpeedRemoved(CharacterAccumulableValue<float> value)
    {
        if (value is SmoothCharacterAccumulableValue<float> smooth)
        {
            smoothGlobalSpeedAccumulableValuesInEffect.Remove(smooth);
            return;
        }
        RescaleMomentum(value.CurrentValue, 1);
        value.OnRawValueChanged -= OnFixedGlobalSpeedChanged;
    }

    // The tutorial slows its player, in seat 0, in mid-jump. A bot's last-lap handicap only moves the speed it aims at.
    private void OnFixedGlobalSpeedChanged(float oldValue, float newValue)
    {
        if (Player.PlayerID == 0)
            RescaleMomentum(oldValue, newValue);
    }

    // A multiplier of zero has left no momentum to scale back up.
    private void RescaleMomentum(float from, float to)
    {
        if (from != 0 && !IsBeingRestored)
            Motor.BaseVelocity *= to / from;
    }

    private readonly record struct VelocitySetFrame(int Frame, Vector3 VelocityToSet);
}
