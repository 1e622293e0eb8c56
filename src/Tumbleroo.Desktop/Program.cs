/*
 * Builds the command line and hands it to ConsoleProgram, whose result is the exit code. Without a
 * subcommand the root action starts the game through GameHost; the match server and the services
 * command are subcommands with actions of their own.
 */
using System.CommandLine;
using Tumbleroo.Content;
using Tumbleroo.Desktop;
using Tumbleroo.Server;
using Tumbleroo.Startup;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the player's files are kept. A second window needs a folder of its own.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultFor(GameContent.TITLE),
};
var launcher = new Option<bool>("--launcher") { Description = "Open the developer launcher, with no services." };
var services = new Option<string?>("--services")
{
    Description =
        $"Sign in to the services at this address, or with \"{GameHost.EMBEDDED_SERVICES}\" to the game's own.",
    HelpName = "URL",
};
services.Validators.Add(given =>
{
    var address = given.GetValueOrDefault<string?>();
    // The pattern covers both schemes, and parsed is read only after a successful parse.
    // "localhost:5170" is refused, because its scheme is neither http nor https.
    var isWebAddress = Uri.TryCreate(address, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https";
    if (!isWebAddress && address != GameHost.EMBEDDED_SERVICES)
        given.AddError($"--services takes an http or https address, or \"{GameHost.EMBEDDED_SERVICES}\".");
});
var link = new Option<string?>("--link")
{
    Description = "A friend or team link to follow once signed in.",
    HelpName = "LINK",
};

var game = new RootCommand($"{GameContent.TITLE}, a party race game.")
{
    dataFolder,
    launcher,
    services,
    link,
    new MatchServerCommand(),
    new ServicesCommand(),
};
game.SetAction(given =>
{
    // Set before Run, which does not receive the link as an argument. It is null when --link is
    // not given.
    DeepLinksManager.StartAddress = given.GetValue(link);
    return GameHost.Run(given.GetRequiredValue(dataFolder), given.GetValue(launcher), given.GetValue(services));
});

return ConsoleProgram.Run(game, args);
