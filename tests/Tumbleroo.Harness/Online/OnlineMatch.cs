/*
 * Runs one match between a server process and client processes, and judges it by what they report.
 * Run starts the server, waits for its ready line, then gives each client a relay and an order.
 * WatchToTheEnd polls the server, samples its load and the relays' traffic during the race, kills
 * the leavers and starts the flood. Judge comes last, since it reads the samples, the backend's
 * record and the output of processes that have ended. The lists of clients and relays share their
 * order: the same index is the same player.
 */
using System.Diagnostics;
using System.Globalization;
using Tumbleroo.Desktop;
using Tumbleroo.Server;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Online;

/// <summary>One match between real processes, each client behind a relay of its own.</summary>
internal sealed class OnlineMatch(OnlinePlan plan) : IDisposable
{
    /// <summary>
    /// Traffic is counted in thousands of bytes, memory in units of 1,048,576.
    /// </summary>
    private const double KILOBYTE = 1000;
    private const double MEGABYTE = 1 << 20;

    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(8);
    /// <summary>
    /// Used twice: how far into the race the leavers are killed, and how long each process is given
    /// to exit once the watch is over.
    /// </summary>
    private static readonly TimeSpan TimeToLeave = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Flooding = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan NoteEvery = TimeSpan.FromSeconds(30);

    private readonly StandInBackend backend = new();
    private readonly List<ChildProcess> clients = [];
    private readonly List<LossyRelay> relays = [];
    private readonly Stopwatch raceTime = new();
    private ChildProcess? server;
    private int serverPort;
    private Task<(int Random, int Spoiled)>? flood;
    /// <summary>
    /// The first and the latest sample of the race. Both stay null if no race was seen, which Judge
    /// reads as zero load.
    /// </summary>
    private Usage? atStart;
    private Usage? atEnd;

    public (bool Succeeded, JObject Json) Run()
    {
        plan.Logs?.Create();

        // The server that the game starts, unless the course is one that only the harness has.
        server = new ChildProcess(
            "server",
            ServerProgram,
            MatchServerCommand.NAME,
            Describe(),
            plan.Logs,
            MatchServerCommand.Runtime
        );
        // Waits for the server's first line. If that is not the ready word and a port, no client
        // is started, and the match is still watched and judged.
        if (server.FirstLine.Result?.Split(' ') is [MatchServerCommand.READY, var port])
        {
            serverPort = int.Parse(port, CultureInfo.InvariantCulture);
            for (var player = 0; player < plan.Clients; player++)
                StartClient(player, serverPort);
        }
        WatchToTheEnd(server.Process);
        return Judge(server);
    }

    /// <summary>The match server compiled ahead, where this build has one.</summary>
    public bool IsNative => !HasOwnCourses && NativeServer.Find() is not null;

    /// <summary>
    /// Such courses exist only in this harness, so the game's own server programs could not load
    /// them.
    /// </summary>
    private bool HasOwnCourses => plan.Levels.Any(ProvingGrounds.ByName.ContainsValue);

    private IReadOnlyList<string> ServerProgram =>
        HasOwnCourses ? ChildProcess.Managed(GetType())
        : NativeServer.Find() is { } native ? [native]
        : ChildProcess.Managed(typeof(GameHost));

    /// <summary>
    /// The processes go before the relays and the backend that they talk to. The server is null if
    /// Run never got to start it.
    /// </summary>
    public void Dispose()
    {
        server?.Dispose();
        clients.ForEach(client => client.Dispose());
        relays.ForEach(relay => relay.Dispose());
        backend.Dispose();
    }

    /// <summary>
    /// Keeps the largest error of each state over all reports: 0.012 from one client and 0.2 from
    /// another give 0.2. Reports without the object add nothing.
    /// </summary>
    private static JObject WorstReplays(IEnumerable<JObject> reports) =>
        new(
            reports
                .SelectMany(report => report.OptionalObject("replay_errors")?.Properties() ?? [])
                .GroupBy(error => error.Name, error => (double)error.Value)
                .Select(state => new JProperty(state.Key, Math.Round(state.Max(), 3)))
        );

