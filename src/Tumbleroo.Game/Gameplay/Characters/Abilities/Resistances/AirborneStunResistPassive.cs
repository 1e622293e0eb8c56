/*
 * Hands the sheet's airborne multiplier to StunResistPassive, which applies it only while the
 * racer is off the ground.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class AirborneStunResistPassive(ControlledRunnerPlayer player)
    : StunResistPassive(player, whileGrounded: false, Sheet.airborneStunResist.resistMultiplier);
