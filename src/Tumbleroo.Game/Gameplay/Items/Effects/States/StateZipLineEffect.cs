/*
 * Puts the racer into the zip line state, with everything else left to StateEffect.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateZipLineEffect()
    : StateEffect(InteractionEffectType.STATE_ZIP_LINE, CharacterStateTitle.SLIDING_ZIP_LINE);
