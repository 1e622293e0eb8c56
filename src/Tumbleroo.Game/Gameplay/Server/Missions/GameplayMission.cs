/*
 * Keeps the progress of one racer's mission and decides when it is complete. Create picks the
 * subclass from the data's class, OnMissionAdded attaches it to its events, and its handlers pass
 * new totals to MissionUpdated. Reaching the goal detaches the mission through DisableMission.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>One racer's mission while it runs on the host: it listens to what it counts until it reaches its goal.</summary>
public abstract class GameplayMission
{
    protected readonly ControlledRunnerPlayer missionPlayer;
    private int currentMilestoneStep;

    protected GameplayMission(ControlledRunnerPlayer player, MissionData data)
    {
        (missionPlayer, MissionData) = (player, data);
        // Saved progress above the goal is cut to it: 12 of 10 starts as 10.
        CurrentValue = Math.Min(data.currentValue, data.goal);
        // Starting from the saved progress keeps milestones passed earlier from being logged
        // again.
        currentMilestoneStep = MilestoneOf(CurrentValue);
    }

    public MissionData MissionData { get; }

    public int CurrentValue { get; private set; }

    public bool Completed { get; private set; }

    /// <summary>Null for a type that this version does not know.</summary>
    public static GameplayMission? Create(ControlledRunnerPlayer player, MissionData data) =>
        data.data switch
        {
            RunDistanceMissionData distance => new RunDistanceGameplayMission(player, data, distance),
            ItemBoxCollectionMissionData boxes => new ItemBoxCollectionGameplayMission(player, data, boxes),
            InteractionMissionData pattern => new InteractionGameplayMission(player, data, pattern),
            _ => null,
        };

    public abstract void OnMissionAdded();

    /// <summary>
    /// This can run twice, on completion and again from DisableAllMissions, so it must tolerate
    /// handlers that are already gone.
    /// </summary>
    public abstract void DisableMission();

    /// <summary>
    /// Takes the new total, not an increment.
    /// </summary>
    public void MissionUpdated(int newValue)
    {
        if (Completed)
            return;

        var (id, goal) = (MissionData.id, MissionData.goal);
        CurrentValue = Math.Min(newValue, goal);
        if (newValue >= goal)
        {
            Log.Info($"Mission complete!!! (player = {missionPlayer.PlayerID}) (id = {id}) ===> currentValue");
            Completed = true;
            DisableMission();
        }
        else if (MilestoneOf(CurrentValue) != currentMilestoneStep)
        {
            // A leap over several milestones logs only the last: with a step of 5, going from 4 to
            // 16 moves from 0 to 3 and logs 15.
            currentMilestoneStep = MilestoneOf(CurrentValue);
            var milestone = currentMilestoneStep * MissionData.milestoneStep;
            Log.Info(
                $"Milestone reached (player = {missionPlayer.PlayerID}) (id = {id}) {CurrentValue} => {milestone} / {goal}"
            );
        }
    }

    /// <summary>
    /// A step of 0 means no milestones, and the test avoids a division by zero.
    /// </summary>
    private int MilestoneOf(int value) => MissionData.milestoneStep == 0 ? 0 : value / MissionData.milestoneStep;
}
