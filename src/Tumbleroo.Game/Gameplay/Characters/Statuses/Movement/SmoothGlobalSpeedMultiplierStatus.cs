/*
 * Gives the shared smooth speed status a fading multiplier. The start tick reaches the base only
 * inside that value, and fading starts from 1 unless told otherwise.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SmoothGlobalSpeedMultiplierStatus(
    Interaction applyingInteraction,
    int startTick,
    float speedMultiplier,
    float smoothStep,
    float initialValue = 1
)
    : SmoothSpeedMultiplierStatus(
        CharacterStatusBuffType.SMOOTH_GLOBAL_SPEED_MULTIPLIER,
        applyingInteraction,
        SmoothCharacterAccumulableValue.Multiplier(speedMultiplier, startTick, smoothStep, initialValue)
    );
