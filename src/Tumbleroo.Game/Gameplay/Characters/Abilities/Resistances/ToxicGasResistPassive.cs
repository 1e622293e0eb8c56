/*
 * Sets GeneralResistPassive to act on entities tagged TOXIC_GAS, with the multiplier from the
 * sheet.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class ToxicGasResistPassive(ControlledRunnerPlayer player)
    : GeneralResistPassive(player, EntityTag.TOXIC_GAS, Sheet.toxicGasResist.resistMultiplier);
