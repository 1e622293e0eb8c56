namespace Tumbleroo.Gameplay.Items;

/// <summary>A collection as the host and its owner know it: with the item.</summary>
public sealed class LocalItemCollection : ItemCollection
{
    private const int POSITION_BITS = 4;

    public LocalItemCollection() { }

    public LocalItemCollection(
        int matchId,
        RunnerPlayer player,
        ItemBox? fromItemBox,
        int tick,
        ItemType itemType,
        int positionWhenPicked,
        bool mock
    )
        : base(matchId, player, fromItemBox, tick)
    {
        ItemType = CurrentItemType = itemType;
        PositionWhenPicked = positionWhenPicked;
        Mock = mock;
    }

    /// <summary>What was drawn.</summary>
    public ItemType ItemType { get; private set; }

    /// <summary>What is left of it: three bananarangs become two, then one.</summary>
    public ItemType CurrentItemType { get; set; }

    public int AvailableAtTick { get; private set; }
    public int PositionWhenPicked { get; private set; }

    /// <summary>Granted by the developer's test, and not announced.</summary>
    public bool Mock { get; }

    public void MakeAvailable(int tick)
    {
        AvailableAtTick = tick;
        RaiseAvailable(tick);
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        ItemWire.WriteItemType(packet, ItemType);
        packet.WriteInt(PositionWhenPicked - 1, POSITION_BITS);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        ItemType = CurrentItemType = ItemWire.ReadItemType(packet);
        PositionWhenPicked = packet.ReadInt(POSITION_BITS) + 1;
    }
}
