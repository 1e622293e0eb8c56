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
        level.AcceptOnlyFromAmong([.. LevelCatalog.For(GameMode.BRUZZ_RACE).Select(known => known.SceneName)]);
        Add(level);
        Add(seeds);
        SetAction(arguments =>
        {
            var survey = new LevelSurvey(LevelCatalog.Find(arguments.GetRequiredValue(level))!);
            var figures = survey.Measure(Math.Max(1, arguments.GetValue(seeds)));
            Console.WriteLine(figures.ToString(Formatting.None));
            return survey.Faults.Count == 0 ? 0 : 1;
        });
    }
}
