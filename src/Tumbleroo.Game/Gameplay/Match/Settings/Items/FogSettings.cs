/*
 * Tunes a fog's duration, fades, radii and colours by index, with single multipliers for the
 * radius and distance of danger detectors.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class FogSettings
{
    public float[] duration = [];
    public float[] timeToFadeIn = [];
    public float[] timeToFadeOut = [];
    public float[] nonUserRadius = [];
    public float[] userRadius = [];
    public Color[] mainColor = [];
    public Color[] secondaryColor = [];
    public float nearDangerDetectorRadiusMultiplier;
    public float nearDangerPredictiveDetectorRadiusMultiplier;
    public float nearDangerPredictiveDetectorDistanceMultiplier;
}
