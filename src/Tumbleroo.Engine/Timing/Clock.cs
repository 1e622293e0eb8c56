namespace Tumbleroo.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both stand still within a frame.</summary>
public static class Clock
{
    public const int TICKS_PER_SECOND = 60;

    /// <summary>The length of a fixed step, which is also a network tick.</summary>
    public const float FIXED_STEP = 1f / TICKS_PER_SECOND;

    // After a stall the game slows down for a moment instead of running hundreds of ticks to catch up.
    private const float LONGEST_FRAME = 1f / 3;

    private static double frameTime;
    private static double realTime;
    private static double unstepped;
    private static float frameDelta;

    /// <summary>At 0 the fixed steps stop, while frames, input and real time go on.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Seconds of game time. Inside a fixed step, the time of that step.</summary>
    public static float Time => (float)(InFixedStep ? frameTime - unstepped : frameTime);

    /// <summary>Seconds of game time that this frame covers. Inside a fixed step, <see cref="FIXED_STEP"/>.</summary>
    public static float Delta => InFixedStep ? FIXED_STEP : frameDelta;

    public static float RealTime => (float)realTime;

    public static float RealDelta { get; private set; }

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float TickFraction => (float)(unstepped / FIXED_STEP);

    internal static double PreciseTime => frameTime;

    internal static double PreciseRealTime => realTime;

    /// <summary>How much of the way to go in this frame, for something that goes that share of it in each tick.</summary>
    public static float ShareOfFrame(float sharePerTick) => 1 - MathF.Pow(1 - sharePerTick, Delta / FIXED_STEP);

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        realTime += realSeconds;
        frameDelta = MathF.Min(realSeconds, LONGEST_FRAME) * Scale;
        frameTime += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next fixed step that is due, or leaves the last.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = unstepped >= FIXED_STEP;
        if (InFixedStep)
            unstepped -= FIXED_STEP;
        return InFixedStep;
    }

    /// <summary>
    /// Inside a fixed step, makes it the frame's last and lets go of the game time the frame had left, as the cap on a
    /// long frame does: for a change of pace decided in a tick that only takes hold once the frame goes on.
    /// </summary>
    public static void EndFixedSteps()
    {
        if (!InFixedStep)
            return;
        frameTime -= unstepped;
        frameDelta = MathF.Max(0, frameDelta - (float)unstepped);
        unstepped = 0;
    }

    /// <summary>Time itself never runs backwards, so whatever remembers a moment stays right.</summary>
    internal static void Reset()
    {
        Scale = 1;
        unstepped = 0;
    }
}
