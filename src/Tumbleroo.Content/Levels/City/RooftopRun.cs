using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Out over the roofs, up the clock tower, and home along a crane, a train and a flyover.</summary>
internal static class RooftopRun
{
    public static void Lay(Course course)
    {
        course.Start().On(CITY_PAVEMENT).Run(18);
        course.On(CITY_BRICKS).Step(1.5f).Run(12).Gap(4.5f);
        course.On(CITY_GRASS).Run(11).Ramp(8, -2.5f).Run(6);
        course.Fork(Backyard, Scaffolding);
        course.On(CITY_PAVEMENT).Ramp(7, 2).Run(5).Gap(7).On(CITY_BRICKS).Run(13).Shaft(12, turn: true);

        course.On(COMMON_EXTRA1, Footing.Deck()).Run(6).Ramp(12, 3).Run(14).Gap(5, depth: 2).Run(9).Drop(2);
        course.On(CITY_PAVEMENT).Run(9).Hurdle(9, 2, COMMON_EXTRA2).Run(9).Hurdle(9, 2, COMMON_EXTRA2).Run(6);
        course.On(CITY_ASPHALT).Run(16).Ramp(16, -4.5f).Run(4).Ramp(5, 1.5f).Gap(8, -1.5f, depth: 2).RunTo(-14);
        course.On(CITY_BRICKS, Footing.Bedrock).TurnDown(course.Pen.Y).On(CITY_PAVEMENT).CloseLoop();
    }

    private static void Backyard(Course course) =>
        course
            .On(CITY_BRICKS)
            .Drop(2)
            .Ramp(10, -4)
            .Run(10)
            .Hurdle(3, 1.6f, COMMON_EXTRA2)
            .Run(17)
            .Shaft(7, overhang: 2)
            .Run(8);

    private static void Scaffolding(Course course) =>
        course
            .On(COMMON_WOOD, Footing.Deck(0.6f))
            .Leap(6.5f, 0.5f)
            .Run(10)
            .Leap(4, 1)
            .Run(8)
            .Leap(3.5f, 1)
            .Ramp(5.5f, 0.5f)
            .Pass(2.5f)
            .Leap(4, -2);
}
