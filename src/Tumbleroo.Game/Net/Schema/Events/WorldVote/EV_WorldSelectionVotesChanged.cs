/*
 * Wraps one token, null until the sender sets it, and is registered for Host alone.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_WorldSelectionVotesChanged : GlobalEvent<EV_WorldSelectionVotesChanged>
{
    public WorldSelectionVotesChangedToken? Data;

    protected override void Describe(PropertyVisitor p) => p.Token(ref Data);
}
