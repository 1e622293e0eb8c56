using System.CommandLine;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;

namespace Tumbleroo.Harness.Races;

internal sealed class SurveyCommand : Command
{
    private readonly Option<string> level = new("--level") { Required = true };
    private readonly Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 10 };

    public SurveyCommand()
        : base("survey", "Race a lap level many times, and print one line of JSON on how fair and how long it is.")
    {
        level.AcceptOnlyFromAmong([
            .. LevelCatalog
                .For(GameMode.BRUZZ_RACE)
                .Concat(LevelCatalog.For(GameMode.TUTORIAL))
                .Select(known => known.SceneName),
        ]);
        Add(level);
        Add(seeds);
        SetAction(arguments =>
        {
            var chosen = LevelCatalog.Find(arguments.GetRequiredValue(level))!;
            var count = Math.Max(1, arguments.GetValue(seeds));
            var (figures, faults) = chosen.Suits(GameMode.TUTORIAL) ? Lesson(chosen, count) : Laps(chosen, count);
            Console.WriteLine(figures.ToString(Formatting.None));
            return faults == 0 ? 0 : 1;
        });
    }

    private static (JObject Figures, int Faults) Laps(LevelDefinition chosen, int count)
    {
        var survey = new LevelSurvey(chosen);
        return (survey.Measure(count), survey.Faults.Count);
    }

    private static (JObject Figures, int Faults) Lesson(LevelDefinition chosen, int count)
    {
        var survey = new LessonSurvey(chosen);
        return (survey.Measure(count), survey.Faults.Count);
    }
}
