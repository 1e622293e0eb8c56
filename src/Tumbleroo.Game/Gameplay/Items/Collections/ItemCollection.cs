using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Items;

/// <summary>The record that a racer got an item. Every use of that item points back to it.</summary>
public class ItemCollection : IToken, IMatchIdOwner
{
    public ItemCollection() { }

    public ItemCollection(int matchId, RunnerPlayer player, ItemBox? fromItemBox, int tick) =>
        (MatchID, User, FromItemBox, Tick) = (matchId, player, fromItemBox, tick);

    /// <summary>With the tick from which the item can be used.</summary>
    public event Action<int>? OnCollectionAvailable;

    public int MatchID { get; set; }
    public RunnerPlayer User { get; private set; } = null!;
    public ItemBox? FromItemBox { get; private set; }

    /// <summary>The server tick of the pick.</summary>
    public int Tick { get; private set; }

    /// <summary>The id as clients know it: only its low bits travel.</summary>
    public int WireID => MatchID & ((1 << ITEM_COLLECTION) - 1);

    public virtual void Write(Packet packet)
    {
        packet.WriteInt(WireID, ITEM_COLLECTION);
        ItemWire.WriteRacer(packet, User);
        packet.WriteUInt(FromItemBox.OrNull()?.NetworkReferenciableId ?? 0, ITEM_BOX);
        TickManager.WriteTick(packet, Tick);
    }

    public virtual void Read(Packet packet)
    {
        MatchID = packet.ReadInt(ITEM_COLLECTION);
        User = ItemWire.ReadRacer(packet);
        FromItemBox = NetworkReferencesManager.Required.GetItemBoxByID(packet.ReadInt(ITEM_BOX));
        Tick = TickManager.ReadTick(packet);
    }

    protected void RaiseAvailable(int tick) => OnCollectionAvailable?.Invoke(tick);
}
