/*
 * Gives a missile its node by id, without the tick that EV_MissileTeleportToNode adds.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_MissileGoToNode : GlobalEvent<EV_MissileGoToNode>
{
    public NetworkEntity? Missile;
    public int NodeID;

    protected override void Describe(PropertyVisitor p) => p.Entity(ref Missile).Id(ref NodeID, 0, 127);
}
