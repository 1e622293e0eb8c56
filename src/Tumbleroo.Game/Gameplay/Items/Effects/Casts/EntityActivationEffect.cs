namespace Tumbleroo.Gameplay.Items;

/// <summary>Sets off what the racer met: a floor button, a springboard, a bomb.</summary>
public sealed class EntityActivationEffect() : InteractionEffect(InteractionEffectType.ACTIVATE_ENTITY)
{
    protected override void TakeHold(Interaction interaction)
    {
        Mirror(interaction);
        interaction.Terminate(TickManager.CurrentServerTick);
    }

    protected override void Mirror(Interaction interaction) =>
        (interaction.Source as IActivableEntity)?.Activate(interaction);
}
