using System.Globalization;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Backend;

/// <summary>Everyone by experience. Those at the top when a season ends win its titles.</summary>
internal sealed class GlobalRanking(HouseRules rules, EconomyArea economy) : IBackendArea
{
    private const int ROWS = 50;

    public void Map(Api api)
    {
        api.Get("players/ranking", Rank);
        api.Post(
            "players/player-info",
            call =>
                call.Work.PeekPlayer(call.Text("public_player_id")) is { IsDisabled: false } player
                    ? PublicInfo(call.Work, player)
                    : throw Refusal.NotFound("INVALID_CODE")
        );
    }

    public void DescribeSystem(Call call, JObject system)
    {
        AwardTitles(call.Work);
        system["ranking_duration"] = Season.Days;
        system["ranking_next_reset_date"] = Cycle.Write(Season.EndAt(call.Now.UtcDateTime));
    }

    /// <summary>Only those who have chosen a name, and still have their account, are ranked.</summary>
    private static List<string> Leaders(Work work, int count) =>
        work.Database.Texts(
            "SELECT id FROM players JOIN aliases ON player = id ORDER BY level DESC, experience DESC, id LIMIT $1",
            count
        );

    private static int PositionOf(Work work, PlayerRecord player) =>
        work.Database.Query(
            """
            SELECT count(*) + 1 FROM players JOIN aliases ON player = id
            WHERE (level, experience) > ($1, $2) OR ((level, experience) = ($1, $2) AND id < $3)
            """,
            row => row.GetInt32(0),
            player.Level,
            player.Experience,
            player.Id
        )[0];

    /// <summary>The pass's season: a player reads one season, whichever screen counts it down.</summary>
    private Cycle Season => economy.Catalog.Pass.Season;

    private int SeasonAt(DateTimeOffset time) => Season.NumberAt(time.UtcDateTime);

    /// <summary>
    /// Whoever is first to look in a new season closes the last one. The first season a store counts closes none, so
    /// that a store that counted seasons otherwise before gives no titles in the middle of one.
    /// </summary>
    private void AwardTitles(Work work)
    {
        var database = work.Database;
        if (
            database.Execute("INSERT OR IGNORE INTO ranking_seasons VALUES ($1)", SeasonAt(work.Now)) == 0
            || database.Query("SELECT count(*) FROM ranking_seasons", row => row.GetInt32(0))[0] == 1
        )
            return;
        foreach (var (index, id) in Leaders(work, rules.Titles[^1].LastPlace).Index())
        {
            // A damaged record is passed over, and left as it is.
            if (work.PeekListedPlayer(id) is null)
                continue;
            var (player, title) = (work.FindPlayer(id)!, rules.Titles.First(title => index < title.LastPlace).Name);
            player.Titles[title] = player.Titles.GetValueOrDefault(title) + 1;
            player.LatestTitle = title;
        }
    }

    private JObject Rank(Call call)
    {
        var work = call.Work;
        AwardTitles(work);
        return new JObject
        {
            ["player_position"] = call.Player.HasChosenAlias ? PositionOf(work, call.Player) : 0,
            ["ranking"] = new JArray(
                Leaders(work, ROWS)
                    .Select(work.PeekListedPlayer)
                    .OfType<PlayerRecord>()
                    .Select(player => PublicInfo(work, player))
            ),
        };
    }

    private JObject PublicInfo(Work work, PlayerRecord player)
    {
        var profile = player.ToProfile();
        var info = Payloads
            .Friend(profile)
            .WithCharacter(profile)
            .With("theme", player.Theme)
            .With("experience", player.Experience)
            .With("wins", player.Wins)
            .With("fast_laps", player.FastLaps)
            .With("bruzzers_unlocked", economy.Of(work, player).CharactersOwned)
            .With("ranking_title", player.LatestTitle);
        foreach (var title in rules.Titles)
            info[title.Name] = player.Titles.GetValueOrDefault(title.Name);
        return info;
    }
}
