/*
 * Starts a blizzard status at the interaction's tick and ends it Duration later, with the level
 * choosing the numbers; a mirroring peer does the same from the same tick.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class CastBlizzardEffect(int level) : LevelledEffect(InteractionEffectType.CAST_BLIZZARD, level)
{
    public float Duration => Of(ItemSettings.blizzard.duration);

    public float SpeedMultiplier => Of(ItemSettings.blizzard.speedMultiplier);

    protected override void TakeHold(Interaction interaction) =>
        Casting.Start(new BlizzardLevelStatus(interaction, interaction.Tick, Level), TickAfter(interaction, Duration));

    protected override void Mirror(Interaction interaction) => TakeHold(interaction);
}
