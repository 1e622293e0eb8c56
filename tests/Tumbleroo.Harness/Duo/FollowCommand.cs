using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using System.IO;
using Tumbleroo.Desktop.Window;
using Tumbleroo.Harness.Play;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Duo;

/// <summary>
/// One player of <see cref="DuoCommand"/>: the real game, a new guest of the given services, which takes its steps from
/// standard input one line at a time and answers each with a <see cref="DuoAnswer"/>. Between steps it keeps playing
/// in real time, as the lobby expects of a game.
/// </summary>
internal sealed class FollowCommand : Command
{
    public const string NAME = "play-follow";

    /// <summary>The last line the driver sends: the player answers for what happened since its last step, and ends.</summary>
    public const string QUIT = "quit";

    private readonly Option<string> services = new("--services") { Required = true };
    private readonly Option<string> name = new("--name") { Required = true };
    private readonly Option<string> dataFolder = new("--data-dir") { Required = true };
    private readonly Option<bool> shots = new("--shots");
    private readonly Option<bool> log = new("--log");

    public FollowCommand()
        : base(NAME)
    {
        Hidden = true;
        Add(services);
        Add(name);
        Add(dataFolder);
        Add(shots);
        Add(log);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Only answers go to standard output; whatever else the game prints goes with the log.
        var answers = Console.Out;
        answers.NewLine = "\n";
        Console.SetOut(Console.Error);
        var wholeLog = given.GetValue(log);
        Log.Written += entry =>
        {
            if (wholeLog || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
        };
        void Answer(DuoAnswer answer)
        {
            answers.WriteLine(answer);
            answers.Flush();
        }

        using var relay = new ServicesRelay(new Uri(given.GetRequiredValue(services)));
        PlayedGame game;
        try
        {
            game = new PlayedGame(
                given.GetRequiredValue(dataFolder),
                isWatched: false,
                given.GetValue(shots),
                realTime: true
            );
        }
        catch (WindowUnavailableException exception)
        {
            Answer(DuoAnswer.Failed(exception.Message));
            return 1;
        }
        using (game)
        {
            game.Teach("cut", what => Cut(relay, what));
            game.Teach(DuoScript.TWIN, game.BecomeTwinOf);
            try
            {
                game.JoinAsNewGuest(relay.Address.AbsoluteUri, given.GetRequiredValue(name));
                Answer(DuoAnswer.Ok());
            }
            catch (StepFailedException failure)
            {
                Answer(DuoAnswer.Failed($"It did not reach the menu as a new guest: {failure.Message}"));
                return 1;
            }
            return Follow(game, Answer);
        }
    }

    private static int Follow(PlayedGame game, Action<DuoAnswer> answer)
    {
        var lines = new BlockingCollection<string>();
        var reader = new Thread(() =>
        {
            while (Console.In.ReadLine() is { } line)
                lines.Add(line);
            lines.CompleteAdding();
        })
        {
            IsBackground = true,
        };
        reader.Start();

        // A defect logged while waiting belongs to the next answer; later ones add nothing to the first.
        string? pending = null;
        while (!lines.IsCompleted)
        {
            if (!lines.TryTake(out var line))
            {
                try
                {
                    game.Idle();
                }
                catch (StepFailedException failure)
                {
                    pending ??= failure.Message;
                }
                continue;
            }
            if (pending is not null)
            {
                answer(DuoAnswer.Failed($"While it waited: {pending}"));
                return 1;
            }
            if (line == QUIT)
            {
                answer(DuoAnswer.Ok());
                return 0;
            }
            try
            {
                answer(DuoAnswer.Ok(game.Perform(line)));
            }
            catch (StepFailedException failure)
            {
                answer(DuoAnswer.Failed(failure.Message));
                return 1;
            }
        }
        return 0;
    }

    /// <summary>"cut lobby [SECONDS]": the lobby's link is lost, and stays lost that long.</summary>
    private static void Cut(ServicesRelay relay, string what)
    {
        var words = what.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not (["lobby"] or ["lobby", _]))
            throw new StepFailedException(
                "Only the lobby's link can be cut: \"cut lobby\", or \"cut lobby 3\" for 3 seconds."
            );
        var seconds = 0f;
        if (words.Length == 2 && (!float.TryParse(words[1], CultureInfo.InvariantCulture, out seconds) || seconds < 0))
            throw new StepFailedException($"\"{words[1]}\" is not a number of seconds.");
        if (relay.CutLobby(seconds) == 0)
            throw new StepFailedException("The game has no lobby link to cut.");
    }
}
