namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// A racer's recent position values, from 0 for the leader to 1 for the last, one a tick. A timer runs on a value that
/// is a few ticks old, which gives it the time to reach the racer's client.
/// </summary>
public sealed class RValueRegistry(int startTick)
{
    public const int SYNC_DELAY = 4;

    /// <summary>What a client assumes until it hears from the host.</summary>
    private const float LAST_PLACE = 1;

    private readonly List<float> values = [];

    /// <summary>The tick of the first value.</summary>
    private int lastRValueRegistryFrame = startTick;
    private int? lastAdded;

    /// <summary>Notes this tick's value and gives the one to use.</summary>
    public float OnHost(int tick, float current)
    {
        values.Add(current);
        while (values.Count > SYNC_DELAY + 1)
            DropOldest();
        return At(tick - SYNC_DELAY);
    }

    /// <summary>Notes the host's value on the first tick of each replay, and gives the one to use.</summary>
    public float OnClient(int tick, int lastResetTick, float received)
    {
        if (tick == lastResetTick + 1)
        {
            // Results that were lost leave ticks without a value.
            for (var missed = lastAdded ?? tick; missed <= tick - 2; missed++)
                values.Add(values.Count > 0 ? values[^1] : LAST_PLACE);
            lastAdded = tick;
            values.Add(received);
        }
        while (values.Count > 0 && lastRValueRegistryFrame + SYNC_DELAY < lastResetTick)
            DropOldest();

        // The value noted on a tick is the host's of the tick before.
        return values.Count == 0 ? LAST_PLACE : At(tick - (SYNC_DELAY - 1));
    }

    private float At(int tick) => values[Math.Clamp(tick - lastRValueRegistryFrame, 0, values.Count - 1)];

    private void DropOldest()
    {
        values.RemoveAt(0);
        lastRValueRegistryFrame++;
    }
}
