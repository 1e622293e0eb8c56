/*
 * Names the interaction that ended by id, with the tick; the interaction itself is not repeated.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_PlayerInteractionTerminated : GlobalEvent<EV_PlayerInteractionTerminated>
{
    public int InteractionID;
    public int Tick;

    protected override void Describe(PropertyVisitor p) => p.Id(ref InteractionID, 0, 4095).Tick(ref Tick);
}
