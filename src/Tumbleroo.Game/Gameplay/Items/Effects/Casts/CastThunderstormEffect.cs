/*
 * Starts a thunderstorm status at the cast, on a mirroring peer too, with the tick of the fall
 * worked out in advance.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class CastThunderstormEffect() : InteractionEffect(InteractionEffectType.CAST_THUNDERSTORM)
{
    protected override void TakeHold(Interaction interaction)
    {
        var fallTick = TickAfter(interaction, ItemSettings.thunder.timeToFall);
        // The end counts from the fall: a fall at tick 160 with 30 extra frames ends at 190.
        Casting.Start(
            new ThunderstormLevelStatus(interaction, interaction.Tick, fallTick),
            fallTick + TickManager.TimeToFrames(ItemSettings.thunder.extraTimeAfterFallen)
        );
    }

    protected override void Mirror(Interaction interaction) => TakeHold(interaction);
}
