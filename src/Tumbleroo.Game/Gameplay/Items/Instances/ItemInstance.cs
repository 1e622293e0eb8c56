using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Items;

/// <summary>One use of an item, or something that a use left behind, such as an explosion.</summary>
public sealed class ItemInstance : Entity, IToken, IMatchIdOwner
{
    static ItemInstance() => FrameLoop.Resetting += () => OnItemCreated = null;

    public ItemInstance() { }

    public ItemInstance(
        LocalItemCollection itemCollection,
        int matchId,
        int instantiationFrame,
        ItemInstanceData itemInstanceData
    )
    {
        FromCollection = itemCollection;
        MatchID = matchId;
        UsageTick = instantiationFrame;
        Data = itemInstanceData;
        ItemType = itemCollection.ItemType;
        User.UseItem(this);
        OnItemCreated?.Invoke(this);
    }

    /// <summary>On the host only: an instance read from the network raises nothing.</summary>
    public static event Action<ItemInstance>? OnItemCreated;

    /// <summary>With the tick at which it ends, which may lie ahead.</summary>
    public event Action<int>? OnItemTerminated;

    public LocalItemCollection FromCollection { get; private set; } = null!;
    public int MatchID { get; set; }

    /// <summary>The server tick at which the use takes effect.</summary>
    public int UsageTick { get; private set; }

    /// <summary>0 while it is alive.</summary>
    public int TerminationTick { get; private set; }

    public ItemInstanceData Data { get; private set; } = null!;
    public ItemType ItemType { get; private set; }
    public override EntityType EntityType => EntityType.ITEM;
    public ItemEntityType ItemInstanceType => Data.ItemEntityType;
    public RunnerPlayer User => FromCollection.User;

    /// <summary>The id as clients know it: only its low bits travel.</summary>
    public int WireID => MatchID & ((1 << ENTITIES) - 1);

    /// <summary>The first call counts, so a client may predict the end that the host will announce.</summary>
    public void Terminate(int tick)
    {
        if (TerminationTick != 0)
            return;
        TerminationTick = tick;
        OnItemTerminated?.Invoke(tick);
        if (!MatchNetwork.IsHost)
            return;
        var announcement = EV_ItemInstanceTerminated.Create(GlobalTargets.Everyone);
        announcement.MatchId = WireID;
        announcement.TerminationTick = TickManager.ServerTickToMatchTick(tick);
        announcement.Send();
    }

    public void Write(Packet packet)
    {
        packet.WriteInt(WireID, ENTITIES);
        FromCollection.Write(packet);
        TickManager.WriteTick(packet, UsageTick);
        packet.WriteList(
            entityTags ?? [],
            ITEM_INSTANCE_NUM_TAGS,
            tag => packet.WriteInt((int)tag, ITEM_INSTANCE_TAGS)
        );
        Data.Write(packet);
        ItemWire.WriteItemType(packet, ItemType);
    }

    public void Read(Packet packet)
    {
        MatchID = packet.ReadInt(ENTITIES);
        FromCollection = new();
        FromCollection.Read(packet);
        UsageTick = TickManager.ReadTick(packet);
        for (var tags = packet.ReadInt(ITEM_INSTANCE_NUM_TAGS); tags > 0; tags--)
            AddTag((EntityTag)packet.ReadInt(ITEM_INSTANCE_TAGS));
        Data =
            ItemInstanceData.CreateFromPacket(packet)
            ?? throw new MalformedMessageException($"Item instance {MatchID} is of no known kind.");
        ItemType = ItemWire.ReadItemType(packet);
    }

    /// <summary>Reading is how a client learns of an instance: one that is new is registered once its message is whole.</summary>
    public void Act()
    {
        if (MatchItemInstancesManager.Required.ContainsElementWithId(MatchID))
            return;
        MatchItemCollectionsManager.Required.AddItemCollection(FromCollection);
        MatchItemInstancesManager.Required.AddRemoteItemInstance(this);
    }
}
