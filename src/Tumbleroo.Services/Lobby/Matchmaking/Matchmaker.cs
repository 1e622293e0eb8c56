using System.Security.Cryptography;

namespace Tumbleroo.Services.Lobby;

/// <summary>Seats lone players and whole teams in matches of their event, the longest waiting first.</summary>
/// <param name="post">Hands work from another thread to the lobby's.</param>
internal sealed class Matchmaker(
    Roster roster,
    ILobbyAccounts accounts,
    IMatchServers servers,
    LobbyOptions options,
    Action<Action> post,
    CancellationToken stopping
)
{
    private readonly List<Party> waiting = [];

    /// <summary>Seated, in a match whose server is still starting.</summary>
    private readonly List<Party> boarding = [];
    private readonly List<Task> running = [];

    /// <summary>Ends when every match server has.</summary>
    public Task Idle => Task.WhenAll(running);

    public static void Unready(IEnumerable<Player> players)
    {
        foreach (var player in players.Where(player => player.IsReady))
        {
            player.IsReady = false;
            player.Team?.AnnounceStatus(player);
        }
    }

    /// <summary>For the player alone, or for the team that they host.</summary>
    public void Search(Player player)
    {
        if (player.Presence == Presence.Searching)
            return;

        var party = new Party([.. player.Team?.Members ?? [player]], player.Profile.EventId, options.Time.GetUtcNow());
        if (party.Players[0] != player)
            player.Send("matchmaking-failed");
        else if (
            party.Players.Length > accounts.SeatsOf(party.EventId)
            || party.Players.Any(member => member.Link is null)
        )
            End(party, "matchmaking-failed");
        else
        {
            waiting.Add(party);
            foreach (var member in party.Players)
            {
                roster.SetPresence(member, Presence.Searching);
                member.Send("matchmaking-success");
            }
        }
    }

    /// <summary>Ends the search that the player is in, if any. The others in it learn that it failed.</summary>
    public void Cancel(Player player)
    {
        if (waiting.Concat(boarding).FirstOrDefault(party => party.Players.Contains(player)) is { } party)
            End(party, party.Players.Length > 1 ? "matchmaking-failed" : null);
    }

    public void Tick()
    {
        running.RemoveAll(match => match.IsCompleted);
        foreach (var party in waiting.ToArray())
        {
            if (!waiting.Contains(party))
                continue;

            var waited = options.Time.GetUtcNow() - party.Since;
            var seated = Seat(party, out var freeSeats);
            if (
                seated.Count > 0
                && running.Count < options.MostMatches
                && (freeSeats == 0 || waited >= options.BotsAfter)
            )
                Launch(party.EventId, seated);
            else if (waited >= options.SearchTimeout)
                End(party, "match-timeout");
        }
    }

    private List<Party> Seat(Party first, out int freeSeats)
    {
        List<Party> seated = [];
        freeSeats = accounts.SeatsOf(first.EventId);
        foreach (var party in waiting.SkipWhile(party => party != first))
        {
            if (party.EventId != first.EventId || party.Players.Length > freeSeats)
                continue;
            seated.Add(party);
            freeSeats -= party.Players.Length;
        }
        return seated;
    }

    private void Launch(int eventId, List<Party> parties)
    {
        waiting.RemoveAll(parties.Contains);
        boarding.AddRange(parties);
        var entrants = parties
            .SelectMany(party => party.Players)
            .ToDictionary(
                player => player,
                player => new MatchEntrant(player.Id, RandomNumberGenerator.GetHexString(32), player.Team is not null)
            );
        running.Add(Run(eventId, parties, entrants));
    }

    private async Task Run(int eventId, List<Party> parties, Dictionary<Player, MatchEntrant> entrants)
    {
        try
        {
            var description = await Task.Run(() => accounts.OpenMatch(eventId, [.. entrants.Values]));
            var session = (string)description["game_session_id"]!;
            if (!await servers.Run(description, port => post(() => Board(parties, entrants, session, port)), stopping))
                accounts.AbandonMatch(session);
        }
        catch (Exception exception)
        {
            post(() => throw new InvalidOperationException("A match could not be held.", exception));
        }
        post(() => Release(parties, entrants));
    }

    private void Board(List<Party> parties, Dictionary<Player, MatchEntrant> entrants, string session, int port)
    {
        foreach (var player in parties.Where(boarding.Remove).SelectMany(party => party.Players))
        {
            (player.IsReady, player.Seat) = (false, entrants[player]);
            roster.SetPresence(player, Presence.Playing);
            player.Send(
                "match-found",
                new JObject
                {
                    ["gameSessionId"] = session,
                    ["ip"] = player.Link?.ServerAddress.ToString(),
                    ["port"] = port,
                    ["playerSessionId"] = entrants[player].PlayerSessionId,
                }
            );
        }
    }

    private void Release(List<Party> parties, Dictionary<Player, MatchEntrant> entrants)
    {
        foreach (var party in parties.Where(boarding.Contains))
            End(party, "matchmaking-failed");

        // Whoever left early may be in another match by now.
        foreach (var (player, seat) in entrants)
        {
            if (player.Presence != Presence.Playing || player.Seat != seat)
                continue;
            player.LastHeard = options.Time.GetUtcNow();
            roster.SetPresence(player, Presence.AfterMatch);
        }
    }

    private void End(Party party, string? eventName)
    {
        waiting.Remove(party);
        boarding.Remove(party);
        foreach (var player in party.Players.Where(player => player.Link is not null))
        {
            roster.SetPresence(player, Presence.Connected);
            if (eventName is not null)
                player.Send(eventName);
        }
        Unready(party.Players);
    }

    private sealed record Party(Player[] Players, int EventId, DateTimeOffset Since);
}
