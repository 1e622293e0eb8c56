namespace Tumbleroo.UI.Match;

/// <summary>The back end's results of a race, in rank order, with a placeholder for every rank that nobody filled.</summary>
public readonly partial struct RaceResultsData
{
    /// <summary>Stands for the fastest lap where no lap has a time.</summary>
    public const int NO_LAP_TIME = int.MaxValue;

    public readonly WorldData world;
    public readonly List<PlayerData> players = [];
    public readonly int fastestLapTime = NO_LAP_TIME;

    /// <summary>The main player's achievements, unfilled, for the placeholders' cards. Null without a main player.</summary>
    public readonly List<PlayerData.AchievementData>? unfinishedPlayerAchievements;
    public readonly string defaultTimeIcon = "";

    public RaceResultsData(JToken data)
        : this(data, GlobalResources.Required.GeneralSettings.raceNumPlayers, ClientManager.Instance?.PublicPlayerID)
    { }

    public RaceResultsData(JToken data, int raceNumPlayers, string? mainPlayerID)
    {
        world = new WorldData(data.Object("world"));
        var entries = data.List("players", entry => new PlayerData(entry));
        for (var rank = 1; rank <= raceNumPlayers; rank++)
        {
            var index = entries.FindIndex(entry => entry.raceInfo.rank == rank);
            var player = index >= 0 ? entries[index] : new PlayerData(rank, world.numLaps);
            players.Add(player);
            fastestLapTime = Math.Min(fastestLapTime, player.fastestLapTime);

            if (player.hasFinished && player.publicID == mainPlayerID)
            {
                unfinishedPlayerAchievements = player.raceInfo.achievements.ConvertAll(earned => earned.Unfilled());
                defaultTimeIcon = player.raceInfo.raceTimeIcon;
            }
        }
    }
}
