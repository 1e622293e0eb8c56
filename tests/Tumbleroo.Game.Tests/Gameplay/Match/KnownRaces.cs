using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests;

/// <summary>Races whose outcome is known beforehand.</summary>
internal static class KnownRaces
{
    /// <summary>A straight that takes about ten seconds. The racers never jump, so their speed alone decides.</summary>
    public static RaceSetup Sprint(params int[] speeds) =>
        RaceSetup.On(course => course.Start().Run(100).Finish(), [.. speeds.Select(Runner)]);

    /// <summary>Laps of a ring for bots, with straights so long that the faster bot is always ahead.</summary>
    public static RaceSetup Circuit(int laps, params int[] speeds) =>
        RaceSetup.On(Ring, [.. speeds.Select(speed => Runner(speed) with { IsBot = true })]) with
        {
            Laps = laps,
        };

    public static int[] Places(this TestRace race) =>
        [.. race.Finishes.OrderBy(finish => finish.PlayerId).Select(finish => finish.Place)];

    public static FinishPlayerType[] FinishTypes(this TestRace race) =>
        [.. race.Finishes.OrderBy(finish => finish.PlayerId).Select(finish => finish.Type)];

    private static RacerSetup Runner(int speed) => RacerSetup.Scripted with { Stats = new CharacterStats(speed) };

    private static void Ring(Course course)
    {
        course.Start().Run(130).Shaft(9, turn: true).On(Footing.Deck()).RunTo(-14);
        course.On(Footing.Bedrock).TurnDown(course.Pen.Y).CloseLoop();
    }
}
