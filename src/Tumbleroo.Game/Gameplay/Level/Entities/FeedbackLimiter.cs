namespace Tumbleroo.Gameplay.Level;

/// <summary>Makes one burst of sound and sparks do for racers who arrive together.</summary>
internal struct FeedbackLimiter()
{
    public const float MIN_TIME_TO_SHOW_FX_AGAIN = 0.2f;

    private float lastTimeFXShown = float.NegativeInfinity;

    public bool TryShow()
    {
        if (Clock.Time - lastTimeFXShown <= MIN_TIME_TO_SHOW_FX_AGAIN)
            return false;
        lastTimeFXShown = Clock.Time;
        return true;
    }
}
