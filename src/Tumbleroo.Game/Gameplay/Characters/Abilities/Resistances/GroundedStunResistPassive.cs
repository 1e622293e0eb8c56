/*
 * Hands the sheet's grounded multiplier to StunResistPassive, which applies it only while the
 * racer is on the ground.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class GroundedStunResistPassive(ControlledRunnerPlayer player)
    : StunResistPassive(player, whileGrounded: true, Sheet.groundedStunResist.resistMultiplier);
