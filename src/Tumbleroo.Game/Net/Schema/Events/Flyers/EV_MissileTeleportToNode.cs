namespace Tumbleroo.Networking.Schema;

/// <summary>The tick is a server tick, not a match tick.</summary>
public sealed class EV_MissileTeleportToNode : GlobalEvent<EV_MissileTeleportToNode>
{
    public NetworkEntity? Missile;
    public int NodeID;
    public int Tick;

    protected override void Describe(PropertyVisitor p) => p.Entity(ref Missile).Id(ref NodeID, 0, 127).Tick(ref Tick);
}
