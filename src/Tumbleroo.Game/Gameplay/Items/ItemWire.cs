/*
 * Writes and reads the racer, item type, level and entity fields of item messages in matching
 * pairs, so a change to the size or order of bits on one side must be made on the other. Racers,
 * item types and levels are checked as they are read, and a value that fits none throws
 * MalformedMessageException. An entity that cannot be found is no error and reads as null.
 */
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Items;

/// <summary>The fields that item tokens share. A value that would index past a table has the message dropped.</summary>
internal static class ItemWire
{
    public const int LEVELS = 2;

    public static void WriteRacer(Packet packet, RunnerPlayer racer) => packet.WriteInt(racer.PlayerID, PLAYERS);

    public static RunnerPlayer ReadRacer(Packet packet)
    {
        var id = packet.ReadInt(PLAYERS);
        // Without a GameController the lookup gives null too, so the message is refused in the
        // same way.
        return GameController.Instance?.FindPlayer(id)
            ?? throw new MalformedMessageException($"There is no racer {id}.");
    }

    public static void WriteItemType(Packet packet, ItemType type) => packet.WriteInt((int)type, ITEM_TYPE);

    public static ItemType ReadItemType(Packet packet)
    {
        var type = (ItemType)packet.ReadInt(ITEM_TYPE);
        return Enum.IsDefined(type) ? type : throw new MalformedMessageException($"There is no item type {type}.");
    }

    public static void WriteLevel(Packet packet, int level) => packet.WriteInt(level, ITEM_LEVEL);

    /// <param name="lowest">Items count their levels from 1, explosions from 0.</param>
    public static int ReadLevel(Packet packet, int lowest = 1)
    {
        var level = packet.ReadInt(ITEM_LEVEL);
        // With lowest 1 the levels 1 and 2 pass; with lowest 0 it is 0 and 1.
        return level >= lowest && level < lowest + LEVELS
            ? level
            : throw new MalformedMessageException($"There is no item level {level}.");
    }

    public static void WriteOptionalEntity(Packet packet, LevelEntity? entity)
    {
        var holder = entity is null
            ? null
            : NetworkReferencesManager.Required.GetReferenciableLevelEntityObjectByLevelEntity(entity);
        // An entity that has no holder is written as null is, with a lone false bit and no id
        // after it.
        if (packet.WriteBool(holder is not null))
            packet.WriteUInt(holder!.NetworkReferenciableId, ENTITIES);
    }

    public static LevelEntity? ReadOptionalEntity(Packet packet) =>
        packet.ReadBool()
            ? NetworkReferencesManager
                .Required.GetReferenciableLevelEntityObjectByID(packet.ReadInt(ENTITIES))
                ?.LevelEntity
            : null;
}
