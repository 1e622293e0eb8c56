namespace Tumbleroo.Gameplay.Server;

/// <summary>A pattern of interactions. A null field matches anything.</summary>
public sealed class InteractionMissionData(JToken json) : MissionTypeData
{
    public readonly EntityInteractionFrequency frequency = (EntityInteractionFrequency)json.Int("frequency");

    /// <summary>Who used the item.</summary>
    public readonly PlayerFilter? user = json.Players("user");

    /// <summary>Who received the interaction.</summary>
    public readonly PlayerFilter? target = json.Players("target");
    public readonly List<InteractionEffectType>? effect = json.Codes<InteractionEffectType>("effect");
    public readonly List<EffectCondition>? effectCondition = json.Has("effect_condition")
        ? json.List("effect_condition", condition => new EffectCondition(condition))
        : null;
    public readonly List<LevelEntityType>? levelEntity = json.Codes<LevelEntityType>("level_entity");
    public readonly List<ItemEntityType>? itemEntity = json.Codes<ItemEntityType>("item_entity");
    public readonly List<ItemType>? itemType = json.Codes<ItemType>("item_type");
    public readonly List<EntityTag>? tag = json.Codes<EntityTag>("tag");

    /// <summary>How many different racers one entity must reach for it to count.</summary>
    public readonly int? numInteractions = json.OptionalInt("num_interactions");

    public override MissionType Type => MissionType.INTERACTION;
}
