namespace Tumbleroo.Tools;

/// <summary>The missions of each player index of a launcher match.</summary>
public sealed class TestingMissionList
{
    public Dictionary<int, List<MissionData>> missionsPerPlayer = [];

    public void AddMissionToPlayer(int playerIndex, string serializedMission)
    {
        missionsPerPlayer.TryAdd(playerIndex, []);
        missionsPerPlayer[playerIndex].Add(new MissionData(Json.ParseObject(serializedMission)));
    }
}
