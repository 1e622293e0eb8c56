namespace Tumbleroo.Gameplay.Match;

public sealed partial class GameController
{
    /// <summary>In seconds. Both ends derive the race's start from it, so they must agree on it.</summary>
    public int countdownTime = 3;

    /// <summary>The silent lead before the shown countdown, in seconds.</summary>
    public int extraPreviousCountdownTime = 3;

    private float timeTheRaceStartedToFinish = float.PositiveInfinity;

    /// <summary>With the seconds that remain. The race starts when one is left.</summary>
    public event Action<float>? OnCountdownStarted;

    /// <inheritdoc cref="OnCountdownStarted"/>
    public event Action<float>? OnCountdownUpdated;

    public event Action? OnCountdownFinished;

    /// <summary>With the seconds since the finish countdown began, which are negative while that lies ahead.</summary>
    public event Action<float>? OnRemainingTimeUpdated;

    /// <summary>In server time; 0 until the host has announced the start.</summary>
    public float CountdownStartTime { get; private set; }

    public bool CountdownStartedCounting { get; private set; }

    public bool CountdownFinished { get; private set; }

    public int RNGBaseSeed { get; private set; }

    public bool FinishingRace { get; private set; }

    public float TimeToShowFinalCountdown { get; private set; }

    public float FinalCountdownTime { get; private set; }

    public bool GameIsStartedAt(int tick) => CountdownStartedCounting && tick >= TickManager.GameStartedFrame;

    public void StartCountdownLocal(int startFrame, int seed)
    {
        RNGBaseSeed = seed;
        Log.Info("START COUNTDOWN LOCAL");
        TickManager.GameStartedFrame =
            startFrame + TickManager.TimeToFrames(countdownTime + extraPreviousCountdownTime - 1);
        Log.Info($"GAME STARTED FRAME: {startFrame}, {TickManager.GameStartedFrame}");

        // A start on the very first frame must not read as no start at all.
        CountdownStartTime = Math.Max(TickManager.FramesToTime(startFrame), float.Epsilon);
    }

    /// <summary>The finish countdown can be brought forward, never pushed back.</summary>
    public void StartCountdownToFinishRace(float startTime, float timeToShowCountdown, float finalCountdownTime)
    {
        Log.Info($"StartCountdownToFinishRace: {startTime}, {timeToShowCountdown}, {finalCountdownTime}");
        if (startTime >= timeTheRaceStartedToFinish)
            return;

        if (MatchNetwork.IsHost)
        {
            var announcement = EV_StartFinishCountdown.Create(GlobalTargets.AllClients);
            announcement.StartFrame = TickManager.ServerTickToMatchTick(TickManager.TimeToFrames(startTime));
            announcement.TimeToShowCountdown = timeToShowCountdown;
            announcement.FinalCountdownTime = finalCountdownTime;
            announcement.Send();
        }

        FinishingRace = true;
        timeTheRaceStartedToFinish = startTime;
        TimeToShowFinalCountdown = timeToShowCountdown;
        FinalCountdownTime = finalCountdownTime;
    }

    private void UpdateStartCountdown()
    {
        if (CountdownFinished && GameIsStartedAt(TickManager.CurrentServerTick))
            return;

        // Counted in ticks, so that the countdown ends on the race's first tick however long the network has run.
        var ticksToStart = (long)TickManager.GameStartedFrame - TickManager.CurrentServerTick;
        var remaining = 1 + ticksToStart / (float)Clock.TICKS_PER_SECOND;
        if (remaining > countdownTime + 1)
            return;

        if (!CountdownStartedCounting)
        {
            OnCountdownStarted?.Invoke(countdownTime + 1);
            CountdownStartedCounting = true;
        }
        OnCountdownUpdated?.Invoke(remaining);

        if (remaining <= 1 && !CountdownFinished)
        {
            CountdownFinished = true;
            OnCountdownFinished?.Invoke();
        }
    }

    private void UpdateFinishCountdown()
    {
        if (FinishingRace && !RaceFinished)
            OnRemainingTimeUpdated?.Invoke(TickManager.CurrentServerTime - timeTheRaceStartedToFinish);
    }
}
