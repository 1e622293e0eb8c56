namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// A racer's recent position values, from 0 for the leader to 1 for the last, one a tick. A timer runs on a value that
/// is a few ticks old, which gives it the time to reach the racer's client.
/// </summary>
/// <param name="assumed">What a client goes by until it hears from the host.</param>
public sealed class RValueRegistry(float assumed)
{
    public const int SYNC_DELAY = 4;

    private readonly List<float> values = [];

    /// <summary>What a client goes by until it hears from the host.</summary>
    public float Assumed => assumed;

    /// <summary>
    /// The tick of the first value. Each value keeps the tick that it was noted at, since the first may come well
    /// after the timer starts: a client hears late, and a host may make the timer of a racer that has run ahead.
    /// </summary>
    private int firstTick;

    /// <summary>Notes this tick's value and gives the one to use.</summary>
    public float OnHost(int tick, float current)
    {
        Note(tick, current);
        Forget(before: tick - SYNC_DELAY);
        return At(tick - SYNC_DELAY);
    }

    /// <summary>
    /// Notes the host's value on the first tick of each replay, and gives the one to use. The host's record carries only
    /// the value of its own tick: the ticks before it whose results were lost go on with the value heard before them.
    /// </summary>
    /// <param name="heard">
    /// Whether <paramref name="received"/> is the host's. Until it is, the timer's record is the empty one that it was
    /// made with, and it notes nothing: a ride's timer that a correction built again goes on with the standings that
    /// the one before it heard, and any other with the client's own guess. A timer made later in a replay than its
    /// first tick, whose record had come before it, has noted nothing yet: it goes by that record as from the replay's
    /// first tick, and not by the client's own guess, which the host never used.
    /// </param>
    public float OnClient(int tick, int lastResetTick, float received, bool heard)
    {
        if (heard && (tick == lastResetTick + 1 || values.Count == 0))
            Note(Math.Min(tick, lastResetTick + 1), received);
        Forget(before: lastResetTick - SYNC_DELAY);

        // The value noted on a tick is the host's of the tick before.
        return At(tick - (SYNC_DELAY - 1));
    }

    private void Note(int tick, float value)
    {
        if (values.Count == 0)
            firstTick = tick;
        if (tick < firstTick)
            return;

        // Results that were lost leave ticks without a value of their own: each keeps the one before.
        while (firstTick + values.Count < tick)
            values.Add(values[^1]);
        if (firstTick + values.Count == tick)
            values.Add(value);
        else
            values[tick - firstTick] = value;
    }

    /// <summary>Before the first value, the first; after the last, the last.</summary>
    private float At(int tick) =>
        values.Count == 0 ? assumed : values[Math.Clamp(tick - firstTick, 0, values.Count - 1)];

    /// <summary>Drops the values of the ticks before that one, but never the last: later ticks go on with it.</summary>
    private void Forget(int before)
    {
        var old = Math.Min(before - firstTick, values.Count - 1);
        if (old <= 0)
            return;
        values.RemoveRange(0, old);
        firstTick += old;
    }
}
