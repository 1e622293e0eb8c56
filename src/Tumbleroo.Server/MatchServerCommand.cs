using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Gameplay.Server;

namespace Tumbleroo.Server;

/// <summary>
/// One match with no window. Its description comes on standard input, where other users cannot read the credentials
/// in it. Standard output carries "READY port" once players may connect, and then "ALIVE" every second that the loop
/// runs, by which whoever started it knows that it has not stopped, and "GONE session" for each player whom the match
/// will take no more (a session that admits nobody any longer).
/// </summary>
public sealed class MatchServerCommand : Command
{
    public const string NAME = "match-server";
    public const string READY = "READY";
    public const string ALIVE = "ALIVE";
    public const string GONE = "GONE";

    private const int BAD_DESCRIPTION = 2;

    private static readonly TimeSpan MaxTimeToRetrieveServerConfiguration = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(1);

    private static bool isListening;

    /// <summary>
    /// The runtime's settings for a match server, which whoever starts one puts in its environment. A match holds
    /// a few megabytes and allocates slowly: the collector works in the foreground, in small regions, with a small
    /// youngest generation. No text of a match depends on a language, so the server loads no language data. Its
    /// code comes compiled ahead, and only what proves hot is compiled again; a method with a loop, which a match
    /// keeps meeting for minutes, is compiled to its final code at once, whatever the executable's own setting.
    /// Sizes are hexadecimal digits with no "0x": the program compiled to machine code passes over a value with one.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Runtime { get; } =
        new Dictionary<string, string>
        {
            ["DOTNET_TC_QuickJitForLoops"] = "0",
            ["DOTNET_gcConcurrent"] = "0",
            ["DOTNET_GCgen0size"] = "200000",
            ["DOTNET_GCgen0MaxBudget"] = "200000",
            ["DOTNET_GCRegionSize"] = "100000",
            ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1",
        };

    public MatchServerCommand()
        : base(NAME, "Host the one match that is described, in JSON, on standard input.")
    {
        var log = new Option<bool>("--log") { Description = "Print the whole log, and not only what went wrong." };
        Add(log);
        SetAction(given => Run(given.GetValue(log)));
    }

    private static int Run(bool printsWholeLog)
    {
        Log.Written -= ConsoleLog.Write;
        Log.Written += entry =>
        {
            if (printsWholeLog || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(ConsoleLog.Plain(entry));
        };
        if (!TryStart())
            return BAD_DESCRIPTION;

        using var signals = new QuitSignals();
        var loop = new HeadlessLoop { RealTime = true };
        var lastBeat = Stopwatch.GetTimestamp();
        while (!App.IsQuitRequested)
        {
            loop.Step();
            if (!isListening || Stopwatch.GetElapsedTime(lastBeat) < HeartbeatInterval)
                continue;
            Console.WriteLine(ALIVE);
            lastBeat = Stopwatch.GetTimestamp();
        }

        var exitCode = App.ExitCode;
        App.ShutDown();
        return exitCode;
    }

    private static bool TryStart()
    {
        try
        {
            var reading = Task.Run(Console.In.ReadToEnd).WaitAsync(MaxTimeToRetrieveServerConfiguration);
            GameContent.Register();
            var match = new MatchDescription(Json.ParseObject(reading.GetAwaiter().GetResult()));
            var launcher = MatchServerRun.Start(match);
            launcher.Listening += port =>
            {
                Console.WriteLine($"{READY} {port}");
                isListening = true;
            };
            launcher.PlayerGone += session => Console.WriteLine($"{GONE} {session}");
            return true;
        }
        catch (Exception exception)
            when (exception
                    is JsonException
                        or TimeoutException
                        or InvalidCastException
                        or ArgumentException
                        or FormatException
            )
        {
            Log.Error($"No usable match description on standard input: {exception.Message}");
            return false;
        }
    }
}
