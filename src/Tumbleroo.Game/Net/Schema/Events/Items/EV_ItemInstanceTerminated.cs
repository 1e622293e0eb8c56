/*
 * Names the item instance that ended by its match id, with the tick of its end.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_ItemInstanceTerminated : GlobalEvent<EV_ItemInstanceTerminated>
{
    public int MatchId;
    public int TerminationTick;

    protected override void Describe(PropertyVisitor p) => p.Id(ref MatchId, 0, 1023).Tick(ref TerminationTick);
}
