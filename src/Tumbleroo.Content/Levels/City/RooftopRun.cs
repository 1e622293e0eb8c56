/*
 * Lays one lap of a city course, from the start line round to the same line. Lay runs the
 * stretches in order on a single Course, whose pen carries position, heading, terrain and footing,
 * so each begins where the last one ended and cannot be moved alone. At the fork both ways start
 * from one point, and the pen goes on from the end of Backyard.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.CityLandmarks;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Out over the roofs, up the clock tower, and home along a crane, a train and through a doughnut.</summary>
internal static class RooftopRun
{
    private const float TOWER_HEIGHT = 10;
    private const float CARRIAGE_LENGTH = 9;

    public static void Lay(Course course)
    {
        Roofs(course);
        course.Fork(Backyard, Scaffolding);
        Tower(course);
        Jib(course);
        Station(course);
        Flyover(course);
    }

    private static void Roofs(Course course)
    {
        course.Start().On(CITY_PAVEMENT).Pigeons(11).Run(12);
        course.On(CITY_BRICKS).Step(1.5f).Run(8).Gap(4.5f);
        course.On(CITY_GRASS).ItemBoxes(4).Run(7).Ramp(8, -2.5f).Run(4);
    }

    /// <summary>Where those end up who do not jump, and must climb out again.</summary>
    private static void Backyard(Course course)
    {
        course.On(CITY_BRICKS).Drop(2).Ramp(10, -4).RandomBox(4).Run(9).Hurdle(3, 1.6f, COMMON_EXTRA2);
        course.Run(8).SteamDrain().Breakable(5).Run(10).Ladder(7).Run(10.5f);
    }

    /// <summary>Four jumps in a row, which save the climb.</summary>
    private static void Scaffolding(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(1, 0.6f));
        course.On(COMMON_WOOD, Footing.Deck(0.6f)).Leap(6.5f, 0.5f).Run(9.5f);
        course.Leap(3.5f, 1).GoldenBox(4, 1.6f).Run(8.5f);
        // The last leap has no floor of its own and must come down on Backyard's closing run. The
        // leaps and floors here add up to 44 units of x and 0.5 + 1 + 1 + 0.5 - 2 = 1 of height,
        // so check both ways when either changes.
        course.Leap(3.5f, 1).Ramp(8.5f, 0.5f).Leap(4, -2);
    }

    private static void Tower(Course course)
    {
        course.On(CITY_PAVEMENT).Ramp(7, 2).Run(5).Gap(7).On(CITY_BRICKS).ItemBoxes(4).Run(8);
        // The prop is measured from the pen, so it has to come before the shaft moves that on.
        course.Prop(mesh => ClockTower(mesh, TOWER_HEIGHT), Course.SHAFT_WIDTH / 2, z: SolidShapes.BACK);
        course.ShaftSpring(TOWER_HEIGHT).Shaft(TOWER_HEIGHT, turn: true, overhang: 5);
    }

    private static void Jib(Course course)
    {
        course.On(COMMON_EXTRA1, Footing.Deck()).Run(3).Ramp(14, 6.5f).Run(5);
        course.Prop(mesh => Crane(mesh, 18, new(-6, 0), new(19, -6.5f)));
        course.Prop(HangingGirder, -4, -1.2f, SolidShapes.BACK).RandomBox(1).Run(7).ZipLine(17, drop: 2);
    }

    private static void Station(Course course)
    {
        course.On(CITY_PAVEMENT).ItemBoxes(5).Run(6);
        foreach (var color in (Color[])[Scenery.Violet, Scenery.Sky])
        {
            // The carriage is only for the eye; the hurdle of the same length is what racers land
            // on. It is placed first, half a length ahead, because Hurdle takes the pen to the far
            // end.
            course.Prop(mesh => Carriage(mesh, CARRIAGE_LENGTH, color), CARRIAGE_LENGTH / 2, z: 0);
            course.Pigeons(CARRIAGE_LENGTH + 4, count: 2).Hurdle(CARRIAGE_LENGTH, 2, NULL).Run(4);
        }
    }

    private static void Flyover(Course course)
    {
        course.On(CITY_ASPHALT).RandomBox(2).Run(3).Cars(22).Run(3).Ramp(8, -3).Booster(5, 1.5f);
        course.Prop(Doughnut, 4, 2.6f, z: 0).Gap(8, -1.5f, depth: 2).RunTo(-12);
        // The start line is at y 0, so Pen.Y is the whole height still to lose. CloseLoop throws
        // unless the pen is back at that height, running right, with at least HOME_STRETCH left to
        // the line.
        course.On(CITY_BRICKS, Footing.Bedrock).TurnDown(course.Pen.Y, width: 13);
        course.On(CITY_PAVEMENT).RandomBox(3).Run(7).ElectricFence().CloseLoop();
    }
}
