/*
 * Puts the racer into the teleporting state, with everything else left to StateEffect.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateTeleportingEffect()
    : StateEffect(InteractionEffectType.STATE_TELEPORTING, CharacterStateTitle.TELEPORTING);
