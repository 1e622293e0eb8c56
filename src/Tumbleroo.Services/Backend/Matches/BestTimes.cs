/*
 * Stores the fastest lap and race for each holder and course, and finds out which of them a new
 * outcome beats. The course keys are built from the match, so its world and level must be set
 * first.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>The records of the level that a match ran on, in its mode.</summary>
internal readonly struct BestTimes(Work work, MatchRecord match)
{
    private const string EVERYONE = "";

    public int Lap => Best(EVERYONE, LapCourse);

    public int Race => Best(EVERYONE, RaceCourse);

    private string LapCourse => $"{match.Mode}/{match.World}/{match.Level}";

    /// <summary>
    /// Ends in the lap count, so only races of equal length compare: 3 laps on world 2, level 5
    /// give mode/2/5/3, while the lap key stays mode/2/5.
    /// </summary>
    private string RaceCourse => $"{LapCourse}/{match.Laps}";

    public BrokenRecords Enter(string playerId, RaceOutcome outcome) =>
        new(
            Beats(playerId, LapCourse, outcome.BestLap()),
            Beats(playerId, RaceCourse, outcome.RaceTime()),
            Beats(EVERYONE, LapCourse, outcome.BestLap()),
            Beats(EVERYONE, RaceCourse, outcome.RaceTime())
        );

    /// <summary>
    /// Gives 0 where no time is stored yet.
    /// </summary>
    private int Best(string holder, string course) =>
        work
            .Database.Query(
                "SELECT milliseconds FROM best_times WHERE holder = $1 AND course = $2",
                row => row.GetInt32(0),
                holder,
                course
            )
            .FirstOrDefault();

    /// <summary>
    /// True for a first time or a faster one, as only these change a row. With 61000 stored, 60500
    /// returns true and another 61000 false. A time of 0 is not stored.
    /// </summary>
    private bool Beats(string holder, string course, int time) =>
        time > 0
        && work.Database.Execute(
            "INSERT INTO best_times VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET milliseconds = $3 WHERE $3 < milliseconds",
            holder,
            course,
            time
        ) > 0;
}
