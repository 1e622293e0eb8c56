/*
 * Hands over a whole interaction as a token; EV_PlayerInteractionTerminated names one by id alone.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_PlayerInteraction : GlobalEvent<EV_PlayerInteraction>
{
    public Interaction? Interaction;

    protected override void Describe(PropertyVisitor p) => p.Token(ref Interaction);
}
