/*
 * Takes the reports on a match through two sets of addresses, one for a player's device and one
 * for a match server, with the same handlers behind both. Take finds the match, checks that the
 * caller hosts it, runs the handler and saves. Handlers therefore only change the match record,
 * which carries the state from one report to the next: a start fixes the level, finishes fill
 * seats one by one, and closing settles what is left.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>
/// What a match's host reports: its server, or the player on whose device it runs. A report that comes again is
/// acknowledged and changes nothing.
/// </summary>
/// <param name="takesSoloReports">Whether races on a player's own device are held, and so reported.</param>
internal sealed class MatchReports(RacePayouts payouts, bool takesSoloReports, LapFloors floors) : IBackendArea
{
    /// <summary>
    /// "ABANDONED" is not among them: LobbyAccounts sets it, and a host cannot report it.
    /// </summary>
    private static readonly string[] Statuses =
    [
        "SUCCESSFUL",
        "CLIENTS_DID_NOT_CONNECT",
        "WORLD_SELECTION_CLIENTS_DID_NOT_ENTER",
        "GAME_CLIENTS_DID_NOT_ENTER",
        "GAME_TOO_LONG",
        "GAME_CLIENTS_DISCONNECTED",
    ];

    public void Map(Api api)
    {
        Map("match-success", "match-success", (call, match) => Reports.Keep(call, "arrivals", match.Id, "players"));
        Map("start-game", "start", Start);
        Map("finish-game", "finish", Finish);
        Map("missions-results", "missions-results", TakeMissions);
        Map("update-game-status", "update-game-status", Close);
        Map("track-game", "track-game", (call, match) => Reports.Keep(call, "counters", match.Id, "logs"));

        void Map(string onDevice, string onServer, Action<Call, MatchRecord> take)
        {
            api.Post(
                $"single-player/{onDevice}",
                call =>
                    takesSoloReports
                        ? Take(call, take, match => match.OwnerId == call.Player.Id)
                        : throw Refusal.NoSoloRaces()
            );
            // Open skips the sign-in, so reading call.Player here would refuse the request; a
            // handler shared by both addresses must do without it. The server shows the key it got
            // at booking, of which the match holds only the hash.
            api.Open(
                HttpMethods.Post,
                $"{Api.SERVER}games/{onServer}",
                call => Take(call, take, match => match.ServerKeyHash == Tokens.Hash(call.Authorization))
            );
        }
    }

    private static JObject Take(Call call, Action<Call, MatchRecord> take, Func<MatchRecord, bool> isHost)
    {
        // An unknown match and another host's match get the same answer.
        if (MatchRecord.Find(call.Work, call.Text("game_session_id")) is not { } match || !isHost(match))
            throw new Refusal("NOT_YOUR_MATCH", StatusCodes.Status403Forbidden);
        take(call, match);
        match.Save(call.Work);
        return Api.Done();
    }

    private static void Start(Call call, MatchRecord match)
    {
        if (match.HasStarted)
            return;
        (match.HasStarted, match.World, match.Level) = (true, call.Int("world_id"), call.Int("map_id"));
        // Needs HasStarted to be set already, so here it tests only the status. A refusal from
        // here on skips the save in Take, and the values just assigned are not stored.
        RequireRunning(match);
        if (match.Maps.GetValueOrDefault(match.World)?.Contains(match.Level) != true)
            throw Refusal.BadField("map_id");
    }

    /// <summary>A last finish may still be on its way when a successful match is closed.</summary>
    private static void RequireRunning(MatchRecord match)
    {
        if (match is not { HasStarted: true, Status: null or "SUCCESSFUL" or "GAME_TOO_LONG" })
            throw new Refusal("MATCH_NOT_RUNNING", StatusCodes.Status409Conflict);
    }

    private static Seat SeatIn(MatchRecord match, JObject registry) =>
        match.SeatOf(registry["dbId"]?.ToString()) ?? throw Refusal.BadField("results");

    /// <summary>A device ends its match when its player is done, so bots still racing take the places left.</summary>
    private void PlaceBots(MatchRecord match, JObject registries)
    {
        var shortestLap = floors.Of(match.World, match.Level);
        // Bots with a reported place come first, so that their places are taken before free ones
        // are handed out. The rest follow by more laps, then by less total time. Sorting reads the
        // whole list before the loop sets any outcome.
        var bots = registries
            .PropertyValues()
            .OfType<JObject>()
            .Select(registry =>
                (Seat: SeatIn(match, registry), Outcome: RaceOutcome.Read(registry, match.Places, shortestLap))
            )
            .Where(bot => bot.Seat is { IsBot: true, Outcome: null })
            .OrderBy(bot => bot.Outcome.Place == 0)
            .ThenByDescending(bot => bot.Outcome.Laps.Length)
            .ThenBy(bot => bot.Outcome.Laps.Sum());
        foreach (var (seat, outcome) in bots)
        {
            // Worked out anew for each bot, so it sees the places just given. With 4 places, a
            // player in 2nd and a bot reported 1st, two unplaced bots with 3 and 2 laps get 3rd
            // and 4th. Once no place is free, the bot gets 0.
            var free = Enumerable.Range(1, match.Places).Except(match.Seats.Select(other => other.Outcome?.Place ?? 0));
            seat.Outcome = outcome.Place > 0 ? outcome : outcome with { Place = free.FirstOrDefault() };
        }
    }

    private void Finish(Call call, MatchRecord match)
    {
        RequireRunning(match);
        // One racer per report: players is an array here, and only its first entry is read. In
        // Close it is an object whose values are the racers.
        if (call.Document<JObject>("results")["players"] is not JArray { First: JObject registry })
            throw Refusal.BadField("results");

        var seat = SeatIn(match, registry);
        // Must stay ahead of Pay, or a repeated finish would be paid again.
        if (seat.Outcome is not null)
            return;
        seat.Outcome = RaceOutcome.Read(registry, match.Places, floors.Of(match.World, match.Level));
        payouts.Pay(call.Work, match, seat);
        if (!seat.IsBot)
            call.Work.Pushes.Add(lobby => lobby.Finished(seat.Id, match.Id));
        if (registry["missions"] is JArray missions)
            payouts.AdvanceMissions(call.Work, seat, missions);
    }

    /// <summary>
    /// Takes missions apart from a finish, so it does not ask that the seat has an outcome.
    /// </summary>
    private void TakeMissions(Call call, MatchRecord match)
    {
        RequireRunning(match);
        var seat = match.SeatOf(call.Text("player")) ?? throw Refusal.BadField("player");
        payouts.AdvanceMissions(call.Work, seat, call.Document<JArray>("missions"));
    }

    private void Close(Call call, MatchRecord match)
    {
        // The first status stands, and a later report's results are passed over with it. The match
        // need not have started, as some statuses tell of clients that never came.
        if (match.Status is not null)
            return;
        match.Status = Statuses.Contains(call.Text("status")) ? call.Text("status") : throw Refusal.BadField("status");
        if (call.OptionalText("results") is not null && call.Document<JObject>("results")["players"] is JObject all)
            PlaceBots(match, all);

        // Runs after PlaceBots so that the bots' laps compete too. If a bot or a player who left
        // was fastest, nobody is credited: a bot's 30100 against a player's 30400 adds nothing. On
        // a tie the earlier seat wins, and players sit before bots.
        var fastest = match.Seats.Where(seat => seat.Outcome?.BestLap() > 0).MinBy(seat => seat.Outcome!.BestLap());
        if (fastest is { IsBot: false, Outcome.HasLeft: false })
            call.Work.FindPlayer(fastest.Id)!.FastLaps++;
    }
}
