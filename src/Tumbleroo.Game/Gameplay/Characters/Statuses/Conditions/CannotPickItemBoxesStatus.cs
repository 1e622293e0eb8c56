/*
 * Holds a flag on the racer's item manager while the status is in force. It is assigned, not
 * toggled, so a replay may repeat either call.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CannotPickItemBoxesStatus(Interaction applyingInteraction, int startTick)
    : CharacterStatusBuff(CharacterStatusBuffType.CANNOT_PICK_ITEM_BOXES, applyingInteraction, startTick)
{
    protected override void SetInForce(bool inForce) => Player.ItemManager.CannotPickItemBoxes = inForce;
}
