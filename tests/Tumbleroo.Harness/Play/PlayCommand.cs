using System.CommandLine;
using System.IO;
using Tumbleroo.Desktop.Window;
using Tumbleroo.Harness.Races;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

internal sealed class PlayCommand : Command
{
    /// <summary>The journey's language, which the help prints after the commands.</summary>
    public const string STEPS = """
        The steps of a journey, one a line:
          click NAME        fails if it is covered, disabled or bound to nothing; NAME may be a path like Shop/Buy
          tap NAME          taps there, whatever is in the way
          drag NAME DX DY, wheel NAME NOTCHES, pinch NAME PIXELS, key KEY (or a chord, KEY+KEY), type TEXT
          wait NAME, gone NAME, disabled NAME, shakes NAME, expect TEXT, pause SECONDS, patience SECONDS
          count NAME = N    exactly N objects of that name are on screen
          unseen TEXT       no label says it
          says NAME = TEXT  a label on or under it holds the text
          tint NAME = #RGB  a label on or under it is drawn in that colour
          read KEY = NAME   keeps the text of a label on or under it; later lines say {KEY} for it
          autopilot         a bot drives the player's racer for the rest of the race
          book              the back end books a race against bots, which starts
          services URL      restarts and signs in there; "local" is the embedded services
          cut lobby [SECS]  with services of an address, the lobby's link is lost as on a network fault, and new
                            ones fail for that long; the game's own reconnection follows
          flood N           N junk datagrams, random and spoiled copies of the player's own, go at its match server on
                            loopback over 20 s, as the journey goes on
          account NAME      restarts on the embedded services as that player, in the menu
          gems N            the player of the embedded services holds N gems, and is back in the menu
          coins N           the same with coins
          points NAME N     that owned character has gathered N power points, and the player is back in the menu
          owns PRIZE        the player of the embedded services owns a theme, avatar, gesture or emote, like THEME:1
          level N           its selected character stands at level N, and the player is back in the menu
          boxes ITEMS       the racer's boxes give only its deck's items; those named are in it, "!NAME" is not
          forget            clears the preferences
          bare              no browser and no file dialog can open, as on a machine that has neither
          screens A B       the last screens that the analytics were told of are these, in order
          reported NAME     an analytics event of that name has been recorded
          language CODE     the game speaks that language, such as es, as the settings' choice leaves it
          device CODE       the desktop speaks that language from the next start on, such as es
          invite [ID]       the lobby makes the player a team if there is none, and invites that friend to it
          link URL          the game is handed a link that the player opened, like tumbleroo://link/jointeam?token=CODE
          seed N            the game's dice and the embedded services' bookings roll the same way from here on
          monkey N [SEED]   N random taps, drags, wheel turns, keys and texts, races left to a bot; fails on
                            a logged defect or a screen with no way home
          team              the player's team is made, as a first invitation makes it
          code CODE         the player joins the team of that code, as a team-code link does
          scene NAME        that scene is shown, the same one that the last scene step saw, not loaded again
          load SCENE, restart, shot FILE, tree
        """;

    private readonly Argument<FileInfo> file = new("FILE")
    {
        Description = "The journey, relative to the current folder.",
        Validators =
        {
            // The whole path, so that a relative one taken from another folder than meant shows it.
            result =>
            {
                if (result.GetValueOrDefault<FileInfo>() is { Exists: false } missing)
                    result.AddError($"No journey at {missing.FullName}");
            },
        },
    };
    private readonly Option<bool> window = new("--window") { Description = "Watch it in a window, in real time." };
    private readonly Option<FileInfo> trace = new("--trace")
    {
        Description = "Write every tick of its races to this file, to compare two runs.",
        HelpName = "FILE",
    };
    private readonly Option<string?> dataFolder = new("--data-dir")
    {
        Description = "The player's files. Without it a new player plays, and is forgotten.",
        HelpName = "DIR",
    };

    public PlayCommand()
        : base("play", "Play a journey, a file of steps such as those under tests/journeys.")
    {
        Add(file);
        Add(window);
        Add(dataFolder);
        Add(trace);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var path = given.GetRequiredValue(file).FullName;
        try
        {
            var lines = File.ReadAllLines(path);
            var takesShots = Journey.Parse(lines).Any(step => step.Verb == "shot");
            using var tracer = given.GetValue(trace) is { } traced ? new RaceTrace(traced) : null;
            using var game = new PlayedGame(given.GetValue(dataFolder), given.GetValue(window), takesShots);
            game.Play(lines);
            Console.WriteLine($"{path}: passed");
            return 0;
        }
        catch (Exception exception)
            when (exception
                    is StepFailedException
                        or WindowUnavailableException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Console.Error.WriteLine($"{path}: {exception.Message}");
            return 1;
        }
    }
}
