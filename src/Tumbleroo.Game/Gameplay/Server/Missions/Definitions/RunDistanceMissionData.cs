/*
 * Holds the optional check that RunDistanceGameplayMission applies to its racer at each sample.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class RunDistanceMissionData(JToken json) : MissionTypeData
{
    public readonly PlayerSnapshotChecker? playerCheck = json.Checker("player_check");

    public override MissionType Type => MissionType.RUN_DISTANCE;
}
