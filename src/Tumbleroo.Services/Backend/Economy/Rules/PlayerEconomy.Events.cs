/*
 * Takes the player through an event: choosing it, counting races, showing the ranking and claiming
 * the prize. The runs come from the catalogue for the present moment, the player's own flags from
 * state.Events by run id, and the results from the EventRankings table, which all players share.
 * RecordRace writes results until the run is settled; from then on ClaimEventPrize looks up the
 * player's place and pays through Grant. The house's rivals are entered before a race is counted
 * or a started ranking is shown, so that the player is placed among them.
 */
namespace Tumbleroo.Services.Backend;

internal sealed partial class PlayerEconomy
{
    private const int RANKING_ROWS = 50;
    /// <summary>
    /// The key under which refusals of a prize claim are sent.
    /// </summary>
    private const string EVENT_CLAIM_ERROR = "message";

    public JObject WriteEvents() =>
        new(catalog.EventsAt(now).Select(run => new JProperty($"{run.Id}", WriteEvent(run))));

    /// <summary>Counts a race for the missions and the event's ranking, and opens the offers of its results.</summary>
    /// <param name="place">From 1; null for a racer who did not finish.</param>
    /// <param name="tokens">What the race paid.</param>
    public void RecordRace(int eventId, int? place, int raceMilliseconds, int tokens)
    {
        (state.RaceBoxOffered, state.TokensToDouble) = (true, tokens);
        // A null place compares as false, so an unfinished race advances no mission. A mission
        // with place 3 counts a second place but not a fourth. This comes before the event check,
        // so races outside ranked events count too.
        foreach (var mission in OpenMissions.Where(mission => place <= mission.Data.Place))
            mission.Progress++;

        // Settling is the time in which the last races come home.
        if (FindEvent(eventId) is not { Data.Criteria: not null, IsSettled: false } run)
            return;
        // Set even for a race that was lost or not finished; WriteEvent shows a reward only for a
        // played run.
        RecordOf(run).Played = true;
        // Rows that exist are ignored by the insert, so this can be repeated on every race.
        EventRankings.EnterRivals(work, run);
        // A timed run takes any finish with a positive time, and AddTime keeps the lowest: 61000
        // and then 59000 leaves 59000. Otherwise only first place counts, as one more victory.
        if (run.Data.IsTimed && place is not null && raceMilliseconds > 0)
            EventRankings.AddTime(work, run.Id, player.Id, raceMilliseconds);
        else if (!run.Data.IsTimed && place == 1)
            EventRankings.AddVictory(work, run.Id, player.Id);
    }

    public void SelectEvent(int id, string[] teammates)
    {
        var run = FindEvent(id) ?? throw new Refusal("EVENT_NOT_AVAILABLE");
        if (!run.IsOpen)
            throw new Refusal(run.HasEnded ? "EVENT_EXPIRED" : "EVENT_NOT_AVAILABLE");
        if (player.Level < run.Data.MinLevel)
            throw new Refusal("EVENT_PLAYER_REQUIREMENTS");
        // The player fills one of the places, so a run for 3 takes at most 2 teammates. The
        // negated comparison also refuses a mate who is not found: a null level makes it false,
        // whereas a plain "less than" would let that mate through.
        if (
            teammates.Length >= run.Players
            || teammates.Any(mate => !run.AllowsTeams || !(work.PeekPlayer(mate)?.Level >= run.Data.MinLevel))
        )
            throw new Refusal("EVENT_INCOMPATIBLE_WITH_TEAM");
        player.EventId = id;
    }

    public void NoticeEvent(int id, string notice)
    {
        // Checked before the run is looked up, so a wrong word is refused even when the run has
        // gone.
        if (notice is not ("NEW" or "FINISHED" or "EXPIRED"))
            throw Refusal.BadField("notification_type");
        // A run that has gone is never announced again.
        if (FindEvent(id) is not { } run)
            return;
        if (notice == "NEW")
            RecordOf(run).StartNoticed = true;
        else
            RecordOf(run).EndNoticed = true;
    }

    public JObject WriteEventRanking(int id)
    {
        if (FindEvent(id) is not { Data.Prizes: { } prizes } run)
            return new JObject { ["available"] = 0, ["ranking"] = new JArray() };
        // Before the start no rivals are entered, so the ranking can show prizes without holders.
        if (now >= run.Start)
            EventRankings.EnterRivals(work, run);
        var top = EventRankings.Top(work, run, RANKING_ROWS);
        // A place that nobody holds yet still shows its prize.
        var rows = Enumerable.Range(0, Math.Max(top.Count, prizes.Length)).Select(WriteRow);
        return new JObject { ["available"] = 1, ["ranking"] = new JArray(rows) };

        JObject WriteRow(int place)
        {
            // Place counts from 0 here. The holder is null past the last result, or when the
            // player cannot be looked up; the row then has blank names but keeps its prize.
            var holder = place < top.Count ? work.PeekListedPlayer(top[place].PlayerId) : null;
            var prize = prizes.ElementAtOrDefault(place);
            return new JObject
            {
                ["public_player_id"] = holder?.Id ?? "",
                ["alias"] = holder?.Alias ?? "",
                ["alias_color"] = holder?.AliasColor ?? "",
                ["avatar"] = holder?.Avatar ?? "",
                ["avatar_color"] = holder?.AvatarColor ?? "",
                ["result"] = holder is null ? null : top[place].Result,
                ["reward_type"] = $"{prize?.Kind}",
                ["reward_value"] = prize?.Value ?? "",
                ["reward_color"] = run.Data.Colors[0],
                ["reward_claimed"] =
                    holder == player && state.Events.GetValueOrDefault(id) is { Claimed: true } ? 1 : 0,
            };
        }
    }

