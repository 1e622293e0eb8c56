/*
 * Locks the racer's use of items while the status is in force, naming itself as the holder so that
 * the unlock refers to the same lock.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CannotUseItemsStatus(Interaction applyingInteraction, int startTick)
    : CharacterStatusBuff(CharacterStatusBuffType.CANNOT_USE_ITEMS, applyingInteraction, startTick)
{
    protected override void SetInForce(bool inForce)
    {
        if (inForce)
            Player.ItemManager.LockItemUsage(this);
        else
            Player.ItemManager.UnlockItemUsage(this);
    }
}
