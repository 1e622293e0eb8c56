/*
 * Holds the racer in a jelly block; the base class calls Hold only for an unblocked hit on another
 * racer's proxy with a known source.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateJellyTrappedEffect : HoldingStunEffect
{
    public StateJellyTrappedEffect(int power)
        : base(InteractionEffectType.STATE_JELLY_TRAPPED, power) { }

    public StateJellyTrappedEffect(Packet packet)
        : base(InteractionEffectType.STATE_JELLY_TRAPPED, packet) { }

    protected override CharacterStateTitle StunState => CharacterStateTitle.JELLY_TRAPPED;

    protected override void Hold(ClientNonControlledRunnerPlayer proxy, Component holder, Interaction interaction) =>
        proxy.TrapByJellyBlock(holder.Transform);

    /// <summary>
    /// Left empty so that the usual hit effect does not play.
    /// </summary>
    protected override void ShowStunEffect(Interaction interaction) { }
}
