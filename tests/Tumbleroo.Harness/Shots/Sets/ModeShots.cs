/*
 * Stages moments of a race by running it: each shot starts a TestRace from a setup and advances it
 * for a fixed time or up to the first finish. The setups differ in their mode and in the racer
 * that comes first.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

internal sealed class ModeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("mode-start-line", _ => TestRace.Load(new RaceSetup()).Seconds(3.5f)),
            new("mode-elimination", _ => ShowFirstKnockout(TestRace.Start(SlowPlayer(GameMode.ELIMINATION)))),
            new("mode-lava", _ => TestRace.Start(LavaClimb()).Seconds(10)),
            new("mode-lava-knockout", _ => ShowFirstKnockout(TestRace.Start(IdlePlayer()))),
        ];

    /// <summary>
    /// The first racer is a bot of level 1 with all three stats at zero, against three bots from
    /// RacerSetup.Bots.
    /// </summary>
    private static RaceSetup SlowPlayer(GameMode mode) =>
        new()
        {
            Mode = mode,
            Racers = [RacerSetup.Bot with { BotLevel = 1, Stats = new(0, 0, 0) }, .. RacerSetup.Bots(3)],
        };

    public static RaceSetup LavaClimb() => new() { Mode = GameMode.LAVA_RACE };

    private static RaceSetup IdlePlayer() => LavaClimb() with { Racers = [RacerSetup.Scripted, .. RacerSetup.Bots(3)] };

    /// <summary>
    /// Runs until Finishes has its first entry, with 120 seconds as the limit, and then a quarter
    /// of a second more so that the moment is under way.
    /// </summary>
    private static void ShowFirstKnockout(TestRace race)
    {
        race.Until(() => race.Finishes.Count > 0, seconds: 120);
        race.Seconds(0.25f);
    }
}
