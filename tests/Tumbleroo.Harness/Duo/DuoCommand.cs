/*
 * Runs a journey file and turns its outcome into an exit code. Run parses the script, starts the
 * services process, then builds a DuoPlayers, which starts a game for each named player and feeds
 * them the steps one at a time. The services' and the players' data lie under one temporary
 * folder, so those processes must have ended before TryDelete clears it; the using scopes inside
 * the try see to that. The expected failures become a message on standard error and exit code 1.
 */
using System.CommandLine;
using System.IO;
using Tumbleroo.Testing;
using Path = System.IO.Path;

namespace Tumbleroo.Harness.Duo;

/// <summary>A journey of several players, each the real game in a process of its own, against one services process.</summary>
internal sealed class DuoCommand : Command
{
    /// <summary>What a journey of several players adds to the steps of one.</summary>
    public const string STEPS = """
        A journey of several players, against one services process. The first line names them, "players A B";
        each is a new guest in the menu, named after it ("RacerA" for a name shorter than three letters). Then one
        step a line, for one player, "A: click Play", or for each in turn, "all: wait MainView". Any step of play, and:
          read NAME = LABEL    keeps the label's text as {NAME}, which any later line of any player may use
          cut lobby [SECONDS]  the lobby's link is lost as on a network fault, and new ones fail for that long
          twin OTHER           restarts signed in to OTHER's account, as a second device would
          language CODE        the game speaks that language, as the settings' choice leaves it
        The steps that change a player's record, such as gems, coins and owns, change it in the services' store and
        sign the player in again.
        While one player takes a step the others keep playing in real time. What a step prints, as tree does,
        goes to the player's log.
        """;

    /// <summary>
    /// The parser refuses a path that does not exist, so Run is not reached with one.
    /// </summary>
    private readonly Argument<FileInfo> file = new Argument<FileInfo>("FILE")
    {
        Description = "The journey.",
    }.AcceptExistingOnly();
    /// <summary>
    /// Null decides two things in Run: shots go under the scratch folder, and TryDelete spares them
    /// there.
    /// </summary>
    private readonly Option<string?> shots = new("--shots")
    {
        Description = "Where the shot steps' files go. Without it, a new temporary folder, which is printed.",
        HelpName = "DIR",
    };
    private readonly Option<string?> logs = new("--logs")
    {
        Description = "Keeps each process's whole log there.",
        HelpName = "DIR",
    };

    public DuoCommand()
        : base("duo", "Play a journey of several players, each the game in a process of its own.")
    {
        Add(file);
        Add(shots);
        Add(logs);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var path = given.GetRequiredValue(file).FullName;
        var scratch = Directory.CreateTempSubdirectory("tumbleroo-duo-");
        try
        {
            // Parsed before any process starts, so a malformed line fails the journey at once.
            var script = DuoScript.Parse(File.ReadAllLines(path));
            var logFolder = given.GetValue(logs) is { } folder ? Directory.CreateDirectory(folder).FullName : null;
            // Null when no step is a shot, even if --shots was given, and the games are then
            // started without their own --shots flag. A single "A: shot menu.png" sets it for all
            // players.
            var shotFolder = script.Steps.Any(step => step.Text.StartsWith("shot ", StringComparison.Ordinal))
                ? Directory
                    .CreateDirectory(given.GetValue(shots) ?? scratch.CreateSubdirectory("shots").FullName)
                    .FullName
                : null;
            // The constructor returns only once the services have printed their address, which the
            // players need to sign in. Declared ahead of the players, it is disposed after them,
            // so the games end while their services still run.
            using var services = new ServicesProcess(
                Path.Combine(scratch.FullName, "services"),
                LogIn(logFolder, "services")
            );
            var players = new DuoPlayers(script, services, scratch.FullName, shotFolder, logFolder);
            using (players)
                players.Play();
            if (shotFolder is not null && given.GetValue(shots) is null)
                Console.WriteLine($"Shots: {shotFolder}");
            Console.WriteLine($"{path}: passed");
            return 0;
        }
        catch (Exception exception)
            when (exception is StepFailedException or PlayerLostException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{path}: {exception.Message}");
            return 1;
        }
        finally
        {
            // Runs after a failure too. With --shots given, keep is null, which equals no entry's
            // name, so everything in the scratch folder goes.
            TryDelete(scratch, keep: given.GetValue(shots) is null ? "shots" : null);
        }
    }

    private static string? LogIn(string? folder, string name) =>
        folder is null ? null : Path.Combine(folder, $"{name}.log");

    /// <summary>The player's data goes; shots that were asked for without a folder of their own stay.</summary>
    private static void TryDelete(DirectoryInfo scratch, string? keep)
    {
        try
        {
            foreach (var entry in scratch.EnumerateFileSystemInfos().Where(entry => entry.Name != keep))
            {
                if (entry is DirectoryInfo folder)
                    folder.Delete(recursive: true);
                else
                    entry.Delete();
            }
            // Kept shots leave the folder non-empty, so it stays. If no step took a shot, there is
            // no such entry and the folder itself goes as well.
            if (!scratch.EnumerateFileSystemInfos().Any())
                scratch.Delete();
        }
        catch (IOException)
        {
            // A temporary folder; the system clears it in time.
        }
    }
}
