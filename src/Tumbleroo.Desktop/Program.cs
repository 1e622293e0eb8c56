using System.CommandLine;
using System.Globalization;
using Tumbleroo.Content;
using Tumbleroo.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Log.Written += ConsoleLog.Write;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the player's files are kept. A second window needs a folder of its own.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultFor(GameContent.TITLE),
};
var launcher = new Option<bool>("--launcher") { Description = "Open the developer launcher, with no services." };

var game = new RootCommand($"{GameContent.TITLE}, a party race game.")
{
    dataFolder,
    launcher,
    new MatchServerCommand(),
    new ServicesCommand(),
};
game.SetAction(given => GameHost.Run(given.GetRequiredValue(dataFolder), given.GetValue(launcher)));

// Interrupts are left to QuitSignals.
return game.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