    private JObject Describe()
    {
        var description = TestMatchDescription.Create(
            backend.Address,
            plan.Clients,
            plan.Racers,
            plan.Mode,
            plan.Levels
        );
        // A single level leaves nothing to vote on.
        description["allow_vote"] = plan.Levels.Count > 1 ? 1 : 0;
        // Without a number of laps, the description keeps the one that it was created with.
        if (plan.Laps is { } laps)
            description.SelectToken("game_settings.settings.gameModeSettings")!["numLaps"] = laps;
        return description;
    }

    private void StartClient(int player, int serverPort)
    {
        // The client is told the relay's port, not the server's, so all its match traffic meets
        // the planned link. Seeds differ by player, so the links do not share one seed.
        var relay = new LossyRelay(serverPort, plan.Link with { Seed = player + 1 });
        relays.Add(relay);
        var order = new JObject
        {
            ["player"] = player,
            ["port"] = relay.EndPoint.Port,
            ["api_url"] = backend.Address,
        };
        clients.Add(
            new ChildProcess(
                $"client-{player}",
                ChildProcess.Managed(GetType()),
                OnlineClientCommand.NAME,
                order,
                plan.Logs
            )
        );
    }

    /// <summary>
    /// Returns only when the server and the clients have exited or been told to die, and their
    /// output has been drained.
    /// </summary>
    private void WatchToTheEnd(Process host)
    {
        var age = Stopwatch.StartNew();
        var nextNote = TimeSpan.Zero;
        while (!host.WaitForExit(Glance) && age.Elapsed < LongestMatch)
        {
            // Before the start and after the status there is no race to measure, so the last
            // sample excludes the shutdown.
            if (!backend.HasStarted || backend.Status is not null)
                continue;
            // Starting a stopwatch that already runs does nothing, so this may be repeated at
            // every glance.
            raceTime.Start();
            // A match runs in real time, for minutes: whoever waits sees it go on, on stderr.
            if (raceTime.Elapsed >= nextNote)
            {
                Console.Error.WriteLine(
                    nextNote == TimeSpan.Zero ? "  the race has started" : $"  {nextNote:m\\:ss} into the race"
                );
                nextNote += NoteEvery;
            }
            StartFlood();
            // A Process keeps the figures that it read before; without this, each sample would
            // repeat the first.
            host.Refresh();
            atEnd = new Usage(
                raceTime.Elapsed,
                host.TotalProcessorTime,
                host.PeakWorkingSet64,
                [.. relays.Select(relay => relay.BytesDown)],
                [.. relays.Select(relay => relay.BytesUp)]
            );
            // The first sample is the base that Judge subtracts, which keeps loading and joining
            // out of the rates.
            atStart ??= atEnd;
            // The leavers are the tail of the list: of 4 clients with 1 leaver, index 3 is killed.
            // Later glances repeat this on processes that are already gone.
            if (raceTime.Elapsed > TimeToLeave)
                clients[plan.Stayers..].ForEach(leaver => leaver.Process.Kill());
        }

        // The server comes last, after the clients have had their time to finish.
        foreach (var peer in clients.Append(server!))
        {
            if (!peer.Process.WaitForExit(TimeToLeave))
                peer.Process.Kill();
            // Judge reads the peers' lines and complaints next, so their output must be complete.
            peer.Drained.Wait();
        }
    }

    /// <summary>Random junk and the clients' own datagrams spoiled, from sockets that are no client's.</summary>
    private void StartFlood()
    {
        // Called at every glance, but the stored task lets only the first one through.
        if (flood is not null || plan.Flood == 0)
            return;
        var samples = relays.SelectMany(relay => relay.SampleUp()).ToList();
        // Runs beside the watch, which must go on sampling; Judge waits for its result.
        flood = Task.Run(() => JunkFlood.Send(serverPort, plan.Flood, samples, Flooding));
    }

