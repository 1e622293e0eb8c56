using System.CommandLine;
using Tumbleroo.Harness.Bench;
using Tumbleroo.Harness.Duo;
using Tumbleroo.Harness.Online;
using Tumbleroo.Harness.Play;
using Tumbleroo.Harness.Races;
using Tumbleroo.Harness.Shots;
using Tumbleroo.Server;

namespace Tumbleroo.Harness;

/// <summary>Every command of ./dev but build, format and test, which the script runs itself.</summary>
internal static class DevCommand
{
    public static RootCommand Create()
    {
        var dev = new RootCommand(
            "The developer's commands. ./dev also takes build, format and test, which ./dev build --help and the like describe."
        )
        {
            new RaceCommand(),
            new OnlineCommand(),
            new OnlineClientCommand(),
            new MatchServerCommand { Hidden = true },
            new SurveyCommand(),
            new PlayCommand(),
            new DuoCommand(),
            new FollowCommand(),
            new ShotsCommand(),
            new BenchCommand(),
        };
        // The help names the command as it is typed, not the assembly that ./dev runs.
        dev.HelpName = "./dev";
        JourneyHelp.AddTo(dev);
        return dev;
    }
}
