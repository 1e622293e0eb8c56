/*
 * Tunes the stars' time, speed and colour by index.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class StarsSettings
{
    public float[] starsTime = [];
    public float[] starsSpeedMultiplier = [];
    public Color[] starsColor = [];
    public float speedMultiplierFadeSmoothStep;
    /// <summary>
    /// Array items are made anew on reading, so a coefficient left out becomes 0.
    /// </summary>
    public SerializedQuadraticFunction[] durationFunction = [];
}
