namespace Tumbleroo.Gameplay.Items;

/// <summary>A collection as the other players hear of it: without the item.</summary>
public sealed class RemoteItemCollection : ItemCollection
{
    public RemoteItemCollection() { }

    public RemoteItemCollection(int matchId, RunnerPlayer player, ItemBox? fromItemBox, int tick)
        : base(matchId, player, fromItemBox, tick) { }

    public RemoteItemCollection(LocalItemCollection local)
        : this(local.MatchID, local.User, local.FromItemBox, local.Tick) { }
}
