/*
 * Adds one to a mission's progress for each item box its racer collects, if the box type and the
 * racer's state at that moment fit.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class ItemBoxCollectionGameplayMission(
    ControlledRunnerPlayer player,
    MissionData mission,
    ItemBoxCollectionMissionData data
) : GameplayMission(player, mission)
{
    public override void OnMissionAdded()
    {
        Log.Info($"Added item box collection mission: {missionPlayer.PlayerID}");
        missionPlayer.ItemManager.OnItemBoxCollected += OnItemBoxCollected;
    }

    public override void DisableMission() => missionPlayer.ItemManager.OnItemBoxCollected -= OnItemBoxCollected;

    private void OnItemBoxCollected(ItemBox? box)
    {
        // A null box counts only when the mission lists no box types.
        var isWantedBox = data.itemBoxType is null || (box is not null && data.itemBoxType.Contains(box.itemBoxType));
        if (isWantedBox && data.playerCheck?.ValidatePlayer(missionPlayer) != false)
            MissionUpdated(CurrentValue + 1);
    }
}
