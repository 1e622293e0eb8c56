/*
 * Runs two clocks off Clock.Time, one from the end of the countdown and one from the last timed
 * lap. OnCountdownFinished sets both starting points, and OnFrame rewrites the labels while the
 * player is racing. OnLapUpdated holds a finished lap's time on the lap clock for a while and
 * passes the gap to the lap before to ShowDifference. OnPlayerFinished writes the closing figures,
 * which OnFrame leaves alone once the racer counts as finished.
 */
using System.Text;

namespace Tumbleroo.UI.Match;

/// <summary>The clocks of the race and of the current lap.</summary>
public sealed partial class RaceLapTimeDisplaysController : Widget
{
    public required Label raceTimeDisplay;
    public required UIGroup raceTimeDisplayGroup;
    public required Image raceIcon;
    public required Label currentLapTimeDisplay;
    public required UIGroup currentLapDisplayGroup;
    public required Image lapIcon;
    public required float standardShowDelay;
    public required float standardFadeInTime;

    /// <summary>How long a completed lap's time stays on the lap clock, which stands out meanwhile.</summary>
    public required float currentLapFreezeTime;
    public required float currentLapFreezeScale;
    public required float currentLapFreezeScaleFadeSpeed;
    public required float currentLapStandardAlpha;
    public required int standardTextMSpace;
    public required Color timerColorWhenEliminated;

    /// <summary>
    /// Shared by all the times written here. TimeToString clears it and returns it, so a result
    /// must be used before the next call.
    /// </summary>
    private readonly StringBuilder sB = new();
    private GameController gameController = null!;
    private RunnerPlayer? localPlayer;
    private bool gameStarted;
    private bool firstShowAnimationEnded;
    private float startTime;
    private float lastLapUpdatedTime;
    private int raceTimeLimitMiliseconds;

    /// <summary>The last lap that came with a time: a lap without one is skipped when comparing.</summary>
    private int lastLapTimeMiliseconds;
    private int currentLap = 1;
    /// <summary>
    /// By lap, with the first at index 0. A 0 means that no time has come for that lap.
    /// </summary>
    private int[] lapTimes = [];

    /// <summary>From 0, running, to 1, frozen.</summary>
    private float currentCurrentLapTimeDisplayStateValue;

    /// <summary>
    /// The first lap has none before it to show, so the clock runs at once although the countdown
    /// has only just set lastLapUpdatedTime.
    /// </summary>
    private bool LapClockIsFrozen => currentLap > 1 && Clock.Time - lastLapUpdatedTime <= currentLapFreezeTime;

    protected override void OnCreate()
    {
        gameController = GameController.Required;
        raceTimeDisplayGroup.Alpha = currentLapDisplayGroup.Alpha = lapDifferenceDisplayGroup.Alpha = 0;
        lapDifferenceDisplayGroup.SceneObject.Active = false;
        lapTimes = new int[GameModeSettings.Instance.NumCycles];
        raceTimeLimitMiliseconds = (int)(GeneralSettings.Instance.raceTimeLimit * 1000);
        // A race of one lap has nothing to compare, and its lap clock would only repeat the race
        // clock.
        if (lapTimes.Length == 1)
            currentLapDisplayGroup.SceneObject.Active = lapDifferenceDisplay.SceneObject.Active = false;
        gameController.OnCountdownFinished += OnCountdownFinished;
        ClientGameController.Required.OnPlayerFinished += OnPlayerFinished;
        SceneObject.Add(new LocalRacerWatch(Follow));
    }

    protected override void OnFrame()
    {
        // Times are worked out from their starting points and not added up by frame, so frames
        // skipped here cost the clocks no accuracy.
        if (!Display.IsDrawing)
            return;
        // BlendLapClock sets the lap clock's alpha on each drawn frame, which would override the
        // first fade if it began sooner.
        if (firstShowAnimationEnded)
            BlendLapClock();
        if (!gameStarted || gameController.RaceFinished || localPlayer is not { HasFinishedTheRace: false })
            return;

        // Once the link is lost the match no longer runs: the clocks keep the time at which it went.
        if (!MatchNetwork.IsRunning)
            return;
        Write(raceTimeDisplay, MillisecondsSince(startTime));
        if (!LapClockIsFrozen)
            Write(currentLapTimeDisplay, MillisecondsSince(lastLapUpdatedTime));
    }

    private void Follow(RunnerPlayer racer)
    {
        localPlayer = racer;
        racer.PathManager.OnAfterCurrentLapUpdated += OnLapUpdated;
    }

