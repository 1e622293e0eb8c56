using System.Collections.Concurrent;
using System.CommandLine;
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
    private readonly Option<string?> store = new("--store") { Description = "The shared services' database." };
    private readonly Option<bool> shots = new("--shots");
    private readonly Option<bool> log = new("--log");

    public FollowCommand()
        : base(NAME)
    {
        Hidden = true;
        Add(services);
        Add(name);
        Add(dataFolder);
        Add(store);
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

        PlayedGame game;
        try
        {
            game = new PlayedGame(
                given.GetRequiredValue(dataFolder),
                isWatched: false,
                given.GetValue(shots),
                realTime: true
            )
            {
                SharedStore = given.GetValue(store),
            };
        }
        catch (WindowUnavailableException exception)
        {
            Answer(DuoAnswer.Failed(exception.Message));
            return 1;
        }
        using (game)
        {
            game.Teach(DuoScript.TWIN, game.BecomeTwinOf);
            try
            {
                game.JoinAsNewGuest(given.GetRequiredValue(services), given.GetRequiredValue(name));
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
}
