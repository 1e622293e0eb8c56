/*
 * Slows a racer in a toxic cloud with a smoothed speed status, paired with a ToxicSmokeStatus that
 * records whether the racer is still inside. The fog properties hold the colours and fade times
 * for the level.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Slowed for as long as the racer stays in a toxic cloud.</summary>
public sealed class ToxicSmokeEffect(int level) : LevelledEffect(InteractionEffectType.TOXIC_SMOKE, level)
{
    public static float MovementModFadeSmoothStep => ItemSettings.toxicBombSmoke.speedMultiplierSmoothStep;

    public float SpeedMultiplier => Of(ItemSettings.toxicBombSmoke.speedMultiplier) * EffectMultiplier;

    public Color FogMainColor => Of(ItemSettings.toxicBombSmoke.fogMainColor);

    public Color FogSecondaryColor => Of(ItemSettings.toxicBombSmoke.fogSecondaryColor);

    public float FogFadeInTime => Of(ItemSettings.toxicBombSmoke.fogTimeToFadeIn);

    public float FogFadeOutTime => Of(ItemSettings.toxicBombSmoke.fogTimeToFadeOut);

    /// <summary>
    /// This check also has a side effect: a racer already in smoke has its running status marked as
    /// still inside, and the new effect is refused. Overlapping clouds therefore do not stack their
    /// slowing.
    /// </summary>
    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity)
    {
        if (player.Character.StatusBuffsManager.FindRunning<ToxicSmokeStatus>() is not { } smoke)
            return true;
        smoke.InsideToxicSmokeThisFrame = true;
        return false;
    }

    protected override void TakeHold(Interaction interaction)
    {
        var tick = interaction.Tick;
        Give(new SmoothGlobalSpeedMultiplierStatus(interaction, tick, SpeedMultiplier, MovementModFadeSmoothStep));
        Give(new ToxicSmokeStatus(interaction, tick));
    }
}
