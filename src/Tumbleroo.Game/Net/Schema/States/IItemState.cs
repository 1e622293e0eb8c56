namespace Tumbleroo.Networking.Schema;

public interface IItemState : IEntityState
{
    /// <summary>The racer on whom a missile has locked on; read only once <see cref="LockOnTick"/> is set.</summary>
    int LockedOnPlayer { get; set; }

    /// <summary>The server tick from which a missile's dive counts, or 0 before it has locked on.</summary>
    int LockOnTick { get; set; }
}
