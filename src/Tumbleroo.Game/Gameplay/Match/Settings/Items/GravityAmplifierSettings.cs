/*
 * Tunes how a gravity amplifier changes falling, running and the look of what it affects.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GravityAmplifierSettings
{
    public float[] duration = [];
    public float[] gravityEffectFadeSmoothStep = [];
    public float[] horizontalSpeedMultiplierFadeSmoothStep = [];
    public float[] gravityMultiplier = [];
    public float[] horizontalSpeedMultiplier = [];
    public float[] maxFallSpeedMultiplier = [];
    public float characterModelHorizontalScaleWhileAffected;
    public float characterModelVerticalScaleWhileAffected;
    public float fxAlphaWhenAffected;
    public float fxAlphaWhenNotAffected;
    public float fxDistortionWhenAffected;
    public float fxDistortionWhenNotAffected;
    public bool mitigatePowerByPosition;
    /// <summary>
    /// The coefficients start at 0. A document that names only some of them leaves the others as
    /// they were, because Json.NET fills the existing object.
    /// </summary>
    public SerializedQuadraticFunction powerMultiplierByPosition = new();
    public bool mitigateTimeByPosition;
    public SerializedQuadraticFunction durationFunction = new();
    public bool affectsUser;
}
