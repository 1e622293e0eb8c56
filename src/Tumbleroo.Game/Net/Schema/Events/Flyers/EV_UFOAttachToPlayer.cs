/*
 * Ties a UFO to a player, with the tick of the attachment in the range that MatchProperties sets.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_UFOAttachToPlayer : GlobalEvent<EV_UFOAttachToPlayer>
{
    public int PlayerID;
    public int FrameWhenAttached;
    public NetworkEntity? UFO;

    protected override void Describe(PropertyVisitor p) =>
        p.PlayerId(ref PlayerID).Tick(ref FrameWhenAttached).Entity(ref UFO);
}
