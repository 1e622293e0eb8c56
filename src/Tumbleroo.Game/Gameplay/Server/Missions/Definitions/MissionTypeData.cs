/*
 * Base of the per-type mission data, with the factory that picks the subclass.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>What a mission of one type counts.</summary>
public abstract class MissionTypeData
{
    public abstract MissionType Type { get; }

    /// <summary>
    /// An unknown type gives null. A new type needs a case here and another in
    /// GameplayMission.Create.
    /// </summary>
    public static MissionTypeData? Create(MissionType type, JToken json) =>
        type switch
        {
            MissionType.INTERACTION => new InteractionMissionData(json),
            MissionType.ITEM_BOX_COLLECTION => new ItemBoxCollectionMissionData(json),
            MissionType.RUN_DISTANCE => new RunDistanceMissionData(json),
            _ => null,
        };
}
