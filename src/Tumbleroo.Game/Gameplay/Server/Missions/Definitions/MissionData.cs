namespace Tumbleroo.Gameplay.Server;

/// <summary>A gameplay mission as the back end defines it. Reading a bad one throws, naming the key.</summary>
public readonly struct MissionData
{
    public readonly int id;
    public readonly MissionType type;
    public readonly int goal;
    public readonly int milestoneStep;

    /// <summary>The progress made before this match.</summary>
    public readonly int currentValue;

    /// <summary>Null for a type that this version does not know.</summary>
    public readonly MissionTypeData? data;
    public readonly MissionFilter? filters;

    public MissionData(JToken json)
    {
        id = json.Int("id");
        type = (MissionType)json.Int("type");
        goal = json.Int("goal");
        milestoneStep = json.OptionalInt("milestone_step") ?? 1;
        currentValue = json.Int("initial_val");
        data = Enum.IsDefined(type) ? MissionTypeData.Create(type, json.Object("data")) : null;
        filters = json.OptionalObject("filters") is { } filter ? new MissionFilter(filter) : null;
    }
}
