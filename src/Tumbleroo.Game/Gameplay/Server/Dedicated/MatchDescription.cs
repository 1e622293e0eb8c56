using System.Net;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Server;

/// <summary>All that a match server is told by whoever starts it. It holds credentials: keep it out of logs.</summary>
public sealed class MatchDescription
{
    /// <exception cref="JsonException">A key is missing or holds something else.</exception>
    public MatchDescription(JObject json)
    {
        GameSessionId = json.Text("game_session_id");
        EventId = json.Int("event_id");
        AllowsVote = json.Int("allow_vote") == 1;
        Maps = json.Object("maps");
        Settings = json.Object("game_settings").Object("settings");
        Players = [.. json.List("players", player => new Participant(player.AsObject(), isBot: false))];
        Bots = [.. json.List("bots", bot => new Participant(bot.AsObject(), isBot: true))];
        (ApiUrl, ApiKey) = (json.Text("api_url"), json.Text("api_key"));

        if (!IPAddress.TryParse(json.OptionalText("bind_address") ?? $"{IPAddress.Loopback}", out var address))
            throw new JsonException("\"bind_address\" is no IP address.");
        var port = json.OptionalInt("port") ?? DedicatedServerLauncher.DEFAULT_PORT;
        Require(port is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort, "\"port\" is no port.");
        EndPoint = new IPEndPoint(address, port);

        Require(GameSessionId != "" && ApiKey != "", "\"game_session_id\" and \"api_key\" must be given.");
        Require(ApiUrl.EndsWith('/'), "\"api_url\" must be an address that ends with \"/\".");
        Require(
            Players.Select(player => player.SessionId).Where(id => id != "").Distinct().Count() == Players.Count,
            "Every player needs a \"player_session_id\" of its own."
        );
    }

    public string GameSessionId { get; }

    public int EventId { get; }

    public bool AllowsVote { get; }

    public JObject Maps { get; }

    public JObject Settings { get; }

    public IReadOnlyList<Participant> Players { get; }

    /// <summary>One for each seat, to take it if no player does.</summary>
    public IReadOnlyList<Participant> Bots { get; }

    public string ApiUrl { get; }

    /// <summary>Entitles this server to report this match.</summary>
    public string ApiKey { get; }

    /// <summary>Port 0 is any free one.</summary>
    public IPEndPoint EndPoint { get; }

    /// <summary>Makes its settings and levels the live ones.</summary>
    /// <exception cref="JsonException">No match can be run on them with this build's content.</exception>
    public void ApplyTo(GlobalResources resources)
    {
        resources.DeserializeSettings(Settings);
        try
        {
            resources.SetAvailableLevels(Maps);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException($"\"maps\" is no table of levels: {exception.Message}");
        }
        (resources.CurrentGameSessionId, resources.ClientVotationAllowed) = (GameSessionId, AllowsVote);

        var seats = resources.GeneralSettings.raceNumPlayers;
        Require(
            seats > 0 && Players.Count <= seats && Bots.Count >= seats,
            $"{seats} seats need as many bots, and take no more players."
        );
        Require(
            resources.availableLevels.Length > 0 && resources.availableLevels.All(IsKnown),
            "\"maps\" must list levels that this build has."
        );
        var cast = resources.characterLocalCatalog.characterLocalCatalog;
        Require(
            Players.Concat(Bots).All(participant => cast.ContainsKey((CharacterIdentity)participant.Data.character)),
            "Every \"character\" must be one that this build has."
        );
    }

    private static bool IsKnown(GlobalResources.LevelsByWorld entry) =>
        entry.availableLevels.Length > 0
        && entry.availableLevels.All(level => SceneLoader.Has(MatchScenes.Level(entry.world, level)));

    private static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new JsonException(rule);
    }

    public sealed class Participant
    {
        private const string SESSION_ID = "player_session_id";

        public Participant(JObject json, bool isBot)
        {
            Data = new MatchPlayerData(
                isBot,
                json,
                isBot ? json.Int("bot_level") : 0,
                json.OptionalBool("in_group") ?? false
            );
            SessionId = json.Text(SESSION_ID);
            Record = (JObject)json.DeepClone();
            Record.Remove(SESSION_ID);
        }

        public MatchPlayerData Data { get; }

        /// <summary>Admits the player, once. A bot has none.</summary>
        public string SessionId { get; }

        /// <summary>As the back end gave it, less the credential, to be handed back with the results.</summary>
        public JObject Record { get; }
    }
}
