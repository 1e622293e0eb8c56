/*
 * Carries its whole content in one token, which stays null until the sender sets it.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_WorldSelectionConfirmWorld : GlobalEvent<EV_WorldSelectionConfirmWorld>
{
    public WorldSelectionResultsToken? Data;

    protected override void Describe(PropertyVisitor p) => p.Token(ref Data);
}
