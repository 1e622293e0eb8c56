using System.Diagnostics;
using Tumbleroo.Content.Levels;
using Tumbleroo.Desktop;
using Tumbleroo.Harness.Online;
using Tumbleroo.Harness.Races;
using Tumbleroo.Harness.Shots;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Bench;

/// <summary>
/// The game's own figures: its start, a race as it is drawn at 1280 by 720, a race with nothing drawn in a fresh
/// process and after a warm-up, and a match server's share of a core.
/// </summary>
internal static class GameBench
{
    private const int RACERS = 8;
    private const int DRAWN_FRAMES = 300;
    private const int TIMED_FRAMES = 2400;

    /// <returns>False if a race went wrong, which makes its figures worthless.</returns>
    public static bool Measure(JObject figures, LevelDefinition? level, QualityLevel quality)
    {
        var watch = Stopwatch.StartNew();
        Say($"1 of 5: the game's start, and a race of {RACERS} drawn at 1280×720…");
        var drawn = MeasureDrawnRace(figures, level, quality);
        Say(
            $"  first frame {figures["first_frame_ms"]} ms, {figures["fps"]} frames a second, "
                + $"{figures["frame_cpu_ms_p99"]} ms of CPU a frame (99th percentile), "
                + $"{figures["draw_calls"]} draw calls, {figures["game_rss_mb"]} MB"
        );

        var native = ColdRace.Native is not null;
        Say(
            $"2 of 5: a race in a fresh process, {(native ? "compiled to machine code" : "on the game's executable")}…"
        );
        var cold = ColdRace.Run(RACERS, seed: 2, level);
        figures["cold_times_real_time"] = cold["times_real_time"];
        figures["cold_peak_rss_mb"] = cold["peak_rss_mb"];
        figures["cold_native"] = native;
        Say($"  {cold["times_real_time"]} times real time, {cold["peak_rss_mb"]} MB at peak");

        Say("3 of 5: a race to warm up…");
        FrameLoop.Reset();
        var warmUp = BotRace.Run(BotRace.Setup(RACERS, seed: 1) with { Level = level });
        Say("4 of 5: the same race after it…");
        FrameLoop.Reset();
        var race = BotRace.Run(BotRace.Setup(RACERS, seed: 2) with { Level = level });
        figures["times_real_time"] = race.TimesRealTime;
        figures["bytes_per_tick"] = race.BytesPerTick;
        Say($"  {race.TimesRealTime} times real time, {race.BytesPerTick} bytes allocated a tick");

        Say($"5 of 5: a match server, {RACERS / 2} clients and {RACERS / 2} bots over 150 ms and 5% loss…");
        var served = MeasureMatchServer(figures, level);
        Say(
            $"  {figures["server_cpu_percent"]}% of a core, {figures["server_rss_mb"]} MB, "
                + (
                    figures.Value<bool?>("server_native") == true
                        ? "compiled to machine code"
                        : "on the game's executable"
                )
        );
        var succeeded = drawn && cold.Count > 0 && warmUp.Succeeded && race.Succeeded && served;
        Say(
            $"{(succeeded ? "measured" : "FAILED: a race went wrong, and its figures are worthless")} in {watch.Elapsed:m\\:ss}"
        );
        return succeeded;
    }

    /// <summary>The bench takes minutes: each step says what it does, on stderr, and the JSON ends stdout.</summary>
    private static void Say(string line) => Console.Error.WriteLine(line);

    /// <summary>A match of four clients and four bots, over the link of a distant player.</summary>
    private static bool MeasureMatchServer(JObject figures, LevelDefinition? level)
    {
        var plan = new OnlinePlan
        {
            Clients = RACERS / 2,
            Racers = RACERS,
            Leavers = 0,
            Mode = GameMode.BRUZZ_RACE,
            Laps = null,
            Levels = level is null ? [.. LevelCatalog.For(GameMode.BRUZZ_RACE)] : [level],
            Link = new LinkConditions(RoundTripMs: 150, LossPercent: 5) { JitterMs = 7.5 },
            Logs = null,
        };
        using var match = new OnlineMatch(plan);
        var (succeeded, json) = match.Run();
        figures["server_cpu_percent"] = json["host_cpu_percent"];
        figures["server_rss_mb"] = json["host_rss_mb"];
        figures["server_native"] = json["host_native"];
        return succeeded;
    }

    /// <returns>False if the race logged a defect, which a player's race would not have.</returns>
    private static bool MeasureDrawnRace(JObject figures, LevelDefinition? level, QualityLevel quality)
    {
        GameHost.StartEarly();
        using var studio = new Studio(1280, 720);
        GameHost.Boot(launcher: true);
        // As in the game's window, which a screenshot is not.
        SvgSprite.RasterisesWorldInBackground = true;
        studio.Frames();
        // Drawn into the window, as the game's first frame is: reading it back would add screen-sized copies, in the
        // heap and the driver, that no player's game makes.
        studio.Present();
        figures["first_frame_ms"] = Math.Round(
            (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds
        );

        // A player reaches a race through the menu, long after the code and the sounds have been made ready.
        GameHost.WarmUp().Wait();

        var settings = GameQualityManager.Required;
        (settings.AutoQuality, settings.GraphicsQuality, settings.EffectsQuality) = (false, quality, quality);

        // The race is entered from the launcher's scene, not by its start button, which would add a racer of its own.
        SceneLoader.Find<MatchTestLauncher>()!.Enabled = false;
        var defects = 0;
        void Count(LogEntry entry)
        {
            if (entry.IsDefect && Interlocked.Increment(ref defects) == 1)
                Console.Error.WriteLine($"{entry.Message}\n{entry.Stack}");
        }
        Log.Written += Count;

        var watch = Stopwatch.StartNew();
        var race = TestRace.Load(BotRace.Setup(RACERS, seed: 1) with { Level = level });
        studio.Present();
        figures["level_load_ms"] = watch.ElapsedMilliseconds;
        // The countdown's first frame is drawn, as in the game, which settles the memory once it has been.
        race.Until(() => race.Match.CountdownStartedCounting);
        studio.Present();
        race.Until(() => race.Match.CountdownFinished);

        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        MeasureDrawing(race, studio, figures);
        figures["frame_cpu_ms_p99"] = Math.Round(FrameMilliseconds(race).Order().ElementAt(TIMED_FRAMES * 99 / 100), 2);
        figures["full_collections"] = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        figures["game_rss_mb"] = BotRace.PeakMegabytes;
        Log.Written -= Count;
        return defects == 0;
    }

    private static void MeasureDrawing(TestRace race, Studio studio, JObject figures)
    {
        var mostDrawCalls = 0;
        studio.Present();
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < DRAWN_FRAMES; frame++)
        {
            race.Ticks();
            studio.Present();
            mostDrawCalls = Math.Max(mostDrawCalls, studio.Renderer.DrawCalls);
        }
        figures["draw_calls"] = mostDrawCalls;
        figures["fps"] = Math.Round(DRAWN_FRAMES / watch.Elapsed.TotalSeconds, 1);
    }

    /// <summary>All of a frame that comes before GL: the step, and gathering what is to be drawn.</summary>
    private static IEnumerable<double> FrameMilliseconds(TestRace race)
    {
        var (world, overlay) = (new DrawList(), new OverlayList());
        for (var frame = 0; frame < TIMED_FRAMES; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            race.Ticks();
            world.Collect(Camera.Main!);
            overlay.Collect();
            yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
