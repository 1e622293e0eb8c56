/*
 * Sends an interaction and builds it again on the receiving peer. Read fills the object and throws
 * a MalformedMessageException for an unknown player or level entity. It keeps an item only as an
 * id, because the instance may arrive later. Act then looks the item up, or leaves a callback that
 * sets Entity on its arrival, and registers the interaction.
 */
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Items;

public sealed partial class Interaction
{
    // The item that a read interaction names, which it takes when it acts.
    private int? itemId;

    public void Write(Packet packet)
    {
        packet.WriteInt(MatchID, INTERACTIONS);
        packet.WriteInt(Player.PlayerID, PLAYERS);
        if (packet.WriteBool(Entity is not null))
        {
            // Items and level entities share the id field below, so this flag tells the reader
            // where to look the id up.
            packet.WriteBool(Entity is ItemInstance);
            packet.WriteInt(Entity is ItemInstance item ? item.MatchID : WireId((LevelEntity)Entity!), ENTITIES);
        }
        TickManager.WriteTick(packet, Tick);
        Effect.Write(packet);
    }

    public void Read(Packet packet)
    {
        MatchID = packet.ReadInt(INTERACTIONS);
        var playerId = packet.ReadInt(PLAYERS);
        Player = GameController.Instance?.FindPlayer(playerId) ?? throw Unknown("player", playerId);

        // Cleared so that Act does not take up an item from an earlier read when this message
        // names none.
        itemId = null;
        if (packet.ReadBool())
        {
            var isItem = packet.ReadBool();
            var id = packet.ReadInt(ENTITIES);
            if (isItem)
                itemId = id;
            else
                Entity = LevelEntityWith(id) ?? throw Unknown("level entity", id);
        }
        Tick = TickManager.ReadTick(packet);
        Effect = InteractionEffect.CreateFromPacket(packet);
    }

    /// <summary>Registers the interaction as confirmed, once the whole message that brought it has made sense.</summary>
    public void Act()
    {
        // Comes before the registration, so an item that is already known is in Entity by the time
        // the interaction is added.
        if (itemId is { } id)
            TakeItemOnceKnown(id);
        MatchInteractionsManager.Required.AddRemoteInteraction(this);
    }

    private static int WireId(LevelEntity entity) =>
        (int)
            NetworkReferencesManager
                .Required.GetReferenciableLevelEntityObjectByLevelEntity(entity)!
                .NetworkReferenciableId;

    private static LevelEntity? LevelEntityWith(int wireId) =>
        NetworkReferencesManager.Instance?.GetReferenciableLevelEntityObjectByID(wireId)?.LevelEntity;

    private MalformedMessageException Unknown(string what, int id) =>
        new($"Interaction {MatchID} names the unknown {what} {id}.");

    /// <summary>
    /// While the item is unknown, Entity stays null and the interaction is registered all the same.
    /// </summary>
    private void TakeItemOnceKnown(int itemId)
    {
        var items = MatchItemInstancesManager.Required;
        if (items.TryGetElementById(itemId, out var item))
            Entity = item;
        else
            items.AddRemoteItemInstanceAddedCallbackForId(itemId, arrived => Entity = arrived);
    }
}
