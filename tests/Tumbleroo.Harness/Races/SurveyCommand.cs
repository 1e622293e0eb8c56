/*
 * Surveys a level from the command line by racing it over several seeds, and prints the figures as
 * one line of JSON, with progress on standard error. A level that suits the tutorial goes to
 * Lesson and any other to Laps, which alone uses the beats. Both return the figures with the
 * number of faults, and one fault is enough to make the exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;

namespace Tumbleroo.Harness.Races;

internal sealed class SurveyCommand : Command
{
    private readonly Option<string> level = PlayerNames.LevelOption(
        "",
        LevelCatalog.For(GameMode.BRUZZ_RACE).Concat(LevelCatalog.For(GameMode.TUTORIAL))
    );
    private readonly Option<int> seeds = new("--seeds") { HelpName = "N", DefaultValueFactory = _ => 10 };

    // The default goes in the description: the help would print a default list joined by "|", which --beats refuses.
    private readonly Option<float[]?> beats = new("--beats")
    {
        Description =
            $"The tappers' beats in seconds, as FROM:TO:STEP or a list such as 0.3,0.5; {string.Join(",", LevelSurvey.DefaultBeats.Select(beat => beat.ToString(CultureInfo.InvariantCulture)))} unless given.",
        HelpName = "BEATS",
        CustomParser = result => ParseBeats(result),
    };

    public SurveyCommand()
        : base("survey", "Race a lap level many times, and print one line of JSON on how fair and how long it is.")
    {
        level.Required = true;
        Add(level);
        Add(seeds);
        Add(beats);
        SetAction(arguments =>
        {
            // The option is required and its parser gives only ids of levels it was built with, so
            // the lookup is expected to find one.
            var chosen = LevelCatalog.Find(arguments.GetRequiredValue(level))!;
            // Zero or a negative number of seeds still races one.
            var count = Math.Max(1, arguments.GetValue(seeds));
            Console.Error.WriteLine($"surveying {PlayerNames.Of(chosen)} over {count} seed{(count == 1 ? "" : "s")}…");
            var (figures, faults) = chosen.Suits(GameMode.TUTORIAL)
                ? Lesson(chosen, count)
                : Laps(chosen, count, arguments.GetValue(beats) ?? LevelSurvey.DefaultBeats);
            Console.WriteLine(figures.ToString(Formatting.None));
            return faults == 0 ? 0 : 1;
        });
    }

    private static (JObject Figures, int Faults) Laps(LevelDefinition chosen, int count, float[] beats)
    {
        var survey = new LevelSurvey(chosen, beats);
        // Tuple items are evaluated from left to right, so Measure fills Faults before they are
        // counted. Swapped, the count would be 0.
        return (survey.Measure(count), survey.Faults.Count);
    }

    private static (JObject Figures, int Faults) Lesson(LevelDefinition chosen, int count)
    {
        var survey = new LessonSurvey(chosen);
        return (survey.Measure(count), survey.Faults.Count);
    }

    private static float[] ParseBeats(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        var parts = text.Split(':');
        // Three parts between colons are a range; anything else is read as a comma-separated list,
        // so 1:2 stays whole and fails as a number.
        var numbers = (parts.Length == 3 ? parts : text.Split(',')).Select(Number).ToArray();
        // Written as a negation so that NaN, which Number returns for unreadable text, is refused
        // too; number <= 0 would let it through.
        if (numbers.Any(number => !(number > 0)))
        {
            result.AddError($"--beats takes FROM:TO:STEP or a list of seconds, not '{text}'.");
            return [];
        }
        if (parts.Length != 3)
            return numbers;
        // Counted in steps, not summed, so that 0.2:1.0:0.05 ends on 1.0 despite rounding.
        var (from, to, step) = (numbers[0], numbers[1], numbers[2]);
        // For 0.2:1.0:0.3 the quotient is about 2.67, which gives three beats: 0.2, 0.5 and 0.8. A
        // TO below FROM leaves just FROM.
        var count = (int)Math.Floor((to - from) / step + 1e-3) + 1;
        return [.. Enumerable.Range(0, Math.Max(1, count)).Select(index => MathF.Round(from + index * step, 3))];
    }

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
}
