/*
 * Turns the command line into an OnlinePlan, refuses plans that no match can run, and hands the
 * rest to OnlineMatch. Stdout carries nothing but the one line of JSON, so scripts can parse it;
 * the heading, the refusals and the readable summary go to stderr. The exit code is 0 for a match
 * that passed, 1 for one that ran and failed, and 2 for a refused plan.
 */
using System.CommandLine;
using System.IO;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;
using Tumbleroo.Harness.Races;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Online;

internal sealed class OnlineCommand : Command
{
    /// <summary>
    /// Used when --racers is not given, unless there are more clients than this.
    /// </summary>
    private const int USUAL_RACERS = 4;
    private const int MOST_RACERS = 15;

    private readonly Option<int> clients = new("--clients") { HelpName = "N", DefaultValueFactory = _ => 2 };
    private readonly Option<double> rtt = new("--rtt") { Description = "The round trip.", HelpName = "MS" };
    private readonly Option<double> loss = new("--loss") { Description = "Each way.", HelpName = "PERCENT" };
    private readonly Option<GameMode> mode = PlayerNames.ModeOption(
        "The tutorial is played alone, never on a match server.",
        GameMode.TUTORIAL
    );
    private readonly Option<int> leavers = new("--leavers")
    {
        Description = "How many clients are killed mid-race.",
        HelpName = "N",
    };
    private readonly Option<int> racers = new("--racers")
    {
        Description = "Bots included. By default four, or the clients.",
        HelpName = "N",
    };
    private readonly Option<int?> laps = new("--laps")
    {
        Description = "By default the mode's own number.",
        HelpName = "N",
    };
    private readonly Option<string> level = PlayerNames.LevelOption(
        "By default the clients vote.",
        LevelCatalog.All,
        [.. ProvingGrounds.ByName.Keys]
    );
    private readonly Option<int> flood = new("--flood")
    {
        Description = "How many junk datagrams are sent at the server once the race starts.",
        HelpName = "N",
    };
    private readonly Option<DirectoryInfo> logs = new("--logs")
    {
        Description = "Keep each process's log in this folder.",
        HelpName = "DIR",
    };

    public OnlineCommand()
        : base("online", "Run a match server and self-driving clients over a bad link, and print one line of JSON.")
    {
        foreach (var option in (Option[])[clients, rtt, loss, mode, leavers, racers, laps, level, flood, logs])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Returns the exit code that Run passes on, apart from the 1 of a failed match.
    /// </summary>
    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }

    /// <summary>
    /// Reads back the JSON that OnlineMatch.Judge built, so a key renamed there must be renamed
    /// here. A flag that is missing or null counts as false, because each is compared with true.
    /// </summary>
    private static string OnlineSummary(JObject report)
    {
        var errors = report.Array("errors").Select(error => (string?)error).ToList();
        return $"{((bool?)report["finished"] == true ? "finished" : "NOT FINISHED")}, {report["status"]}, "
            + $"after {report["race_seconds"]} s of racing; the clients' orders {((bool?)report["orders_agree"] == true ? "agree" : "DISAGREE")}\n"
            + $"  a client's traffic {report["down_kb_per_s"]} kB/s down, {report["up_kb_per_s"]} up; "
            + $"corrections {report["corrections_per_s"]} a second, 99th percentile {report["correction_p99"]}\n"
            + $"  the match server {report["host_rss_mb"]} MB, {report["host_cpu_percent"]}% of a core, "
            + $"{((bool?)report["host_native"] == true ? "compiled to machine code" : "on the game's executable")}; "
            + (errors.Count == 0 ? "no errors" : $"errors: {string.Join("; ", errors)}");
    }

    /// <summary>
    /// Builds the whole plan first and checks it afterwards, since the checks need the derived
    /// seats and levels. No process is started before every check has passed.
    /// </summary>
    private int Run(ParseResult arguments)
    {
        var (players, chosenMode, name) = (
            arguments.GetValue(clients),
            arguments.GetValue(mode),
            arguments.GetValue(level)
        );
        // A proving ground is looked up by its own name and goes before the catalog; without
        // --level the empty name stands in for the missing one.
        var ground = ProvingGrounds.ByName.GetValueOrDefault(name ?? "");
        // Zero or fewer racers means the default: 2 clients get 4 seats, 6 clients get 6. A
        // proving ground is run for one lap whatever --laps says, and is the only level of its
        // plan. Otherwise the levels are those of the mode, narrowed to the named one if there is
        // a name. Jitter is a twentieth of the round trip, so 100 ms brings 5 ms.
        var plan = new OnlinePlan
        {
            Clients = players,
            Racers = arguments.GetValue(racers) is > 0 and var seats ? seats : Math.Max(USUAL_RACERS, players),
            Leavers = arguments.GetValue(leavers),
            Mode = chosenMode,
            Laps = ground is null ? arguments.GetValue(laps) : 1,
            Levels = ground is not null
                ? [ground]
                : [.. LevelCatalog.For(chosenMode).Where(known => name is null || known.SceneName == name)],
            Link = new LinkConditions(arguments.GetValue(rtt), arguments.GetValue(loss))
            {
                JitterMs = arguments.GetValue(rtt) / 20,
            },
            Logs = arguments.GetValue(logs),
            Flood = arguments.GetValue(flood),
        };
        // The list is empty when the named level is unknown or is not one of the chosen mode's.
        if (plan.Levels.Count == 0)
            return Refuse($"{name ?? "The game"} has no course for {PlayerNames.Of(chosenMode)}.");
        // With 4 racers, 1 to 4 clients pass and 5 are refused. A single racer is refused even
        // with a single client.
        if (players < 1 || players > plan.Racers || plan.Racers is < 2 or > MOST_RACERS)
            return Refuse($"A race has 2 to {MOST_RACERS} racers, and from one of them to all are clients.");
        if (plan.Flood < 0)
            return Refuse("A flood is a number of datagrams.");
        // Every client may leave: OnlineMatch then expects the server to end the match as
        // deserted.
        if (plan.Leavers < 0 || plan.Leavers > players)
            return Refuse("Only a client can leave.");

        // More than one level left means that the clients vote, so the course is not known yet.
        var where = plan.Levels.Count == 1 ? PlayerNames.Of(plan.Levels[0]) : "a level of the clients' vote";
        var heading = $"{where}, {PlayerNames.Of(chosenMode)}, {players} clients of {plan.Racers} racers";
        Console.Error.WriteLine($"online: {heading}, {plan.Link.RoundTripMs} ms and {plan.Link.LossPercent}% loss…");
        // Disposal ends the processes and relays even if the run throws.
        using var match = new OnlineMatch(plan);
        var (succeeded, json) = match.Run();
        Console.Error.WriteLine(OnlineSummary(json));
        Console.WriteLine(json.ToString(Formatting.None));
        return succeeded ? 0 : 1;
    }
}
