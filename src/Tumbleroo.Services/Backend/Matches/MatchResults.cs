/*
 * Answers a request for the details of a match with one JSON object: the world that was raced, and
 * a card for each seat that has an outcome. Describe finds the match and admits only a player with
 * a seat in it, World adds the best times, and Card joins a racer's profile and account to what
 * RaceInfo makes of the seat. Payouts and personal records are read from the seat, where
 * RacePayouts.Pay puts them, so asking again pays nothing.
 */
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Backend;

/// <summary>A match as the results screen shows it, so far as it has been reported.</summary>
internal sealed class MatchResults(HandedContent content, EconomyArea economy) : IBackendArea
{
    private const string RACE_ICON = "ui_chequers";
    private const string LAP_ICON = "ui_clock";

    public void Map(Api api) => api.Post("players/games/details", Describe);

    /// <summary>
    /// The total adds the three payouts field by field and the resume lists the same three, so both
    /// must change together. With 30 tokens for the place, 10 for finishing and a bonus of 20, the
    /// total's reward_value is 60. The remaining bonus is what was left when this race was paid,
    /// not what the account holds now.
    /// </summary>
    private static JObject RaceInfo(Seat seat, RaceOutcome outcome, JObject missions) =>
        new()
        {
            ["rank"] = outcome.Place,
            ["rank_color"] = "#FFFFFF",
            ["rank_prize_icon"] = "",
            ["race_time"] = outcome.RaceTime(),
            ["race_time_icon"] = RACE_ICON,
            ["lap_times"] = new JArray(outcome.Laps),
            ["player_lap_time_record"] = seat.Records.OwnLap,
            ["player_race_time_record"] = seat.Records.OwnRace,
            ["env_lap_time_record"] = seat.Records.LevelLap,
            ["env_race_time_record"] = seat.Records.LevelRace,
            ["achievements"] = new JArray(
                Achievement("ui_gift", outcome.Items),
                Achievement("fx_impact", outcome.Hits),
                Achievement("fx_skull", outcome.HitsTaken)
            ),
            ["missions_progress"] = missions,
            ["rewards_v3"] = new JObject
            {
                ["rewards_total"] = (seat.ForPlace + seat.ForFinishing + seat.Bonus)
                    .ToJson()
                    .With("reward_type", "TOKENS")
                    .With("remaining", seat.BonusLeft),
                ["rewards_resume"] = new JObject
                {
                    ["rank"] = seat.ForPlace.ToJson(),
                    ["finish_race"] = seat.ForFinishing.ToJson(),
                    ["multiplier"] = seat.Bonus.ToJson(),
                },
            },
        };

    private static JObject Achievement(string icon, int value) => new() { ["icon"] = icon, ["value"] = value };

    private JObject Describe(Call call)
    {
        var match = MatchRecord.Find(call.Work, call.Text("game_session_id"));
        // An unknown match, one that has not started and one without a seat for the caller get the
        // same refusal, so the answer does not tell them apart. The pattern also rules out null
        // before SeatOf is called.
        if (match is not { HasStarted: true } || match.SeatOf(call.Player.Id) is null)
            throw Refusal.NotFound("GAME_NOT_FOUND");
        return new JObject
        {
            ["world"] = World(call.Work, match),
            // A racer whose record is damaged is passed over, as in every list of other players.
            ["players"] = new JArray(
                match
                    .Seats.Where(seat => seat.Outcome is not null)
                    .Select(seat => (Seat: seat, Player: call.Work.PeekListedPlayer(seat.Id)))
                    .Where(card => card.Player is not null)
                    .Select(card => Card(call, card.Seat, card.Player!))
            ),
        };
    }

    private JObject World(Work work, MatchRecord match)
    {
        // A world number without a name throws here. The name also makes the icon's key, so
        // "Beach" would give "world_beach". The level's records show only with a best race time
        // above 0: a best lap alone does not bring them up.
        var (best, name) = (new BestTimes(work, match), content.WorldNames[match.World]);
        return new JObject
        {
            ["name"] = name,
            ["region_name"] = "",
            ["icon"] = $"world_{name.ToLowerInvariant()}",
            ["level"] = match.Level,
            ["num_laps"] = match.Laps,
            ["show_level_records"] = best.Race > 0,
            ["best_race_time"] = best.Race,
            ["best_race_time_icon"] = RACE_ICON,
            ["best_lap_time"] = best.Lap,
            ["best_lap_time_icon"] = LAP_ICON,
            ["new_player_lap_record_icon"] = "ui_bolt",
            ["new_player_race_record_icon"] = "ui_star",
            ["new_environment_lap_record_icon"] = "ui_sparkle",
            ["new_environment_race_record_icon"] = "ui_crown",
            ["race_type_icon"] = "ui_flag",
            ["race_type_icon_type"] = "",
            ["layout_type"] = "",
            ["bg_color_primary"] = "#5B8DEF",
            ["bg_color_secondary"] = "#2B2A6B",
        };
    }

    private JObject Card(Call call, Seat seat, PlayerRecord player)
    {
        // Other racers may only have been peeked at, so their accounts are for reading here: a
        // change might not be saved. Mission progress goes to the caller's own card alone, and the
        // rest get an empty object. The caller is told by comparing objects, which works when
        // call.Player comes from the same Work, as that returns the record it has already found.
        var account = economy.Of(call.Work, player);
        return Payloads
            .Friend(player.ToProfile())
            .With("character", seat.Character)
            .With("skin", seat.Skin)
            .With("trophies", account.TotalExperience)
            .With("trophies_icon", "ui_trophy")
            .With("league_icon", $"league_{economy.Catalog.LeagueAt(player.Level).ToLowerInvariant()}")
            .With("animation_name", "")
            .With("total_trophies", account.WriteCharacterExperience(seat.Character))
            .With("race_info", RaceInfo(seat, seat.Outcome!, player == call.Player ? account.MissionsProgress() : []));
    }
}
