/*
 * Tunes a blizzard's duration, fades, colours and slowing, with separate radii for its user and
 * for others.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class BlizzardSettings
{
    public float[] duration = [];
    public float[] fxTimeToFadeIn = [];
    public float[] fxTimeToFadeOut = [];
    public float[] nonUserRadius = [];
    public float[] userRadius = [];
    public Color[] mainColor = [];
    public Color[] secondaryColor = [];
    public float[] speedMultiplier = [];
    public float[] accelerationMultiplier = [];
    public float speedMultiplierSmoothStep;
    public bool mitigatePowerByPosition;
    /// <summary>
    /// With a = 0, b = -0.5 and c = 1, an input halfway between minRVal and maxRVal gives 0.75.
    /// </summary>
    public SerializedQuadraticFunction powerMultiplierByPosition = new();
    public bool mitigateTimeByPosition;
    public SerializedQuadraticFunction durationFunction = new();
    public bool affectsUser;
}
