namespace Tumbleroo.Engine.Timing;

/// <summary>One frame of the program. The window and the headless host differ only in how often they call it.</summary>
public static class FrameLoop
{
    private static readonly Action?[] systems = new Action?[Enum.GetValues<FramePhase>().Length];

    /// <summary>Raised by <see cref="Reset"/> once the scenes are gone. Whatever keeps process-wide state clears it here.</summary>
    public static event Action? Resetting;

    /// <summary>
    /// Adds a system for the life of the process. Those of one phase run in the order added. Callable from any thread:
    /// the static constructors that add them may run where the content is registered, while the window opens.
    /// </summary>
    public static void Add(FramePhase phase, Action system)
    {
        lock (systems)
            systems[(int)phase] += system;
    }

    public static void Remove(FramePhase phase, Action system)
    {
        lock (systems)
            systems[(int)phase] -= system;
    }

    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Controls.BeginFrame();
        SceneLoader.Advance();
        Lifecycle.Starts.Run();
        MainThread.RunPosted();
        Run(FramePhase.Input);

        while (Clock.NextFixedStep())
        {
            Lifecycle.Starts.Run();
            TickSmoothing.RememberPoses();
            Run(FramePhase.BeforeFixedStep);
            Lifecycle.FixedSteps.Run();
            Run(FramePhase.AfterFixedStep);
        }

        Lifecycle.Starts.Run();
        Lifecycle.Frames.Run();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        Run(FramePhase.Animation);

        Lifecycle.Starts.Run();
        Lifecycle.LateFrames.Run();
        Run(FramePhase.Layout);
        Routines.Resume(atEndOfFrame: true);
        Lifecycle.DestroyDoomed();
        Run(FramePhase.EndOfFrame);
    }

    /// <summary>Destroys every object, kept ones too, and forgets all that was pending: the program as if just started.</summary>
    public static void Reset()
    {
        SceneLoader.Reset();
        Lifecycle.DestroyDoomed();
        Guard.Run(Resetting);
        Routines.Clear();
        Tweens.Clear();
        MainThread.Clear();
        Controls.Reset();
        Clock.Reset();
    }

    private static void Run(FramePhase phase) => Guard.Run(systems[(int)phase]);
}
