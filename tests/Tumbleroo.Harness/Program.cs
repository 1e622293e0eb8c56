using System.CommandLine;
using System.Globalization;
using Tumbleroo.Desktop;
using Tumbleroo.Harness.Bench;
using Tumbleroo.Harness.Duo;
using Tumbleroo.Harness.Online;
using Tumbleroo.Harness.Play;
using Tumbleroo.Harness.Races;
using Tumbleroo.Harness.Shots;
using Tumbleroo.Server;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
if (args is [MatchServerCommand.NAME or OnlineClientCommand.NAME, ..])
    ProvingGrounds.Register();

var dev = new RootCommand("The developer's commands. ./dev also takes build, format and test.")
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
return dev.Parse(args).Invoke();
