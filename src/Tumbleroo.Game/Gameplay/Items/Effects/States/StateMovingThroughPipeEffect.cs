/*
 * Puts the racer into the pipe state, with everything else left to StateEffect.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateMovingThroughPipeEffect()
    : StateEffect(InteractionEffectType.STATE_MOVING_THROUGH_PIPE, CharacterStateTitle.MOVING_IN_PIPE);
