using System.Collections.Concurrent;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Tests;

/// <summary>All that a lobby depends on: accounts whose token is their id, match servers that only wait, and a clock that jumps.</summary>
internal sealed class LobbyWorld : TimeProvider, ILobbyAccounts, IMatchServers
{
    public const int PORT = 4242;

    private readonly ConcurrentDictionary<string, TaskCompletionSource> ends = [];
    private readonly ConcurrentDictionary<string, Action<string>> leavings = [];
    private long skippedTicks;
    private long seatsAsked;

    /// <summary>Whether it is accepted, by asker and asked.</summary>
    public ConcurrentDictionary<(string From, string To), bool> Friendships { get; } = [];

    public ConcurrentQueue<IReadOnlyList<MatchEntrant>> Matches { get; } = [];

    public ConcurrentQueue<string> Abandoned { get; } = [];

    public bool ServersFail { get; set; }

    /// <summary>Servers never get as far as taking players.</summary>
    public bool StartsHeld { get; set; }

    public static PlayerProfile Profile(string id) =>
        new(id, id, "#FFFFFF", "fox", "#000000", 1, 0, 0, 0, 0, EventId: id == "loner" ? 2 : 1);

    public void Skip(TimeSpan time) => Interlocked.Add(ref skippedTicks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(Interlocked.Read(ref skippedTicks));

    public PlayerProfile? Admit(string lobbyToken) => lobbyToken == "forged" ? null : Profile(lobbyToken);

    public IReadOnlyList<Friendship> FriendshipsOf(string playerId) =>
        [
            .. Friendships
                .Where(pair => pair.Key.From == playerId || pair.Key.To == playerId)
                .Select(pair => new Friendship(
                    Profile(pair.Key.From == playerId ? pair.Key.To : pair.Key.From),
                    "token",
                    pair.Key.From == playerId,
                    pair.Value ? GetUtcNow() : null
                )),
        ];

    public bool Owns(string playerId, int character, int skin) => character < 2;

    public bool IsEmote(string code) => code.Equals("HELLO", StringComparison.OrdinalIgnoreCase);

    public bool IsGesture(string code) => code == "3";

    /// <summary>How often the lobby has asked, which it does at each of its rounds while anybody searches.</summary>
    public long SeatsAsked => Interlocked.Read(ref seatsAsked);

    public int SeatsOf(int eventId)
    {
        Interlocked.Increment(ref seatsAsked);
        return 4;
    }

    public JObject OpenMatch(int eventId, IReadOnlyList<MatchEntrant> entrants)
    {
        var earlier = Matches.Count(match => match[0].PlayerId == entrants[0].PlayerId);
        Matches.Enqueue(entrants);
        var session = $"match-of-{entrants[0].PlayerId}" + (earlier > 0 ? $"-{earlier + 1}" : "");
        return new JObject { ["game_session_id"] = session };
    }

    public void AbandonMatch(string gameSessionId) => Abandoned.Enqueue(gameSessionId);

    /// <summary>The server of that match reports its end, and quits.</summary>
    public void End(string gameSessionId) => EndOf(gameSessionId).TrySetResult();

    /// <summary>The server of that match will take the player no more, and says so.</summary>
    public void Gone(string gameSessionId, string playerSessionId) => leavings[gameSessionId](playerSessionId);

    /// <summary>Until one of them is stopped or ends, or the lobby stops, each server waits, and then says whether it was stopped.</summary>
    public async Task<bool> Run(JObject description, Action<int> ready, Action<string> gone, CancellationToken stopping)
    {
        if (ServersFail)
            return false;
        leavings[(string)description["game_session_id"]!] = gone;
        if (!StartsHeld)
            ready(PORT);
        await EndOf((string)description["game_session_id"]!)
            .Task.WaitAsync(stopping)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return !stopping.IsCancellationRequested;
    }

    private TaskCompletionSource EndOf(string gameSessionId) =>
        ends.GetOrAdd(gameSessionId, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));
}
