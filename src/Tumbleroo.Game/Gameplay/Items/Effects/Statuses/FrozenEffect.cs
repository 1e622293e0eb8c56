/*
 * Slows a racer through one smoothed speed status and shows frost on the model while the effect is
 * visible. TakeHold passes no duration, because the blizzard's level status decides when the
 * effect ends.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Slowed by a blizzard, whose level status decides how long and may weaken it by race position.</summary>
public sealed class FrozenEffect(int level) : LevelledEffect(InteractionEffectType.FREEZE, level)
{
    public float SpeedMultiplier => Of(ItemSettings.blizzard.speedMultiplier);

    public float AccelerationMultiplier => Of(ItemSettings.blizzard.accelerationMultiplier);

    /// <summary>Set once the effect has taken hold.</summary>
    public SmoothGlobalSpeedMultiplierStatus SpeedBoostStatus { get; private set; } = null!;

    protected override bool SharesItsLook => true;

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) =>
        ItemSettings.blizzard.affectsUser || !IsUser(player, entity);

    /// <summary>
    /// EffectMultiplier blends from no slowing towards the configured one: with a SpeedMultiplier
    /// of 0.6, a value of 0.5 gives 0.8 and 0 gives 1. The blend is not clamped, so 1.5 would give
    /// 0.4.
    /// </summary>
    protected override void TakeHold(Interaction interaction) =>
        SpeedBoostStatus = Give(
            new SmoothGlobalSpeedMultiplierStatus(
                interaction,
                interaction.Tick,
                Scalar.LerpUnclamped(1, SpeedMultiplier, EffectMultiplier),
                ItemSettings.blizzard.speedMultiplierSmoothStep
            )
        );

    protected override void Show(Interaction interaction) => FX(interaction).SetFrost(true);

    protected override void Hide(Interaction interaction) => FX(interaction).SetFrost(false);
}
