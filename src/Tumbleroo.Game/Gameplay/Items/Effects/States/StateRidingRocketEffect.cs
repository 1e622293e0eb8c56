namespace Tumbleroo.Gameplay.Items;

public sealed class StateRidingRocketEffect()
    : StateEffect(InteractionEffectType.STATE_RIDING_ROCKET, CharacterStateTitle.RIDING_ROCKET);