    private void OnCountdownFinished()
    {
        gameStarted = true;
        startTime = lastLapUpdatedTime = Clock.Time;
        Delay.Call(standardShowDelay, FadeIn, this);
    }

    private void FadeIn()
    {
        currentLapDisplayGroup.TweenAlpha(currentLapStandardAlpha, standardFadeInTime);
        raceTimeDisplayGroup.TweenAlpha(1, standardFadeInTime).OnComplete(() => firstShowAnimationEnded = true);
    }

    private void BlendLapClock()
    {
        // Moves at a steady rate: a speed of 4 takes a quarter of a second from running to frozen,
        // and as long back. Scale and alpha both follow this one value.
        var frozen = currentCurrentLapTimeDisplayStateValue = Scalar.MoveTowards(
            currentCurrentLapTimeDisplayStateValue,
            LapClockIsFrozen ? 1 : 0,
            currentLapFreezeScaleFadeSpeed * Clock.Delta
        );
        currentLapDisplayGroup.Scaled(Scalar.Lerp(1, currentLapFreezeScale, frozen));
        currentLapDisplayGroup.Alpha = Scalar.Lerp(currentLapStandardAlpha, 1, frozen);
    }

    private void OnLapUpdated(int lap, int lapTime)
    {
        currentLap = lap;
        // The event gives the lap now begun, so the one completed is lap - 1, at index lap - 2:
        // starting lap 2 fills index 0.
        var completed = lap - 2;
        // As an unsigned number -1 is huge, so this one test turns away lap 1 as well as laps past
        // the end. A lap without a time leaves the lap clock counting from the last timed one.
        if (lapTime == CharacterPathManager.NOT_TIMED || (uint)completed >= lapTimes.Length)
            return;
        lapTimes[completed] = lapTime;
        // Must come before lastLapTimeMiliseconds is overwritten below: 31500 after 30000 passes
        // 1500.
        if (completed > 0)
            ShowDifference(lapTime - lastLapTimeMiliseconds);
        Write(currentLapTimeDisplay, lapTime);
        lastLapTimeMiliseconds = lapTime;
        // Starts the freeze and the next lap's time together. After a freeze of 2 seconds the
        // clock therefore resumes at 2 seconds, not at 0.
        lastLapUpdatedTime = Clock.Time;
    }

    private void OnPlayerFinished(RunnerPlayer racer, int position, FinishPlayerType finishPlayerType)
    {
        if (!racer.IsMyPlayer)
            return;
        // Taken once, so that the figures below rest on the same moment.
        var raceTime = MillisecondsSince(startTime);
        if (finishPlayerType == FinishPlayerType.FINISHED)
        {
            // The winner of a knockout can be done before the laps are.
            Write(raceTimeDisplay, lapTimes[^1] > 0 ? lapTimes.Sum() : raceTime);
            return;
        }
        // Any other kind of finish leaves the lap under way and the race at the time they had
        // reached, in the eliminated colour.
        Write(currentLapTimeDisplay, Math.Min(raceTime, MillisecondsSince(lastLapUpdatedTime)));
        Write(raceTimeDisplay, raceTime);
        currentLapTimeDisplay.Color = lapIcon.Color = timerColorWhenEliminated;
        raceTimeDisplay.Color = raceIcon.Color = timerColorWhenEliminated.WithAlpha(currentLapStandardAlpha);
    }

    /// <summary>
    /// Fractions of a millisecond are cut off, and the result stops at the race's limit: with a
    /// limit of 180 seconds it stays at 180000.
    /// </summary>
    private int MillisecondsSince(float time) => Math.Min((int)((Clock.Time - time) * 1000), raceTimeLimitMiliseconds);

    private void Write(Label display, int milliseconds) =>
        display.SetText(TimeToString(milliseconds, standardTextMSpace));

    /// <summary>
    /// 83456 becomes "01:23:456": 83456 / 60000 is 1, the remaining 23456 / 1000 is 23, and 456 is
    /// left over. The sign is lost, so a caller that needs one gives it as the prefix.
    /// </summary>
    private StringBuilder TimeToString(int milliseconds, int mspace, string prefix = "")
    {
        var time = Math.Abs(milliseconds);
        sB.Clear().Append("<mspace=mspac").Append(mspace).Append('>').Append(prefix);
        sB.AppendPadded(time / 60000, 2).Append(':').AppendPadded(time % 60000 / 1000, 2).Append(':');
        return sB.AppendPadded(time % 1000, 3).Append("</mspace>");
    }
}
