using System.Security.Cryptography;

namespace Tumbleroo.Services.Lobby;

/// <summary>
/// Seats lone players and whole teams in matches of their event, the longest waiting first. A player is in one search
/// or one match at a time, so that nobody holds more than one match server.
/// </summary>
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

    /// <summary>
    /// Until their match's server has ended, or has reported their result, or will take them no more (they left it,
    /// or never came before it closed its door), or their party gave up before it started. A server that has been
    /// given its players waits for them, so a seat cannot be given back on the player's word. By id, as one who
    /// leaves the lobby and comes back is someone new to the roster.
    /// </summary>
    private readonly Dictionary<string, Match> seats = [];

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
        else if (party.Players.Any(member => seats.ContainsKey(member.Id)))
        {
            // Those still in a match keep what their friends see of them.
            foreach (var member in party.Players)
                member.Send("matchmaking-failed");
            Unready(party.Players);
        }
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

    /// <summary>
    /// Ends the search that the player is in, if any. The others in it learn that it failed. A server that nobody
    /// is left to board is ended at once: no one has been told where it is.
    /// </summary>
    public void Cancel(Player player)
    {
        if (waiting.Concat(boarding).FirstOrDefault(party => party.Players.Contains(player)) is not { } party)
            return;

        End(party, party.Players.Length > 1 ? "matchmaking-failed" : null);
        if (seats.GetValueOrDefault(party.Players[0].Id) is not { } match)
            return;
        foreach (var member in party.Players)
            seats.Remove(member.Id);
        if (!seats.ContainsValue(match))
            match.Ending.Cancel();
    }

    /// <summary>The player's match server has reported their result, so the race needs nothing more of them.</summary>
    public void Finished(string playerId, string gameSessionId)
    {
        if (seats.GetValueOrDefault(playerId)?.Session == gameSessionId)
            seats.Remove(playerId);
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
        var match = new Match(
            parties,
            parties
                .SelectMany(party => party.Players)
                .ToDictionary(
                    player => player,
                    player => new MatchEntrant(
                        player.Id,
                        RandomNumberGenerator.GetHexString(32),
                        player.Team is not null
                    )
                ),
            CancellationTokenSource.CreateLinkedTokenSource(stopping)
        );
        foreach (var player in match.Entrants.Keys)
            seats[player.Id] = match;
        running.Add(Run(eventId, match));
    }

    private async Task Run(int eventId, Match match)
    {
        try
        {
            var description = await Task.Run(() => accounts.OpenMatch(eventId, [.. match.Entrants.Values]));
            var session = (string)description["game_session_id"]!;
            post(() => match.Session = session);
            if (
                !await servers.Run(
                    description,
                    port => post(() => Board(match, port)),
                    playerSession => post(() => Gone(match, playerSession)),
                    match.Ending.Token
                )
            )
                accounts.AbandonMatch(session);
        }
        catch (Exception exception)
        {
            post(() => throw new InvalidOperationException("A match could not be held.", exception));
        }
        post(() => Release(match));
    }

    private void Board(Match match, int port)
    {
        foreach (var player in match.Parties.Where(boarding.Remove).SelectMany(party => party.Players))
        {
            var entrant = match.Entrants[player];
            (player.IsReady, player.Seat) = (false, entrant);
            roster.SetPresence(player, Presence.Playing);
            player.Send(
                "match-found",
                new JObject
                {
                    ["gameSessionId"] = match.Session,
                    ["ip"] = player.Link?.ServerAddress.ToString(),
                    ["port"] = port,
                    ["playerSessionId"] = entrant.PlayerSessionId,
                }
            );
        }
    }

    /// <summary>The server's own word: the player's connection to it is over, or can no longer begin.</summary>
    private void Gone(Match match, string playerSession)
    {
        foreach (var (player, seat) in match.Entrants.Where(entrant => entrant.Value.PlayerSessionId == playerSession))
            LetGo(match, player, seat);
    }

    private void Release(Match match)
    {
        foreach (var party in match.Parties.Where(boarding.Contains))
            End(party, "matchmaking-failed");
        foreach (var (player, seat) in match.Entrants)
            LetGo(match, player, seat);
        match.Ending.Dispose();
    }

    /// <summary>Whoever left early may be in another match by now.</summary>
    private void LetGo(Match match, Player player, MatchEntrant seat)
    {
        if (seats.GetValueOrDefault(player.Id) == match)
            seats.Remove(player.Id);
        if (player.Presence != Presence.Playing || player.Seat != seat)
            return;
        player.LastHeard = options.Time.GetUtcNow();
        roster.SetPresence(player, Presence.AfterMatch);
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

    private sealed class Match(
        List<Party> parties,
        Dictionary<Player, MatchEntrant> entrants,
        CancellationTokenSource ending
    )
    {
        public List<Party> Parties => parties;

        public Dictionary<Player, MatchEntrant> Entrants => entrants;

        /// <summary>Stops its server.</summary>
        public CancellationTokenSource Ending => ending;

        /// <summary>Known once it has been booked.</summary>
        public string? Session { get; set; }
    }
}
