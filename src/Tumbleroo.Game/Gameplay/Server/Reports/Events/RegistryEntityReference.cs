using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>Names what a racer met, in the event record, without holding the object.</summary>
public abstract class RegistryEntityReference
{
    public static LevelEntityReference GetReference(LevelEntity entity) => new(entity.Id, entity.LevelEntityType);

    public static ItemInstanceReference GetReference(ItemInstance item) => new(item.MatchID);

    /// <summary>Whatever is not a level entity is an item's instance.</summary>
    public static RegistryEntityReference GetReference(Entity entity) =>
        entity is LevelEntity level ? GetReference(level) : GetReference((ItemInstance)entity);

    public virtual JObject ToJSON() => [];
}

public sealed class LevelEntityReference(int id, LevelEntityType type) : RegistryEntityReference
{
    public readonly int id = id;
    public readonly LevelEntityType type = type;

    public override JObject ToJSON() =>
        new() { [INTERACTION_ENTITY_ID] = id, [INTERACTION_LEVEL_ENTITY_TYPE] = (int)type };
}

public sealed class ItemInstanceReference(int id) : RegistryEntityReference
{
    public readonly int id = id;

    public override JObject ToJSON() => new() { [INTERACTION_ENTITY_ID] = id };
}
