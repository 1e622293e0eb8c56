namespace Tumbleroo.Networking.Schema;

/// <summary>The local form for the racer's own client, the remote form for the others.</summary>
public sealed class EV_PlayerItemCollection : GlobalEvent<EV_PlayerItemCollection>
{
    public ItemCollection? ItemCollection;

    protected override void Describe(PropertyVisitor p) => p.Token(ref ItemCollection);
}
