/*
 * Builds the lap rows of a results card and puts badges on the best ones. SetupLapTimes adds one
 * row per lap of the world and passes the rows of a finished player to MarkBestLaps, which
 * compares the time with the fastest of the race and of the player.
 */
namespace Tumbleroo.UI.Results;

public sealed partial class RaceResultsPlayerDisplay
{
    public IReadOnlyList<RaceResultsPlayerLapTimeDisplay> LapRows => lapRows;

    private readonly List<RaceResultsPlayerLapTimeDisplay> lapRows = [];

    /// <summary>A race of one lap has no rows: its race time says it all.</summary>
    private void SetupLapTimes()
    {
        var world = raceResultsData.world;
        if (world.numLaps < 2)
            return;
        var laps = playerData.raceInfo.lapTimes;
        for (var i = 0; i < world.numLaps; i++)
        {
            // The back end may send fewer laps than the world has. With 3 laps and two times, the
            // third row shows a time of 0.
            var time = i < laps.Count ? laps[i] : 0;
            var row = lapTimeTemplate.Instantiate(lapTimesLayout);
            row.LapTimeText = $"{i + 1}. {GeneralUtils.MilisecondsToString(time)}";
            lapRows.Add(row);
            if (playerData.hasFinished)
                MarkBestLaps(row, time);
        }
    }

    private void MarkBestLaps(RaceResultsPlayerLapTimeDisplay row, int time)
    {
        var world = raceResultsData.world;
        // A lap of 0 cannot match, because the fastest time is either above 0 or NO_LAP_TIME. Laps
        // that tie for the fastest each get the badge.
        if (time == raceResultsData.fastestLapTime)
            ShowBadge(row.BestRaceLapTimeIcon, world.bestLapTimeIcon);
        if (time != playerData.fastestLapTime)
            return;
        if (playerData.raceInfo.playerLapTimeRecord)
        {
            ShowBadge(row.RecordIcon, world.newPlayerLapRecordIcon);
            ShowBadge(row.BestRaceLapTimeIcon, world.bestLapTimeIcon);
        }
        // Comes after the player's record because ShowBadge replaces the sprite: when both are
        // beaten, the level's icon stays.
        if (playerData.raceInfo.environmentLapTimeRecord)
            ShowBadge(row.RecordIcon, world.newEnvironmentLapRecordIcon);
    }
}
