/*
 * Burdens a racer with two statuses, one on horizontal speed and one on gravity and fall speed,
 * and flattens the model while the effect is shown. TakeHold starts both on the same tick and
 * keeps them in properties, which hold null until then. Neither gets a duration here, since the
 * level status decides when they end. Show and Hide share one helper, so the particles and the
 * model scale change together.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Heavier, slower and squashed. The level status decides how long and may weaken it by race position.</summary>
public sealed class GravityAmplifyingEffect(int level) : LevelledEffect(InteractionEffectType.AMPLIFY_GRAVITY, level)
{
    /// <summary>
    /// The horizontal setting serves both X and Z, so the model stays as deep as it is wide and
    /// only its height differs.
    /// </summary>
    public static Vector3 ModelScaleWhileAFfected =>
        new(
            Settings.characterModelHorizontalScaleWhileAffected,
            Settings.characterModelVerticalScaleWhileAffected,
            Settings.characterModelHorizontalScaleWhileAffected
        );

    public float GravityMultiplier => Of(Settings.gravityMultiplier);

    public float MaxFallSpeedMultiplier => Of(Settings.maxFallSpeedMultiplier);

    public float HorizontalSpeedMultiplier => Of(Settings.horizontalSpeedMultiplier);

    public float GravityFadeSmoothStep => Of(Settings.gravityEffectFadeSmoothStep);

    public float HorizontalSpeedMultiplierFadeSmoothStep => Of(Settings.horizontalSpeedMultiplierFadeSmoothStep);

    /// <summary>Set once the effect has taken hold.</summary>
    public GravityModificationStatus GravityModificationStatus { get; private set; } = null!;

    /// <summary>Set once the effect has taken hold.</summary>
    public SmoothHorizontalSpeedMultiplierStatus SpeedBoostStatus { get; private set; } = null!;

    private static GravityAmplifierSettings Settings => ItemSettings.gravityAmplifier;

    protected override bool SharesItsLook => true;

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) =>
        Settings.affectsUser || !IsUser(player, entity);

    protected override void TakeHold(Interaction interaction)
    {
        var tick = interaction.Tick;
        // An acceleration multiplier of 1 leaves acceleration as it is; only the speed is scaled.
        SpeedBoostStatus = Give(
            new SmoothHorizontalSpeedMultiplierStatus(
                interaction,
                tick,
                HorizontalSpeedMultiplier,
                accelerationMultiplier: 1,
                HorizontalSpeedMultiplierFadeSmoothStep
            )
        );
        GravityModificationStatus = Give(
            new GravityModificationStatus(
                interaction,
                tick,
                GravityMultiplier,
                MaxFallSpeedMultiplier,
                GravityFadeSmoothStep
            )
        );
    }

    protected override void Show(Interaction interaction) => SetSquashed(interaction, true);

    protected override void Hide(Interaction interaction) => SetSquashed(interaction, false);

    /// <summary>
    /// Hiding sets the target scale to exactly one rather than to the scale it had before, so
    /// another effect that resizes the model would be overwritten.
    /// </summary>
    private static void SetSquashed(Interaction interaction, bool squashed)
    {
        FX(interaction).SetGravityAmplifiedFX(squashed);
        interaction.Player.ModelController.TargetModelScale = squashed ? ModelScaleWhileAFfected : Vector3.One;
    }
}
