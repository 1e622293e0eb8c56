/*
 * Applies the sheet's airborne multiplier while the racer is off the ground.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class AirborneSpeedIncrementPassive(ControlledRunnerPlayer player)
    : GroundingPacePassive(player, whileGrounded: false, Sheet.airborneSpeedMultiplier.speedMultiplier);