    private (bool, JObject) Judge(ChildProcess host)
    {
        // Leavers are killed before they can report, so only the stayers are asked. One that
        // printed nothing becomes an empty object, which counts as not finished.
        var reports = clients
            .Take(plan.Stayers)
            .Select(client => Json.ParseObject(client.FirstLine.Result ?? "{}"))
            .ToList();
        var corrections = reports.SelectMany(report => report["corrections"]?.Values<float>() ?? []).Order().ToList();
        var jumpFrames = reports.SelectMany(report => report["jump_frames"]?.Values<int>() ?? []).ToList();
        // Complaints are taken from every process, leavers included.
        var errors = clients.Prepend(host).SelectMany(peer => peer.Complaints).Concat(backend.Faults(plan)).ToList();
        if (host.Process.ExitCode != 0)
            errors.Add($"The server exited with {host.Process.ExitCode}.");

        // With nobody left to finish, the right outcome is a server that notices it, and there are
        // no orders to compare.
        var isDeserted = plan.Stayers == 0;
        var expected = isDeserted ? MatchFinishStatus.GAME_CLIENTS_DISCONNECTED : MatchFinishStatus.SUCCESSFUL;
        var finished = backend.Status == $"{expected}" && reports.All(report => (bool?)report["finished"] == true);
        var places = backend.Places;
        // The sorted places must be exactly 1 to the number of racers: 2, 1, 4, 3 passes for four,
        // while 1, 1, 3, 4 does not. Each stayer must then report the same sequence as the
        // backend.
        var ordersAgree =
            isDeserted
            || places.Order().SequenceEqual(Enumerable.Range(1, plan.Racers))
                && reports.All(report => report["places"]?.Values<int>().SequenceEqual(places) == true);

        // At least one second, so the rates below never divide by zero when there are no samples
        // or just one.
        var seconds = Math.Max(1, (atEnd?.Time - atStart?.Time)?.TotalSeconds ?? 0);
        // The percentile is an index into the sorted corrections: of 200 it takes index 198, and
        // of none it gives 0. The rate is per client: 900 corrections in 90 s from 3 clients make
        // 3.3. Processor time is set against one core, so several busy cores can exceed 100%.
        var json = new JObject
        {
            ["finished"] = finished,
            ["status"] = backend.Status,
            ["orders_agree"] = ordersAgree,
            ["places"] = new JArray(places),
            ["race_seconds"] = Math.Round(seconds),
            ["correction_p99"] = Math.Round(corrections.ElementAtOrDefault(corrections.Count * 99 / 100), 4),
            ["corrections_per_s"] = Math.Round(corrections.Count / seconds / Math.Max(1, reports.Count), 1),
            ["replay_error"] = WorstReplays(reports),
            ["repeated_sounds"] = Union("repeated_sounds"),
            ["visible_replay_corrections"] = Sum("visible_replay_corrections"),
            ["own_jumps"] = jumpFrames.Count,
            ["own_jumps_late"] = jumpFrames.Count(frames => frames > 1),
            ["own_jump_frames_max"] = jumpFrames.DefaultIfEmpty().Max(),
            ["down_kb_per_s"] = Busiest(usage => usage.BytesDown),
            ["up_kb_per_s"] = Busiest(usage => usage.BytesUp),
            ["host_rss_mb"] = Math.Round((atEnd?.PeakMemory ?? 0) / MEGABYTE),
            ["host_native"] = IsNative,
            ["host_cpu_percent"] = Math.Round(
                100 * ((atEnd?.Processor - atStart?.Processor)?.TotalSeconds ?? 0) / seconds,
                1
            ),
            ["states"] = Union("states"),
            ["items"] = Union("items"),
            ["junk_sent"] = flood is null ? 0 : flood.Result.Random + flood.Result.Spoiled,
            ["junk_spoiled_copies"] = flood?.Result.Spoiled ?? 0,
            ["errors"] = new JArray(errors),
        };
        return (finished && ordersAgree && errors.Count == 0, json);

        // Takes the traffic of the one client with the most, not a sum or a mean. Start and end
        // pair up by relay, as no relay is added after the watch begins.
        double Busiest(Func<Usage, long[]> bytes) =>
            atStart is null || atEnd is null
                ? 0
                : Math.Round(
                    bytes(atEnd).Zip(bytes(atStart), (end, start) => end - start).Max() / KILOBYTE / seconds,
                    1
                );

        int Sum(string key) => reports.Sum(report => (int?)report[key] ?? 0);

        // Sorted and without duplicates, so the order in which clients reported does not show.
        JArray Union(string key) =>
            new(reports.SelectMany(report => report[key]?.Values<string>() ?? []).Distinct().Order());
    }

    /// <summary>
    /// Times and bytes are running totals, so only the difference of two samples gives a rate; the
    /// peak memory is read as it stands.
    /// </summary>
    private sealed record Usage(TimeSpan Time, TimeSpan Processor, long PeakMemory, long[] BytesDown, long[] BytesUp);
}
