namespace Tumbleroo.Networking.Schema;

/// <summary>The tick is a server tick, not a match tick.</summary>
public sealed class EV_UFOTeleportToNode : GlobalEvent<EV_UFOTeleportToNode>
{
    public NetworkEntity? UFO;
    public int NodeID;
    public int Tick;

    protected override void Describe(PropertyVisitor p) => p.Entity(ref UFO).Id(ref NodeID, 0, 255).Tick(ref Tick);
}
