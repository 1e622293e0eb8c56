/*
 * Turns a race's JSON report into text for a person: a heading with the outcome and duration, a
 * line for each racer in order of place, and a last line of counts and errors. Of reads the report
 * and lays it out, while the private helpers format places, durations and figures in the invariant
 * culture, so that those parts read the same under any locale.
 */
using System.Globalization;
using System.Text;

namespace Tumbleroo.Harness.Races;

/// <summary>A race's report in a few lines for whoever runs it; the JSON stays for the tools.</summary>
internal static class RaceSummary
{
    public static string Of(string heading, JObject report)
    {
        var text = new StringBuilder();
        var ticks = report.Int("ticks");
        // Multiplying by 1000 before dividing keeps the fractions of a second that whole-number
        // division would drop.
        text.AppendLine(
            $"{heading}: {report.Text("status")} after {Duration(ticks * 1000 / Clock.TICKS_PER_SECOND)} of racing, "
                + $"{Figure((double)report["times_real_time"]!)} times real time"
        );
        // The index is taken before sorting, so a racer's number follows its position in the
        // report, not its place.
        var racers = report.Array("racers").Select((racer, index) => ((JObject)racer, index));
        foreach (var (racer, index) in racers.OrderBy(racer => racer.Item1.Int("place")))
        {
            var laps = racer.Array("lap_ms").Select(lap => (int)lap).ToList();
            var finish = racer.OptionalText("finish") ?? "not finished";
            var times =
                laps.Count == 0
                    ? ""
                    : $"  {Duration(laps.Sum())}, laps {string.Join(" ", laps.Select(lap => Figure(lap / 1000.0)))}";
            text.AppendLine($"  {Place(racer.Int("place")), -4} racer {index + 1, -3} {finish}{times}");
        }
        var errors = report.Array("errors").Select(error => (string?)error).ToList();
        text.Append(
            $"  {report.Array("states").Count} states, {report.Array("items").Count} items, "
                + $"{report.Array("effects").Count} effects; {(double)report["peak_rss_mb"]!} MB at peak; "
                + (errors.Count == 0 ? "no errors" : $"errors: {string.Join("; ", errors)}")
        );
        return text.ToString();
    }

    /// <summary>
    /// 11, 12 and 13 are tested first, since their last digit would mislead: 11 gives 11th, but 21
    /// gives 21st.
    /// </summary>
    private static string Place(int place) =>
        place.ToString(CultureInfo.InvariantCulture)
        + (
            (place % 100) is 11 or 12 or 13
                ? "th"
                : (place % 10) switch
                {
                    1 => "st",
                    2 => "nd",
                    3 => "rd",
                    _ => "th",
                }
        );

    /// <summary>
    /// Tenths are cut off, not rounded: 83456 ms gives 1:23.4.
    /// </summary>
    private static string Duration(long milliseconds) =>
        TimeSpan.FromMilliseconds(milliseconds).ToString(@"m\:ss\.f", CultureInfo.InvariantCulture);

    private static string Figure(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
