namespace Tumbleroo.Gameplay.Match;

/// <summary>The match clock. It does not run by itself: the simulation sets it before each command that it executes.</summary>
public static class TickManager
{
    /// <summary>So far off that no tick counts as started, with room left to add a few ticks to it.</summary>
    public const int NOT_STARTED = int.MaxValue - 100;

    static TickManager() =>
        FrameLoop.Resetting += () =>
        {
            (CurrentServerTick, CurrentTickIsFirstExecution, GameStartedFrame) = (0, false, NOT_STARTED);
            CurrentRunnerPlayerUpdating = null;
        };

    public static int CurrentServerTick { get; set; }

    /// <summary>False while a tick is replayed after a correction. Work that must not repeat checks it.</summary>
    public static bool CurrentTickIsFirstExecution { get; set; }

    /// <summary>The server tick at which the countdown ends.</summary>
    public static int GameStartedFrame { get; set; } = NOT_STARTED;

    /// <summary>The racer whose command is being simulated.</summary>
    public static ControlledRunnerPlayer? CurrentRunnerPlayerUpdating { get; set; }

    public static float CurrentServerTime => FramesToTime(CurrentServerTick);

    public static int TicksSinceStarted => ServerTickToMatchTick(CurrentServerTick);

    public static float TimeSinceStarted => FramesToTime(TicksSinceStarted);

    public static float FramesToTime(int ticks) => ticks * Clock.FIXED_STEP;

    /// <summary>
    /// Seconds since the start by the match's own ticks, whether read in a tick or in a frame between two. Unlike the
    /// process's clock, which grows with however long the program ran before the race and rounds the coarser for it,
    /// it reads the same at the same tick of every run.
    /// </summary>
    public static float MatchTime => FramesToTime(ServerTickToMatchTick(MatchNetwork.ServerFrame));

    /// <summary>The one rounding rule, so that host and client get the same ticks from the same seconds.</summary>
    public static int TimeToFrames(float seconds) => Scalar.RoundToInt(seconds / Clock.FIXED_STEP);

    public static int ServerTickToMatchTick(int serverTick) => serverTick - GameStartedFrame;

    public static int MatchTickToServerTick(int matchTick) => matchTick + GameStartedFrame;

    public static void WriteTick(Packet packet, int serverTick) =>
        packet.WriteInt(ServerTickToMatchTick(serverTick), PacketParameterSizes.TICKS);

    public static int ReadTick(Packet packet) => MatchTickToServerTick(packet.ReadInt(PacketParameterSizes.TICKS));
}