    public JObject ClaimEventPrize(int id)
    {
        if (FindEvent(id) is not { Data.Prizes: not null } run)
            throw new Refusal("INVALID_EVENT", key: EVENT_CLAIM_ERROR);
        // Results can still change until settlement, and a place with them.
        if (!run.IsSettled)
            throw new Refusal("EVENT_NOT_FINISHED", key: EVENT_CLAIM_ERROR);
        if (RecordOf(run).Claimed)
            throw new Refusal("ALREADY_CLAIMED", key: EVENT_CLAIM_ERROR);
        RecordOf(run).Claimed = true;
        return Grant(PrizeIn(run) ?? throw new Refusal("PLAYER_OUT_OF_RANKING", key: EVENT_CLAIM_ERROR));
    }

    /// <summary>
    /// A new player holds a paying place in each ranked event that has just been settled, so that there is a prize to
    /// claim before the next run has even started.
    /// </summary>
    private void EnterFinishedEvents()
    {
        // Rivals are players as well, but their results come from EnterRivals.
        if (Rivals.IsRival(player.Id))
            return;
        foreach (var run in catalog.EventsAt(now).Where(run => run is { IsSettled: true, Data.Prizes.Length: > 3 }))
        {
            EventRankings.EnterRivals(work, run);
            var rivals = run.Data.RivalResults ?? [];
            // The fourth result is read below. The player must beat it by one, since rivals are
            // stored with time 0 and win every tie: 60000 milliseconds gives 59999, and 5
            // victories gives 6, because the loop counts from 0 up to and including 5.
            if (rivals.Length < 4)
                continue;
            // Just short of the fourth best, which the rivals hold: a place among the prizes, below the boxes.
            if (run.Data.IsTimed)
                EventRankings.AddTime(work, run.Id, player.Id, rivals[3] - 1);
            else
                for (var win = 0; win <= rivals[3]; win++)
                    EventRankings.AddVictory(work, run.Id, player.Id);
            RecordOf(run).Played = true;
        }
    }

    /// <summary>
    /// Null once the catalogue no longer lists the run at this moment.
    /// </summary>
    private EventRun? FindEvent(int id) => catalog.EventsAt(now).FirstOrDefault(run => run.Id == id);

    /// <summary>
    /// Creates the record on first use, and only then drops the records of runs that have gone,
    /// which keeps the stored state from growing with each run.
    /// </summary>
    private EventRecord RecordOf(EventRun run)
    {
        if (state.Events.TryGetValue(run.Id, out var record))
            return record;
        foreach (var gone in state.Events.Keys.Where(id => FindEvent(id) is null).ToList())
            state.Events.Remove(gone);
        return state.Events[run.Id] = new EventRecord();
    }

    /// <summary>
    /// The index in the ranking is the index of the prize: second place is row 1 and takes
    /// prizes[1]. A player below the paying places gives -1, for which ElementAtOrDefault returns
    /// null.
    /// </summary>
    private Prize? PrizeIn(EventRun run)
    {
        var prizes = run.Data.Prizes ?? [];
        return prizes.ElementAtOrDefault(
            EventRankings.Top(work, run, prizes.Length).FindIndex(row => row.PlayerId == player.Id)
        );
    }

    private JObject WriteEvent(EventRun run)
    {
        // The blank record is only read from and not stored, so listing events leaves the state
        // unchanged.
        var (data, record) = (run.Data, state.Events.GetValueOrDefault(run.Id) ?? new EventRecord());
        var isMode = data.IsMode;
        return new JObject
        {
            ["code"] = data.Code,
            ["default_event"] = data == catalog.Events[0] ? 1 : 0,
            ["layout_type"] = isMode ? "GAME_MODE" : "EVENT",
            ["ranking_criteria"] = data.Criteria ?? "",
            ["countdown"] = isMode ? 0 : 1,
            ["start_date"] = Cycle.Write(run.Start),
            ["end_date"] = Cycle.Write(run.End),
            ["settlement_date"] = Cycle.Write(run.Settlement),
            ["expiration_date"] = Cycle.Write(run.Expiration),
            ["price"] = 0,
            ["min_level"] = data.MinLevel,
            ["allow_team"] = run.AllowsTeams ? 1 : 0,
            ["allow_world_vote"] = run.AllowsVote ? 1 : 0,
            ["num_players"] = run.Players,
            ["worlds_maps"] = run.Maps,
            ["game_settings"] = run.Settings,
            ["race_type_icon"] = data.Icon,
            ["race_type_icon_type"] = "DEFAULT",
            ["illustration_type"] = "DEFAULT",
            ["world_icon"] = data.WorldIcon,
            ["new_notified"] = isMode || record.StartNoticed ? 1 : 0,
            ["finish_notified"] = record.EndNoticed ? 1 : 0,
            ["event_played"] = record.Played ? 1 : 0,
            ["has_reward"] = record is { Played: true, Claimed: false } && PrizeIn(run) is not null ? 1 : 0,
            ["descriptions"] = Phrase.ByCulture(data.Texts),
            ["colors"] = new JObject
            {
                ["card_bg_color"] = data.Colors[0],
                ["stage_bg_color"] = data.Colors[1],
                ["card_text_color"] = "#FFFFFF",
                ["stage_text_color"] = "#FFFFFF",
                ["level_text_color"] = "#FFFFFF",
            },
        };
    }
}
