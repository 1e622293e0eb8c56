using System.Globalization;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;
using Tumbleroo.Harness.Races;

// A race of bots, as `race` runs one, in a program compiled to machine code as the match server is:
// "--racers N --seed N [--level NAME]", and a line of JSON on standard output.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Display.IsAbsent = true;
var (racers, seed, level) = (4, 1, (LevelDefinition?)null);
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--racers":
            racers = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--seed":
            seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--level":
            level = LevelCatalog.Find(args[i + 1]) ?? throw new ArgumentException($"No level {args[i + 1]}.");
            break;
        default:
            throw new ArgumentException($"Unknown option {args[i]}.");
    }
}
var report = BotRace.Run(BotRace.Setup(racers, seed) with { Level = level });
Console.WriteLine(report.Json.ToString(Formatting.None));
return report.Succeeded ? 0 : 1;
