/*
 * Paralyses a racer struck by thunder, with all blocking, timing and packet fields left to the
 * base class; only the state and the looks differ.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateThunderElectrocutedEffect : StateStunEffect
{
    public StateThunderElectrocutedEffect(int power)
        : base(InteractionEffectType.STATE_THUNDER_ELECTROCUTED, power) { }

    public StateThunderElectrocutedEffect(Packet packet)
        : base(InteractionEffectType.STATE_THUNDER_ELECTROCUTED, packet) { }

    protected override CharacterStateTitle StunState => CharacterStateTitle.PARALYZED;

    protected override void ShowStunEffect(Interaction interaction) => FX(interaction).ShowThunder();
}
