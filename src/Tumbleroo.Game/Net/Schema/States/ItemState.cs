namespace Tumbleroo.Networking.Schema;

/// <summary>
/// Every peer works an item's motion out from its attach token and the tick. What the host decides later goes in its
/// events, and the lock-on of a missile here too: an update says it again until the client has it, while the events
/// wait behind whatever the reliable stream has lost, which can hold them past the crash.
/// </summary>
public sealed class ItemState()
    : EntityState(new IntProperty(nameof(LockedOnPlayer), 0), new IntProperty(nameof(LockOnTick), 0)),
        IItemState
{
    public int LockedOnPlayer
    {
        get => Get<int>();
        set => Set(value);
    }

    public int LockOnTick
    {
        get => Get<int>();
        set => Set(value);
    }
}
