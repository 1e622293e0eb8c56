namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// Makes one burst of sound and sparks do for racers who arrive together. It goes by the tick of the cause, so a
/// prediction, its replays and the host's confirmation also share one, however far apart they come.
/// </summary>
internal struct FeedbackLimiter()
{
    public const float MIN_TIME_TO_SHOW_FX_AGAIN = 0.2f;

    private float lastTimeFXShown = float.NegativeInfinity;

    public bool TryShow(int tick)
    {
        var time = TickManager.FramesToTime(tick);
        if (time - lastTimeFXShown <= MIN_TIME_TO_SHOW_FX_AGAIN)
            return false;
        lastTimeFXShown = time;
        return true;
    }
}
