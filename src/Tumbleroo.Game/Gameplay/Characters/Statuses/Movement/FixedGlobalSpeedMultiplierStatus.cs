/*
 * Gives the shared speed status a fixed multiplier, with no fading step or initial value, and
 * leaves acceleration at the base's default.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class FixedGlobalSpeedMultiplierStatus(
    Interaction applyingInteraction,
    int startTick,
    float speedMultiplier
)
    : SpeedMultiplierStatus<FixedCharacterAccumulableValue<float>>(
        CharacterStatusBuffType.FIXED_GLOBAL_SPEED_MULTIPLIER,
        applyingInteraction,
        startTick,
        new(speedMultiplier)
    );
