namespace Tumbleroo.Core;

/// <summary>A milestone that the player has not reached yet.</summary>
public readonly struct MilestoneData(JToken data, string code)
{
    public readonly string code = code;
    public readonly EntityData rewardEntity = new(data.Object("entity_type"));
}
