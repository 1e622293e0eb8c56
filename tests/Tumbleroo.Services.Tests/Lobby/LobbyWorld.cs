using System.Collections.Concurrent;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Tests;

/// <summary>All that a lobby depends on: accounts whose token is their id, match servers that only wait, and a clock that jumps.</summary>
internal sealed class LobbyWorld : TimeProvider, ILobbyAccounts, IMatchServers
{
    public const int PORT = 4242;

    private long skippedTicks;

    /// <summary>Whether it is accepted, by asker and asked.</summary>
    public ConcurrentDictionary<(string From, string To), bool> Friendships { get; } = [];

    public ConcurrentQueue<IReadOnlyList<MatchEntrant>> Matches { get; } = [];

    public ConcurrentQueue<string> Abandoned { get; } = [];

    public bool ServersFail { get; set; }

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

    public int SeatsOf(int eventId) => 4;

    public JObject OpenMatch(int eventId, IReadOnlyList<MatchEntrant> entrants)
    {
        Matches.Enqueue(entrants);
        return new JObject { ["game_session_id"] = $"match-of-{entrants[0].PlayerId}" };
    }

    public void AbandonMatch(string gameSessionId) => Abandoned.Enqueue(gameSessionId);

    public async Task<bool> Run(JObject description, Action<int> ready, CancellationToken stopping)
    {
        if (ServersFail)
            return false;
        ready(PORT);
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return true;
    }
}
