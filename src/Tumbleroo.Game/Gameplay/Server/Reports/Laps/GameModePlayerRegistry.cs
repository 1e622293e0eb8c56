namespace Tumbleroo.Gameplay.Server;

/// <summary>A racer's laps, as the match's mode counts them.</summary>
public abstract class GameModePlayerRegistry
{
    protected readonly List<RaceLapData> laps = [];

    protected GameModePlayerRegistry(ControlledRunnerPlayer player) =>
        player.PathManager.OnAfterCurrentLapUpdated += (lap, _) =>
        {
            // The mode has stored the lap's time by now.
            if (ServerGameController.Required.PlayerResultsData[player.PlayerID] is { } results)
                Record(lap, results.LapTimes);
        };

    /// <summary>Null in the tutorial.</summary>
    public static GameModePlayerRegistry? GetGameModePlayerRegistry(ControlledRunnerPlayer player) =>
        GameSettings.Instance.gameMode switch
        {
            GameMode.BRUZZ_RACE => new BruzzRacePlayerRegistry(player),
            GameMode.ELIMINATION => new EliminationPlayerRegistry(player),
            GameMode.LAVA_RACE => new LavaFloodPlayerRegistry(player),
            _ => null,
        };

    public void ToJSON(JObject baseJson) =>
        baseJson[JSONParsingFields.PLAYER_LAPS] = new JArray(laps.Select(lap => lap.ToJSON()));

    /// <param name="lap">The lap that has just begun, from 1.</param>
    protected abstract void Record(int lap, IReadOnlyList<int> lapTimes);
}
