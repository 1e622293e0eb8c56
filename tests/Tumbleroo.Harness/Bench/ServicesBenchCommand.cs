/*
 * Starts the local services in a temporary folder, signs up a crowd of guests and times their
 * requests over loopback. Measure owns the services and the folder; TimeRequests opens a socket
 * for each player, runs one blocking loop per player in parallel and returns all the times in
 * ascending order, which the percentiles rely on.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.IO;
using System.Net.WebSockets;
using Newtonsoft.Json;
using Tumbleroo.Content;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Bench;

/// <summary>A crowd of players, each linked to the lobby and asking the back end for something about once a second.</summary>
internal sealed class ServicesBenchCommand : Command
{
    private const int REQUESTS_EACH = 10;

    /// <summary>
    /// Each errand blocks until it has its answer, so timing the call covers the whole round trip.
    /// </summary>
    private static readonly Func<HttpPlayer, JObject>[] Errands =
    [
        player => player.State(),
        player => player.Get("store/products"),
        player => player.Get("players/missions"),
        player => player.Get("players/events"),
        player => player.Get("players/battle-pass"),
        player => player.Get("players/ranking"),
        player => player.Post("single-player/request-game"),
        player => player.Post("players/change-sfx", ("music", 1), ("sound", 0)),
    ];

    public ServicesBenchCommand()
        : base("services", "Measure the back end's answers to many players on loopback.")
    {
        var players = new Option<int>("--players") { HelpName = "N", DefaultValueFactory = _ => 200 };
        Add(players);
        SetAction(arguments => Console.WriteLine(Measure(arguments.GetValue(players)).ToString(Formatting.None)));
    }

    private static JObject Measure(int count)
    {
        var folder = Directory.CreateTempSubdirectory("tumbleroo-");
        GameContent.Register();
        var clock = Stopwatch.StartNew();
        var starting = LocalServices.Start(folder.FullName);
        // Start has returned its task here but the services may still be starting; the clock runs
        // on, so start_ms includes handover_ms.
        var handover = clock.ElapsedMilliseconds;
        var services = starting.Result;
        var start = clock.ElapsedMilliseconds;
        try
        {
            var times = TimeRequests(services.Address, count);
            // Percentiles are picked by index: 200 players make 2000 times, so the median is at
            // 1000 and the 99th percentile at 1980.
            return new JObject
            {
                ["handover_ms"] = handover,
                ["start_ms"] = start,
                ["players"] = count,
                ["requests"] = times.Length,
                ["request_ms_p50"] = Math.Round(times[times.Length / 2], 1),
                ["request_ms_p99"] = Math.Round(times[times.Length * 99 / 100], 1),
            };
        }
        finally
        {
            // The services are shut down before their folder is deleted, as they may still be
            // using files in it.
            services.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }

    private static double[] TimeRequests(Uri address, int count)
    {
        var players = Enumerable
            .Range(0, count)
            .Select(_ => HttpPlayer.SignUp(address, LocalServices.GuestKeyAuthorization))
            .ToList();
        var links = players.ConvertAll(player => Link(address, player));
        // One untimed round of every errand keeps first-call costs out of the figures. It uses the
        // first player, so the count must be at least 1.
        Array.ForEach(Errands, warmUp => warmUp(players[0]));

        ConcurrentBag<double> times = [];
        // The loops sleep and block, so each asks for a thread of its own; on the shared pool,
        // players would wait for a free thread. Seeding by index repeats the same choices in every
        // run.
        Task.WaitAll(
            players.Select(
                (player, seed) =>
                    Task.Factory.StartNew(() => Browse(player, new Random(seed)), TaskCreationOptions.LongRunning)
            )
        );
        links.ForEach(link => link.Dispose());
        return [.. times.Order()];

        void Browse(HttpPlayer player, Random random)
        {
            for (var i = 0; i < REQUESTS_EACH; i++)
            {
                // A pause of 0 to 1999 ms, about a second on average, spreads the requests out;
                // the clock starts only after it.
                Thread.Sleep(random.Next(2000));
                var asked = Stopwatch.GetTimestamp();
                Errands[random.Next(Errands.Length)](player);
                times.Add(Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
            }
        }
    }

    /// <summary>
    /// Fetches the player's token from the back end, then waits for the handshake, so every socket
    /// is open before timing begins. The caller disposes the link.
    /// </summary>
    private static ClientWebSocket Link(Uri address, HttpPlayer player)
    {
        var link = new ClientWebSocket();
        var token = player.State().Text("node_token");
        link.ConnectAsync(new($"ws://{address.Authority}/socket.io/?EIO=3&transport=websocket&token={token}"), default)
            .Wait();
        return link;
    }
}
