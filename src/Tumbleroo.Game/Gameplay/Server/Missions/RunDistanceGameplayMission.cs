/*
 * Adds up the distance a racer covers, sampling its position before every third character update.
 * A stretch counts only if the check passes at both of its ends, and progress is reported in whole
 * units.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Counts the whole units run between samples that both pass the mission's check.</summary>
public sealed class RunDistanceGameplayMission(
    ControlledRunnerPlayer player,
    MissionData mission,
    RunDistanceMissionData data
) : GameplayMission(player, mission)
{
    private const int PERIOD = 3;

    /// <summary>
    /// Keeps the fraction that CurrentValue drops, so short stretches still add up.
    /// </summary>
    private float currentDistance = mission.currentValue;
    private int currentTickIndex;
    private bool playerValidLastCheck;
    private Vector3 lastPosition;

    public override void OnMissionAdded()
    {
        Log.Info($"Added run distance mission: {missionPlayer.PlayerID}");
        missionPlayer.Character.OnBeforeCharacterUpdate += OnStep;
        lastPosition = missionPlayer.Transform.Position;
    }

    public override void DisableMission() => missionPlayer.Character.OnBeforeCharacterUpdate -= OnStep;

    private void OnStep(float deltaTime)
    {
        // The index rises after the test, so steps 0, 3 and 6 are sampled.
        if (currentTickIndex++ % PERIOD != 0)
            return;

        var position = missionPlayer.Transform.Position;
        var isValid = data.playerCheck?.ValidatePlayer(missionPlayer) != false;
        // The first sample only sets the starting point. Position and validity are stored even
        // after a failed check, so ground covered meanwhile is not added later.
        if (isValid && playerValidLastCheck)
        {
            currentDistance += Vector3.Distance(lastPosition, position);
            // Going from 12.9 to 13.2 reports 13, while 13.2 to 13.8 reports nothing.
            if ((int)currentDistance != CurrentValue)
                MissionUpdated((int)currentDistance);
        }
        (lastPosition, playerValidLastCheck) = (position, isValid);
    }
}
