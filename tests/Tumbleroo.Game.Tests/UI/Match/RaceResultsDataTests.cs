/*
 * Checks how RaceResultsData turns the JSON of a finished match into one slot per rank, a fastest
 * lap and the achievement list for players who did not finish. Player writes one racer and Read
 * wraps the racers in a document, fixing the match at four places and the main player as "me".
 */
namespace Tumbleroo.Game.Tests;

public sealed class RaceResultsDataTests
{
    [Fact]
    public void PlayersAreOrderedByRankWithPlaceholdersInTheGaps()
    {
        // Ranks 3, 1, 1 and 5 compete for four slots: the second rank 1 and the out-of-range 5 are
        // dropped, leaving slots 2 and 4 to placeholders.
        var results = Read(
            Player("me", 3, "0, 9000"),
            Player("winner", 1, "8000, 7000"),
            Player("repeat", 1, "10, 10"),
            Player("outside", 5, "10, 10")
        );

        Assert.Equal(["winner", "", "me", ""], results.players.Select(player => player.publicID));
        Assert.Equal([true, false, true, false], results.players.Select(player => player.hasFinished));
        Assert.Equal([0, 0], results.players[1].raceInfo.lapTimes);
        // A lap of 0 is no time, so "0, 9000" yields 9000, and the dropped players' laps of 10 do
        // not undercut 7000.
        Assert.Equal((7000, 9000), (results.fastestLapTime, results.players[2].fastestLapTime));
        Assert.Equal(new("hits", -1), Assert.Single(results.unfinishedPlayerAchievements!));
        Assert.Equal(3, results.players[2].raceInfo.achievements[0].value);
        Assert.Equal(120, results.players[2].totalTrophies[CharacterIdentity.GIGABOT]);
    }

    [Fact]
    public void ResultsWithoutTheMainPlayerOrAnyLapTimeAreStillComplete()
    {
        var results = Read(Player("other", 2, "0, 0"));

        // With no lap above zero the minimum stays at int.MaxValue.
        Assert.Equal((4, int.MaxValue), (results.players.Count, results.fastestLapTime));
        Assert.Null(results.unfinishedPlayerAchievements);
    }

    private static RaceResultsData Read(params string[] players) =>
        new(
            Json.Parse(
                $$"""
                {'world': {'level': 1, 'best_race_time': 0, 'best_lap_time': 0, 'num_laps': 2, 'show_level_records': true},
                 'players': [{{string.Join(',', players)}}]}
                """
            ),
            raceNumPlayers: 4,
            mainPlayerID: "me"
        );

    private static string Player(string id, int rank, string laps) =>
        $$"""
            {'public_player_id': '{{id}}', 'character': 0, 'skin': 0, 'level': 1, 'trophies': 0, 'total_trophies': {'101': 120},
             'race_info': {
                'rank': {{rank}}, 'race_time': 1, 'lap_times': [{{laps}}], 'achievements': [{'icon': 'hits', 'value': 3}],
                'player_lap_time_record': false, 'player_race_time_record': false,
                'env_lap_time_record': false, 'env_race_time_record': false, 'missions_progress': {},
                'rewards_v3': {'rewards_total': {'experience': 5, 'reward_value': 9, 'remaining': 0}, 'rewards_resume': {} } } }
            """;
}
