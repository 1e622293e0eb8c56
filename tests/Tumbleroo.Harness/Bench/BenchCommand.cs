/*
 * Builds the bench command line: the engine and services subcommands run measurements of their
 * own, while the bare command hands a level and a quality to GameBench.Measure, which fills the
 * figures.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;
using Tumbleroo.Harness.Races;

namespace Tumbleroo.Harness.Bench;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure speed and memory, and print one line of JSON.")
    {
        Add(new EngineBenchCommand());
        Add(new ServicesBenchCommand());
        var level = PlayerNames.LevelOption("By default the first.", LevelCatalog.For(GameMode.BRUZZ_RACE));
        Add(level);
        var quality = new Option<QualityLevel>("--quality") { DefaultValueFactory = _ => QualityLevel.MEDIUM };
        Add(quality);
        SetAction(arguments =>
        {
            var figures = new JObject();
            var succeeded = GameBench.Measure(
                figures,
                LevelCatalog.Find(arguments.GetValue(level) ?? ""),
                arguments.GetValue(quality)
            );
            // The figures are printed even when a race failed, so a script must check the exit
            // code before using them.
            Console.WriteLine(figures.ToString(Formatting.None));
            return succeeded ? 0 : 1;
        });
    }
}
