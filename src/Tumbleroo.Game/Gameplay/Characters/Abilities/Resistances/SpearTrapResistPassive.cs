/*
 * Sets GeneralResistPassive to act on entities tagged SPEAR, with the multiplier from the sheet.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SpearTrapResistPassive(ControlledRunnerPlayer player)
    : GeneralResistPassive(player, EntityTag.SPEAR, Sheet.spearResist.resistMultiplier);
