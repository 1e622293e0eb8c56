/*
 * Builds the JSON document that describes one match to a server: level numbers by world,
 * serialized settings, human players and bots. Create takes fresh resources, overwrites the seat
 * count and the mode, then fills the document and calls its local Participant for each human and
 * each bot. SessionOf derives a player's credential from the number alone, so a test can compute
 * what the document carries.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Testing;

/// <summary>What a lobby would tell a match server, with this build's own settings.</summary>
public static class TestMatchDescription
{
    public const string API_KEY = "key-of-this-match";

    /// <summary>The event that <c>LoginDocument</c> has its player in.</summary>
    private const int LOGIN_EVENT = 7;

    public static string SessionOf(int player) => $"seat-credential-{player}";

    public static JObject Create(
        string apiUrl,
        int players,
        int seats,
        GameMode mode = GameMode.BRUZZ_RACE,
        IEnumerable<LevelDefinition>? levels = null
    )
    {
        var resources = GameResources.Build();
        var settings = resources.gameSettings;
        // The seat count and the mode must be set before Serialize runs below, or the document
        // would carry the defaults. Bots are counted by seats, humans by players.
        settings.generalSettings.raceNumPlayers = seats;
        (settings.gameMode, settings.gameModeSettings) = (
            mode,
            resources.defaultGameModeSettingsCatalog.defaultSettingsByGameMode[mode]
        );
        // Each group becomes one property of maps: levels 1 and 2 of world 0 give "0": [1, 2].
        var worlds = (levels ?? LevelCatalog.For(mode)).GroupBy(level => (int)level.World, level => level.Number);

        return new JObject
        {
            ["game_session_id"] = "match-1",
            ["event_id"] = LOGIN_EVENT,
            ["port"] = 0,
            ["api_url"] = apiUrl,
            ["api_key"] = API_KEY,
            ["allow_vote"] = 1,
            ["maps"] = new JObject(worlds.Select(world => new JProperty($"{world.Key}", new JArray(world)))),
            ["game_settings"] = new JObject { ["settings"] = settings.Serialize() },
            ["players"] = new JArray(
                Enumerable.Range(0, players).Select(n => Participant("player", n, "player_session_id", SessionOf(n)))
            ),
            ["bots"] = new JArray(Enumerable.Range(0, seats).Select(n => Participant("bot", n, "bot_level", 6))),
        };

        JObject Participant(string kind, int number, string ownKey, JToken ownValue)
        {
            // The remainder wraps round the cast: with 3 characters, number 4 takes index 1.
            var cast = resources.characterLocalCatalog.characterLocalCatalog;
            return new JObject
            {
                ["id"] = $"{kind}-{number}",
                ["alias"] = $"{kind} {number}",
                ["alias_color"] = "#FFFFFF",
                ["character"] = (int)cast.GetAt(number % cast.Count).Key,
                ["skin"] = 0,
                ["statistics"] = new JArray(10, 20, 30),
                ["abilities"] = new JArray(),
                ["power_ups"] = new JArray(resources.defaultItemDeck.ToArray().Select(item => (int)item)),
                ["emoticons"] = new JArray(),
                [ownKey] = ownValue,
            };
        }
    }
}
