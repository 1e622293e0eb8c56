/*
 * Gives the shared smooth speed status a fading multiplier under the horizontal type, plus an
 * acceleration multiplier that is passed as a plain number and not wrapped in a fading value.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SmoothHorizontalSpeedMultiplierStatus(
    Interaction applyingInteraction,
    int startTick,
    float speedMultiplier,
    float accelerationMultiplier,
    float smoothStep,
    float initialValue = 1
)
    : SmoothSpeedMultiplierStatus(
        CharacterStatusBuffType.HORIZONTAL_SPEED_MULTIPLIER,
        applyingInteraction,
        SmoothCharacterAccumulableValue.Multiplier(speedMultiplier, startTick, smoothStep, initialValue),
        accelerationMultiplier
    );
