namespace Tumbleroo.Gameplay.Items;

/// <summary>A hit by an item that keeps the racer inside it. Another racer's proxy is drawn there too.</summary>
public abstract class HoldingStunEffect : StateStunEffect
{
    private const float BLINK_TIME = 1;

    protected HoldingStunEffect(InteractionEffectType type, int power)
        : base(type, power) { }

    protected HoldingStunEffect(InteractionEffectType type, Packet packet)
        : base(type, packet) { }

    protected abstract void Hold(ClientNonControlledRunnerPlayer proxy, Component holder, Interaction interaction);

    protected override void Mirror(Interaction interaction)
    {
        if (!IsBlocked && interaction is { Player: ClientNonControlledRunnerPlayer proxy, Source: { } holder })
            Hold(proxy, holder, interaction);
    }

    protected override void Hide(Interaction interaction)
    {
        // A shield took the hit: nothing held the racer, and like any other blocked hit it leaves no blinking.
        if (IsBlocked)
            return;
        (interaction.Player as ClientNonControlledRunnerPlayer)?.ReleaseCurrentObject();
        if (!interaction.IsVolatile)
            interaction.Player.ModelController.ShowInvulnerable(BLINK_TIME);
    }
}
