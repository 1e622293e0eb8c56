/*
 * Raises the racers' gravity and changes their fall and running speeds, with a wave effect and
 * altered music to show it. The base class applies the GravityAmplifyingEffect created here and
 * calls SetPower as a racer's power changes. Show fetches the wave material, which ShowPower then
 * adjusts to this player's strength.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Makes the racers heavy and slow, under waves that roll down the screen.</summary>
public sealed class GravityAmplifiedLevelStatus(Interaction applyingInteraction, int startTick, int level)
    : AfflictingLevelStatus(applyingInteraction, startTick)
{
    /// <summary>
    /// Null until Show has run, or if there is no effect manager; ShowPower then does nothing.
    /// </summary>
    private ScreenMaterial? gravityMaterial;

    public override LevelStatusType Type => LevelStatusType.GRAVITY_AMPLIFIED;
    /// <summary>
    /// Level 1 reads entry 0 of the settings.
    /// </summary>
    public override float Duration => Settings.duration[level - 1];

    protected override InteractionEffectType EffectType => InteractionEffectType.AMPLIFY_GRAVITY;
    protected override SerializedQuadraticFunction? TimeByPosition =>
        Settings.mitigateTimeByPosition ? Settings.durationFunction : null;
    protected override SerializedQuadraticFunction? PowerByPosition =>
        Settings.mitigatePowerByPosition ? Settings.powerMultiplierByPosition : null;

    private static GravityAmplifierSettings Settings => ItemSettings.Instance.gravityAmplifier;

    protected override InteractionEffect CreateEffect() => new GravityAmplifyingEffect(level);

    /// <summary>
    /// The effect has a speed status as well, but it is the gravity status that the base class
    /// gives an end tick when time does not depend on position.
    /// </summary>
    protected override StatusBuff StatusOf(InteractionEffect effect) =>
        ((GravityAmplifyingEffect)effect).GravityModificationStatus;

    protected override void SetPower(InteractionEffect effect, float power)
    {
        var heavy = (GravityAmplifyingEffect)effect;
        // Gravity, top fall speed and running speed are weakened by the same power, each from its
        // own full multiplier, so they fade together. At power 0 all three become 1.
        heavy.GravityModificationStatus.AccumulableGravityValue.RawValue = Weakened(heavy.GravityMultiplier, power);
        heavy.GravityModificationStatus.AccumulableMaxFallSpeedValue.RawValue = Weakened(
            heavy.MaxFallSpeedMultiplier,
            power
        );
        heavy.SpeedBoostStatus.AccumulableSpeedValue.RawValue = Weakened(heavy.HorizontalSpeedMultiplier, power);
    }

    protected override void Show()
    {
        CameraPostProcessingEffectManager.Instance?.ActivateCameraEffect(CameraEffectType.GRAVITY_WAVES);
        gravityMaterial = CameraPostProcessingEffectManager.Instance?.GetEffectMaterial(CameraEffectType.GRAVITY_WAVES);
        // Sets the starting strength, because the base class calls ShowPower only when the power
        // changes. The material must have been fetched by then.
        ShowPower();
        Music?.SetLowPass(true, GameplayMusicManager.LowPassType.GRAVITY);
        Music?.SetFlanger(true);
    }

    protected override void ShowPower()
    {
        // FXPower 0 gives the NotAffected settings and 1 the Affected ones, so the caster still
        // sees whatever faint waves the former allow.
        gravityMaterial?.Set(
            "_ColorPower",
            Scalar.Lerp(Settings.fxAlphaWhenNotAffected, Settings.fxAlphaWhenAffected, FXPower)
        );
        gravityMaterial?.Set(
            "_DistortionAmount",
            Scalar.Lerp(Settings.fxDistortionWhenNotAffected, Settings.fxDistortionWhenAffected, FXPower)
        );
    }

    protected override void Hide()
    {
        CameraPostProcessingEffectManager.Instance?.DeactivateCameraEffect(CameraEffectType.GRAVITY_WAVES);
        Music?.SetLowPass(false, GameplayMusicManager.LowPassType.NONE);
        Music?.SetFlanger(false);
    }
}
