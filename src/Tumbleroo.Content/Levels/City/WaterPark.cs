/*
 * Lays a city course for laps that goes down to street level and returns to the start line through
 * a pipe. The stretches share one Course and run in order, each from where the pen was left.
 * Fairground brings the pen down to STREET, Streets forks and rejoins there, and the pipe leads
 * back to the line's height, where CloseLoop draws the last floor.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Up the building site to the big wheel, down the firemen's pole, back through the streets, and up the drain.</summary>
internal static class WaterPark
{
    /// <summary>
    /// A height. The -13 in the Pipe call is an x and is not tied to it.
    /// </summary>
    private const float STREET = -13;

    public static void Lay(Course course)
    {
        BuildingSite(course);
        Fairground(course);
        Streets(course);
        course.On(CITY_PAVEMENT).CloseLoop();
    }

    private static void BuildingSite(Course course)
    {
        course.Start().On(CITY_PAVEMENT, Footing.Deck()).DriftingClouds(220, up: 15).Balloon(22).Pigeons(10).Run(21);
        course.Hurdle(3, 1.6f, COMMON_EXTRA2).ItemBoxes(5).Run(9);
        course.On(COMMON_EXTRA1).Barrels(22, 3).Run(6).Gap(4.5f, depth: 2).Run(7);
    }

    private static void Fairground(Course course)
    {
        course.On(CITY_ASPHALT).AdPanels(5, count: 2).RandomBox(3).Run(8).ElectricFence().Run(6);
        course.Prop(CityLandmarks.BigWheel, 12, 4, z: 13).ZipLine(18, drop: 3).On(COMMON_WOOD).ItemBoxes(5).Run(12);
        // C# runs the chain before it works out the argument, so Pen.Y is the height after the
        // chute, and the pole makes up whatever is left down to STREET.
        course.Chute(4, -6, 2).On(CITY_BRICKS, Footing.Bedrock).SlidePole(course.Pen.Y - STREET, turn: true);
    }

    private static void Streets(Course course)
    {
        course.On(CITY_GRASS).Pigeons(12).Run(15).Gap(5).On(CITY_PAVEMENT).Run(9).Mark(out var fork);
        // The underpass ends 47 units left of the fork whatever its pieces add up to. The leaps
        // and floors of Awnings cover 40 and their rises cancel out (0.5 + 1 - 1.5), so its last
        // leap ends over the underpass's closing run.
        course.Fork(main => Underpass(main, fork.X - 47), Awnings);
        course
            .On(CITY_BRICKS)
            .ItemBoxes(3)
            .Run(9)
            .SteamDrain()
            .Ramp(9, -4)
            .Run(9)
            .ShaftSpring(6, turn: false)
            .Shaft(6, overhang: 3);
        // RunTo fills what is left up to x -14, and throws if the pen is already there or past it.
        course
            .On(CITY_GRASS)
            .RandomBox(3)
            .Ramp(8, -2)
            .RunTo(-14)
            .Pipe(new Vector2(-13, 0), Heading.Right, far: Footing.Deck());
    }

    private static void Underpass(Course course, float end) =>
        course
            .On(CITY_ASPHALT)
            .Drop(2)
            .Ramp(6, -3.5f)
            .Run(5)
            .Cars(18)
            .Run(5)
            .Breakable()
            .Run(5)
            .Ladder(5.5f)
            .RunTo(end);

    /// <summary>Over the traffic, plank by plank.</summary>
    private static void Awnings(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(-1, 0.6f));
        course.On(COMMON_WOOD, Footing.Deck(0.6f)).Leap(6.5f, 0.5f).Run(8);
        course.Leap(3.5f, 1).GoldenBox(4, 1.6f).Run(7).Leap(3.5f).Run(7).Leap(4.5f, -1.5f);
    }
}
