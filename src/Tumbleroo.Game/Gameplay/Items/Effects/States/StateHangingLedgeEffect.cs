/*
 * Puts the racer into the ledge-hanging state, with everything else left to StateEffect.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateHangingLedgeEffect()
    : StateEffect(InteractionEffectType.STATE_HANGING_LEDGE, CharacterStateTitle.HANGING_LEDGE);
