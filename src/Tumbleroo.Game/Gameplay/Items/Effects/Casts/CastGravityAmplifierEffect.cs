/*
 * Starts an amplified gravity status at the interaction's tick and ends it Duration later, and a
 * mirroring peer repeats this from the same tick and level.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class CastGravityAmplifierEffect(int level)
    : LevelledEffect(InteractionEffectType.CAST_GRAVITY_AMPLIFIER, level)
{
    public float Duration => Of(ItemSettings.gravityAmplifier.duration);

    protected override void TakeHold(Interaction interaction) =>
        Casting.Start(
            new GravityAmplifiedLevelStatus(interaction, interaction.Tick, Level),
            TickAfter(interaction, Duration)
        );

    protected override void Mirror(Interaction interaction) => TakeHold(interaction);
}
