/*
 * Runs one race of bots from the command line and reports it twice: a readable summary on standard
 * error, and one line of JSON on standard output for tools to read. The constructor registers the
 * options and hands control to Run, which checks the choices, sets up the optional pictures and
 * trace, races, and turns the report into an exit code. That code is 0 for a race that succeeded,
 * 1 for one that did not, and 2 for a choice refused before the race.
 */
using System.CommandLine;
using System.IO;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

internal sealed class RaceCommand : Command
{
    private const int FEWEST_RACERS = 2;
    private const int MOST_RACERS = 15;

    private readonly Option<string> level = PlayerNames.LevelOption(
        "By default the first that suits the mode.",
        LevelCatalog.All
    );
    private readonly Option<GameMode> mode = PlayerNames.ModeOption();
    private readonly Option<int> racers = new("--racers") { HelpName = "N", DefaultValueFactory = _ => 4 };
    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<DirectoryInfo> shots = new("--shots")
    {
        Description = "Draw the race into this folder.",
        HelpName = "DIR",
    };
    private readonly Option<bool> log = new("--log") { Description = "Print the game's log." };
    private readonly Option<FileInfo> trace = new("--trace")
    {
        Description = "Write every tick's racers to this file, to compare two runs.",
        HelpName = "FILE",
    };

    public RaceCommand()
        : base("race", "Run a match of bots at full speed, and print one line of JSON.")
    {
        foreach (var option in (Option[])[level, mode, racers, seed, shots, log, trace])
            Add(option);
        SetAction(Run);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }

    private int Run(ParseResult arguments)
    {
        var (chosenMode, count) = (arguments.GetValue(mode), arguments.GetValue(racers));
        // Without --level this is null when no level suits the mode; the check below catches that,
        // and also a named level that does not suit it.
        var chosenLevel = arguments.GetValue(level) is { } name
            ? LevelCatalog.Find(name)
            : LevelCatalog.For(chosenMode).FirstOrDefault();
        if (chosenLevel is null || !chosenLevel.Suits(chosenMode))
            return Refuse(
                $"{(chosenLevel is null ? "The game" : PlayerNames.Of(chosenLevel))} has no course for {PlayerNames.Of(chosenMode)}."
            );
        if (count is < FEWEST_RACERS or > MOST_RACERS)
            return Refuse($"A race has {FEWEST_RACERS} to {MOST_RACERS} racers.");
        // Log entries go to standard error, so that standard output keeps its single line of JSON.
        if (arguments.GetValue(log))
            Log.Written += entry => Console.Error.WriteLine(entry);

        using var photographer = arguments.GetValue(shots) is { } folder ? new RacePhotographer(folder) : null;
        // Only a run that saves pictures has a display, and this is settled before the race
        // starts.
        Display.IsAbsent = photographer is null;
        var setup = BotRace.Setup(count, arguments.GetValue(seed)) with { Mode = chosenMode, Level = chosenLevel };
        // Nothing here calls the tracer: its constructor hooks it to the frame loop, so it must
        // exist before the race runs, and its disposal closes the file.
        using var tracer = arguments.GetValue(trace) is { } file ? new RaceTrace(file) : null;
        var heading =
            $"{PlayerNames.Of(chosenLevel)}, {PlayerNames.Of(chosenMode)}, {count} bots, seed {arguments.GetValue(seed)}";
        Console.Error.WriteLine($"racing: {heading}…");
        var report = BotRace.Run(setup, photographer is null ? null : photographer.Follow);
        Console.Error.WriteLine(RaceSummary.Of(heading, report.Json));
        Console.WriteLine(report.Json.ToString(Formatting.None));
        return report.Succeeded ? 0 : 1;
    }
}
