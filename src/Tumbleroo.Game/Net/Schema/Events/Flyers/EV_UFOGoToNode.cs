/*
 * Gives a UFO its node, up to 127, where EV_UFOTeleportToNode allows 255.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_UFOGoToNode : GlobalEvent<EV_UFOGoToNode>
{
    public int NodeID;
    public NetworkEntity? UFO;

    protected override void Describe(PropertyVisitor p) => p.Id(ref NodeID, 0, 127).Entity(ref UFO);
}
