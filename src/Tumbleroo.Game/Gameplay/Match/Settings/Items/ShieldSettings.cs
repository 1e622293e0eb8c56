/*
 * Tunes shields by index: whether one expires, whether hits break it, and its blinking and grace
 * times.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class ShieldSettings
{
    public bool[] hasDuration = [];
    public float[] duration = [];
    public bool[] breaksByHits = [];
    public float[] timeToBeginDisappearing = [];
    public float[] blinkPeriodTime = [];
    public float[] breakGraceTime = [];
}
