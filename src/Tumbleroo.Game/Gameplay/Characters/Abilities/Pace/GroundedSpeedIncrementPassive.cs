/*
 * Applies the sheet's grounded multiplier while the racer is on the ground.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class GroundedSpeedIncrementPassive(ControlledRunnerPlayer player)
    : GroundingPacePassive(player, whileGrounded: true, Sheet.groundedSpeedMultiplier.speedMultiplier);
