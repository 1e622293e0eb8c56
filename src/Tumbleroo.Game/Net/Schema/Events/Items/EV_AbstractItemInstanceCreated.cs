namespace Tumbleroo.Networking.Schema;

/// <summary>Has no handler: reading the token registers the instance.</summary>
public sealed class EV_AbstractItemInstanceCreated : GlobalOrEntityEvent<EV_AbstractItemInstanceCreated>
{
    public ItemInstance? ItemInstance;

    protected override void Describe(PropertyVisitor p) => p.Token(ref ItemInstance);
}
