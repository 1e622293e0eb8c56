namespace Tumbleroo.Gameplay.Items;

/// <summary>A state on a moving device. Another racer's proxy lags behind, so it is drawn on the device instead.</summary>
public abstract class GrabbingEffect<TDevice>(
    InteractionEffectType type,
    CharacterStateTitle state,
    Action<ClientNonControlledRunnerPlayer, TDevice> grab
) : StateEffect(type, state)
{
    protected override void Mirror(Interaction interaction)
    {
        if (interaction is { Player: ClientNonControlledRunnerPlayer proxy, Source: TDevice device })
            grab(proxy, device);
    }

    protected override void Hide(Interaction interaction) =>
        (interaction.Player as ClientNonControlledRunnerPlayer)?.ReleaseCurrentObject();
}
