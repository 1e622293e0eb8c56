using System.Diagnostics;
using Tumbleroo.Content.Levels;
using Tumbleroo.Desktop;
using Tumbleroo.Harness.Races;
using Tumbleroo.Harness.Shots;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Bench;

/// <summary>The game's own figures: its start, a race as it is drawn at 1280 by 720, and a race with nothing drawn.</summary>
internal static class GameBench
{
    private const int RACERS = 8;
    private const int DRAWN_FRAMES = 300;
    private const int TIMED_FRAMES = 2400;

    /// <returns>False if a race went wrong, which makes its figures worthless.</returns>
    public static bool Measure(JObject figures, LevelDefinition? level, QualityLevel quality)
    {
        MeasureDrawnRace(figures, level, quality);

        FrameLoop.Reset();
        var warmUp = BotRace.Run(BotRace.Setup(RACERS, seed: 1) with { Level = level });
        FrameLoop.Reset();
        var race = BotRace.Run(BotRace.Setup(RACERS, seed: 2) with { Level = level });
        figures["times_real_time"] = race.TimesRealTime;
        figures["bytes_per_tick"] = race.BytesPerTick;
        return warmUp.Succeeded && race.Succeeded;
    }

    private static void MeasureDrawnRace(JObject figures, LevelDefinition? level, QualityLevel quality)
    {
        using var studio = new Studio(1280, 720);
        GameHost.Boot(launcher: true);
        // As in the game's window, which a screenshot is not.
        SvgSprite.RasterisesWorldInBackground = true;
        studio.Frames();
        studio.Renderer.Capture();
        figures["first_frame_ms"] = Math.Round(
            (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds
        );

        // A player reaches a race through the menu, long after the code and the sounds have been made ready.
        var sounds = SoundBank.WarmUp();
        CodeWarmUp.Done.Wait();
        sounds.Wait();

        var settings = GameQualityManager.Required;
        (settings.AutoQuality, settings.GraphicsQuality, settings.EffectsQuality) = (false, quality, quality);
        var watch = Stopwatch.StartNew();
        var race = TestRace.Load(BotRace.Setup(RACERS, seed: 1) with { Level = level });
        studio.Present();
        figures["level_load_ms"] = watch.ElapsedMilliseconds;
        race.Until(() => race.Match.CountdownFinished);

        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        MeasureDrawing(race, studio, figures);
        figures["frame_cpu_ms_p99"] = Math.Round(FrameMilliseconds(race).Order().ElementAt(TIMED_FRAMES * 99 / 100), 2);
        figures["full_collections"] = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        figures["game_rss_mb"] = BotRace.PeakMegabytes;
    }

    private static void MeasureDrawing(TestRace race, Studio studio, JObject figures)
    {
        var mostDrawCalls = 0;
        studio.Renderer.Capture();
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
