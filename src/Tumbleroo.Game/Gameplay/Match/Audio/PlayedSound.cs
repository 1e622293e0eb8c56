namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// When a sound was last played, and the ticks of the match of its latest plays: the tick that was then being
/// simulated, or the one that it was played for. A replay of a tick comes a round trip after its first run, and the
/// host's word of something else may sound the same clip in between, so the last tick alone would not do.
/// </summary>
internal sealed class PlayedSound
{
    /// <summary>More plays of one clip than this within a round trip are not heard apart anyway.</summary>
    private const int TICKS_KEPT = 8;

    private readonly int[] ticks = new int[TICKS_KEPT];
    private int next;
    private int kept;

    public float Time { get; private set; }

    public bool ForItsTick { get; private set; }

    public void Note(float time, int tick, bool forItsTick)
    {
        (Time, ForItsTick) = (time, forItsTick);
        ticks[next] = tick;
        next = (next + 1) % TICKS_KEPT;
        kept = Math.Min(kept + 1, TICKS_KEPT);
    }

    public bool WasPlayedNear(int tick, float seconds)
    {
        for (var i = 0; i < kept; i++)
        {
            if (MathF.Abs(TickManager.FramesToTime(tick - ticks[i])) < seconds)
                return true;
        }
        return false;
    }
}
