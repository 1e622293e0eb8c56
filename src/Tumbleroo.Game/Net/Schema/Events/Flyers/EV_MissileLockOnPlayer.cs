/*
 * Ties a missile to a player and a tick; its base is the global-or-entity one, not plain
 * GlobalEvent.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_MissileLockOnPlayer : GlobalOrEntityEvent<EV_MissileLockOnPlayer>
{
    public NetworkEntity? Missile;
    public int PlayerID;
    public int LockOnFrame;

    protected override void Describe(PropertyVisitor p) =>
        p.Entity(ref Missile).PlayerId(ref PlayerID).Tick(ref LockOnFrame);
}
