using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>What the host notes about a match from its countdown on.</summary>
public sealed class MatchDataRegistry
{
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss 'GMT'zzz";

    public readonly GeneralMatchData generalMatchData = new();

    /// <summary>In the order of the player ids. An empty seat has none.</summary>
    public readonly PlayerRegistry[] playerRegistries;

    /// <summary>The collector's setting when the registry was made.</summary>
    public readonly bool logEvents;

    public MatchDataRegistry(bool logEvents)
    {
        this.logEvents = logEvents;
        playerRegistries =
        [
            .. GameController
                .Required.Players.OfType<ControlledRunnerPlayer>()
                .Select(player => new PlayerRegistry(player)),
        ];
    }

    public static PlayerRegistry? GetPlayerPlayerRegistry(int playerID) =>
        MatchDataCollector.Instance?.MatchData?.playerRegistries.FirstOrDefault(r => r.playerMatchId == playerID);

    public void Update()
    {
        foreach (var registry in playerRegistries)
            registry.Update();
    }

    public void CollectFinalMatchData()
    {
        foreach (var registry in playerRegistries)
            registry.CollectFinalMatchData();
    }

    /// <param name="withEventRecord">Whether each player carries its interactions, items and changes of place.</param>
    public JObject ToJSON(bool withEventRecord = false) =>
        new()
        {
            [GENERAL] = generalMatchData.ToJSON(),
            [PLAYER_REGISTRIES] = new JArray(
                playerRegistries.Select(registry => PlayerToJSON(registry, withEventRecord))
            ),
        };

    private static JObject PlayerToJSON(PlayerRegistry registry, bool withEventRecord)
    {
        var json = registry.ToJSON(finishingMatch: false);
        if (withEventRecord)
            registry.EventRecordToJSON(json);
        return json;
    }
}
