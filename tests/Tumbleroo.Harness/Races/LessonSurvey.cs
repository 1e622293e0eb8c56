using Tumbleroo.Content.Levels;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

/// <summary>
/// What a designer wants to know of the lesson's level: that bots, tapped on wherever the guide waits, get through
/// every stop to the finish, and how long that takes.
/// </summary>
internal sealed class LessonSurvey(LevelDefinition level)
{
    /// <summary>Long enough for the moves and the reading, short enough for a first race.</summary>
    private const double LONGEST_LESSON = 120;

    public List<string> Faults { get; } = [];

    public JObject Measure(int seeds)
    {
        List<double> lessons = [];
        for (var seed = 1; seed <= seeds; seed++)
        {
            FrameLoop.Reset();
            var setup = BotRace.Setup(2, seed) with { Mode = GameMode.TUTORIAL, Level = level };
            var report = BotRace.Run(setup);
            if (report.Succeeded)
                lessons.Add(Math.Round(TickManager.FramesToTime((int)report.Json["ticks"]!), 1));
            else
                Faults.Add($"Seed {seed} ended {report.Json["status"]}: {report.Json["errors"]}");
        }

        var times = lessons.Order().DefaultIfEmpty(0).ToArray();
        if (times[^1] > LONGEST_LESSON)
            Faults.Add("The lesson takes too long.");
        return new JObject
        {
            ["finished"] = $"{lessons.Count}/{seeds}",
            ["lesson_s_min_median_max"] = new JArray(times[0], times[times.Length / 2], times[^1]),
            ["faults"] = new JArray(Faults),
        };
    }
}
