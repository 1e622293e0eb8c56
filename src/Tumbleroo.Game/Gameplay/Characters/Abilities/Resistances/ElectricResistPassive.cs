/*
 * Sets GeneralResistPassive to act on entities tagged ELECTRIC, with the multiplier from the
 * sheet.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class ElectricResistPassive(ControlledRunnerPlayer player)
    : GeneralResistPassive(player, EntityTag.ELECTRIC, Sheet.electricResist.resistMultiplier);
