using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>What the host notes about a match from its countdown on.</summary>
public sealed class MatchDataRegistry
{
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss 'GMT'zzz";

    public readonly GeneralMatchData generalMatchData = new();

    /// <summary>In the order of the player ids. An empty seat has none.</summary>
    public readonly PlayerRegistry[] playerRegistries;

    public MatchDataRegistry(bool logEvents) =>
        playerRegistries = [
            .. GameController
                .Required.Players.OfType<ControlledRunnerPlayer>()
                .Select(player => new PlayerRegistry(player, logEvents)),
        ];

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

    public JObject ToJSON() =>
        new()
        {
            [GENERAL] = generalMatchData.ToJSON(),
            [PLAYER_REGISTRIES] = new JArray(playerRegistries.Select(r => r.ToJSON(finishingMatch: false))),
        };
}
