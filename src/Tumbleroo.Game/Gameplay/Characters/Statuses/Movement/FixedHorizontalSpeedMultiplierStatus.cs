/*
 * Gives the shared speed status a fixed multiplier under the horizontal type, together with an
 * acceleration multiplier that its global counterpart does not set.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class FixedHorizontalSpeedMultiplierStatus(
    Interaction applyingInteraction,
    int startTick,
    float speedMultiplier,
    float accelerationMultiplier
)
    : SpeedMultiplierStatus<FixedCharacterAccumulableValue<float>>(
        CharacterStatusBuffType.HORIZONTAL_SPEED_MULTIPLIER,
        applyingInteraction,
        startTick,
        new(speedMultiplier),
        accelerationMultiplier
    );
