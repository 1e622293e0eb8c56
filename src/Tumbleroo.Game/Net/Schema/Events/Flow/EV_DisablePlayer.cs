/*
 * Names one player by id, in the range that MatchProperties sets.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_DisablePlayer : GlobalEvent<EV_DisablePlayer>
{
    public int PlayerID;

    protected override void Describe(PropertyVisitor p) => p.PlayerId(ref PlayerID);
}
