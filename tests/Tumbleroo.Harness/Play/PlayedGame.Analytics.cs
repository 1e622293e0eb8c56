using System.IO;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// What the analytics learnt, as the local log of the service that keeps every event and screen has it.
internal sealed partial class PlayedGame
{
    /// <summary>"screens A B": the last screens that the analytics were told of are A and then B.</summary>
    private static void ScreensReported(UIDriver driver, string names)
    {
        var expected = names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        driver.Until(() =>
        {
            var screens = Analysed()
                .Where(line => line.Text("event") == "screen_view")
                .Select(line => line["fields"]!.Text("screen_name"))
                .ToList();
            return screens.TakeLast(expected.Length).SequenceEqual(expected)
                ? null
                : $"The screens reported last are {string.Join(' ', screens.TakeLast(expected.Length + 2))}.";
        });
    }

    /// <summary>"reported NAME": an analytics event of that name has been recorded.</summary>
    private static void EventReported(UIDriver driver, string name) =>
        driver.Until(() =>
            Analysed().Any(line => line.Text("event") == name) ? null : $"No event {name} has been recorded."
        );

    private static JObject[] Analysed()
    {
        if (
            AnalysisEventManager.Instance?.eventSenders[AnalysisEventTarget.FIREBASE].service
            is not LocalAnalyticsService log
        )
            return [];
        return File.Exists(log.LogPath) ? [.. File.ReadLines(log.LogPath).Select(Json.ParseObject)] : [];
    }
}
