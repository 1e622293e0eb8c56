using Newtonsoft.Json;
using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Backend;

/// <summary>One transaction. The players that it finds are saved with it, and the lobby hears only of what was saved.</summary>
internal sealed class Work(Database database, DateTimeOffset now)
{
    private static readonly JsonSerializerSettings Format = new() { DateParseHandling = DateParseHandling.None };

    private readonly Dictionary<string, (PlayerRecord Player, string Stored, PlayerProfile Profile)> found = [];

    public Database Database => database;

    public DateTimeOffset Now => now;

    public List<Action<ILobbyPushes>> Pushes { get; } = [];

    public static string Write(object record) => JsonConvert.SerializeObject(record, Format);

    public static T Read<T>(string document) => JsonConvert.DeserializeObject<T>(document, Format)!;

    /// <exception cref="UnreadableRecordException">It is not a record of that name.</exception>
    /// <param name="record">What it is, to say in the exception, such as "player 1234".</param>
    public static T ReadRecord<T>(string document, string id, Func<T, string> idOf, string record)
        where T : class
    {
        T? read;
        try
        {
            read = JsonConvert.DeserializeObject<T>(document, Format);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            read = null;
        }
        return read is not null && idOf(read) == id ? read : throw new UnreadableRecordException(record);
    }

    /// <exception cref="UnreadableRecordException">The player's record is damaged.</exception>
    public PlayerRecord? FindPlayer(string id)
    {
        if (found.TryGetValue(id, out var known))
            return known.Player;
        if (database.Text("SELECT document FROM players WHERE id = $1", id) is not { } stored)
            return null;
        var player = ReadPlayer(id, stored);
        found[id] = (player, stored, player.ToProfile());
        return player;
    }

    /// <summary>For looking only, which is cheaper: changes to it are not saved.</summary>
    /// <exception cref="UnreadableRecordException">The player's record is damaged.</exception>
    public PlayerRecord? PeekPlayer(string id) =>
        found.TryGetValue(id, out var known) ? known.Player
        : database.Text("SELECT document FROM players WHERE id = $1", id) is { } stored ? ReadPlayer(id, stored)
        : null;

    /// <summary>For a list of other players, which passes over one whose record is damaged.</summary>
    public PlayerRecord? PeekListedPlayer(string id)
    {
        try
        {
            return PeekPlayer(id);
        }
        catch (UnreadableRecordException)
        {
            return null;
        }
    }

    private static PlayerRecord ReadPlayer(string id, string stored) =>
        ReadRecord<PlayerRecord>(stored, id, player => player.Id, $"player {id}");

    public void AddPlayer(PlayerRecord player)
    {
        var stored = Write(player);
        database.Execute("INSERT INTO players (id, document) VALUES ($1, $2)", player.Id, stored);
        found[player.Id] = (player, stored, player.ToProfile());
    }

    /// <summary>Has the player's client fetch something again.</summary>
    public void Refresh(PlayerRecord player, StaleData data) => Pushes.Add(lobby => lobby.Refresh(player.Id, data));

    public void SavePlayers()
    {
        foreach (var (player, stored, earlier) in found.Values)
        {
            var document = Write(player);
            if (document != stored)
            {
                database.Execute(
                    "UPDATE players SET document = $2, level = $3, experience = $4 WHERE id = $1",
                    player.Id,
                    document,
                    player.Level,
                    player.Experience
                );
            }
            var profile = player.ToProfile();
            if (profile != earlier)
                Pushes.Add(lobby => lobby.ProfileChanged(profile));
        }
    }
}
