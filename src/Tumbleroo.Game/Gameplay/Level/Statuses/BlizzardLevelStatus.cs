/*
 * Lays a freezing slowdown on the racers and matches it with fog, snow and muffled music. The base
 * class decides who is afflicted and for how long; this class supplies the FrozenEffect and the
 * settings for its level. Show raises the first fog, ShowPower replaces it when the player's
 * strength changes, and Hide takes down the latest one.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Slows the racers, under snow and a frosty fog.</summary>
public sealed class BlizzardLevelStatus(Interaction applyingInteraction, int startTick, int level)
    : AfflictingLevelStatus(applyingInteraction, startTick)
{
    private const int FOG_PRIORITY = 1;

    /// <summary>
    /// The fog now raised, kept because DeactivateFog is given the same data that ActivateFog got.
    /// It is null until RaiseFog first runs, so Show has to come before ShowPower and Hide.
    /// </summary>
    private FogController.FogActivationData fogActivationData = null!;

    public override LevelStatusType Type => LevelStatusType.BLIZZARD;
    /// <summary>
    /// Levels count from 1 and the settings arrays from 0, so level 1 reads entry 0.
    /// </summary>
    public override float Duration => Settings.duration[level - 1];
    public Color BlizzardMainColor => Settings.mainColor[level - 1];
    public Color BlizzardSecondaryColor => Settings.secondaryColor[level - 1];

    protected override InteractionEffectType EffectType => InteractionEffectType.FREEZE;
    protected override SerializedQuadraticFunction? TimeByPosition =>
        Settings.mitigateTimeByPosition ? Settings.durationFunction : null;
    protected override SerializedQuadraticFunction? PowerByPosition =>
        Settings.mitigatePowerByPosition ? Settings.powerMultiplierByPosition : null;

    private static BlizzardSettings Settings => ItemSettings.Instance.blizzard;
    private static FogController? Fog => FogController.GetInstance(FogController.FogEffectType.FROZEN);

    protected override InteractionEffect CreateEffect() => new FrozenEffect(level);

    protected override StatusBuff StatusOf(InteractionEffect effect) => ((FrozenEffect)effect).SpeedBoostStatus;

    protected override void SetPower(InteractionEffect effect, float power)
    {
        var frozen = (FrozenEffect)effect;
        // Worked out from the effect's SpeedMultiplier, not from the value set last, so repeated
        // updates do not pile up.
        frozen.SpeedBoostStatus.AccumulableSpeedValue.RawValue = Weakened(frozen.SpeedMultiplier, power);
    }

    protected override void Show()
    {
        RaiseFog();
        CameraFXManager.Instance?.SetSnowActive(true, fxAffectingPlayer);
        Music?.SetLowPass(true, GameplayMusicManager.LowPassType.BLIZZARD);
    }

    protected override void ShowPower()
    {
        // The old fog goes first, since RaiseFog overwrites the only reference held here to its
        // data.
        Fog?.DeactivateFog(fogActivationData, false);
        RaiseFog();
    }

    protected override void Hide()
    {
        Fog?.DeactivateFog(fogActivationData, false);
        CameraFXManager.Instance?.SetSnowActive(false, false);
        Music?.SetLowPass(false, GameplayMusicManager.LowPassType.NONE);
    }

    private void RaiseFog()
    {
        var i = level - 1;
        // Power 0, as for the caster, gives userRadius, and power 1 gives nonUserRadius. Radii of
        // 10 and 4 would give 7 at power 0.5.
        var radius = Scalar.Lerp(Settings.userRadius[i], Settings.nonUserRadius[i], FXPower);
        fogActivationData = new(
            FOG_PRIORITY,
            false,
            BlizzardMainColor,
            BlizzardSecondaryColor,
            radius,
            Settings.fxTimeToFadeIn[i],
            Settings.fxTimeToFadeOut[i]
        );
        Fog?.ActivateFog(fogActivationData, false);
    }
}
