/*
 * Tunes a speed booster's fall-off times by index, with one shared fade step.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class SpeedBoosterSettings
{
    public float[] timeToFallOff = [];
    public float speedMultiplierFadeSmoothStep;
}
