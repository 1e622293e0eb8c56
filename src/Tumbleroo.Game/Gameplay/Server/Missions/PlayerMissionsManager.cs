/*
 * Builds a racer's missions from their definitions, keeps them for the match and reports their
 * progress. The constructor passes each definition to CreateMissionIfRequired, which drops those
 * that the match filter or the type rules out and starts the rest.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>The missions of one racer that apply to this match.</summary>
public sealed class PlayerMissionsManager
{
    private readonly ControlledRunnerPlayer player;
    private readonly List<GameplayMission> missions = [];

    public PlayerMissionsManager(ControlledRunnerPlayer player, MissionData[] missionsData)
    {
        this.player = player;
        foreach (var data in missionsData)
            CreateMissionIfRequired(data);
    }

    public IReadOnlyList<GameplayMission> Missions => missions;

    public void CreateMissionIfRequired(MissionData data)
    {
        var resources = GlobalResources.Required;
        // A definition without filters gives null here, which is not false, so it applies to every
        // match.
        if (data.filters?.MissionIsValid(player.Identity, resources.CurrentWorld, resources.GameMode) == false)
            return;

        if (GameplayMission.Create(player, data) is not { } mission)
        {
            Log.Warning($"Mission {data.id} is of the unknown type {data.type} and is left out.");
            return;
        }

        Log.Info($"Added gameplay mission with ID {data.id} to player {player.PlayerName}");
        missions.Add(mission);
        // A mission is told of its racer's progress only after this call attaches its handlers.
        mission.OnMissionAdded();
    }

    public void DisableAllMissions() => missions.ForEach(mission => mission.DisableMission());

    /// <summary>
    /// Completed missions stay in the list, so they are reported too, with their value capped at
    /// the goal.
    /// </summary>
    public JArray GetMissionResults() =>
        new(
            missions.Select(mission => new JObject
            {
                [JSONParsingFields.MISSIONS_ID] = mission.MissionData.id,
                [JSONParsingFields.MISSIONS_VALUE] = mission.CurrentValue,
            })
        );
}
