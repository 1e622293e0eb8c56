using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Down three floors of a robot factory, and back to the top through the mouth of the giant that it builds.</summary>
internal static class ColossusWorks
{
    private const float STOREY = 13;

    // How far the works floor stands above the belts. The gantry is reached by a leap down from its end, so that
    // who falls short lands far below that end and runs on under the gantry: from below, a slab's end is a wall, and
    // a jump at it from a floor of its own springs the racer back to their run-up, again and again.
    private const float LIFT = 5.3f;

    public static void Lay(Course course)
    {
        Roof(course);
        AssemblyLine(course);
        Yard(course);
        course.CloseLoop();
    }

    private static void Roof(Course course)
    {
        course.Start().On(Footing.Deck()).Run(15).Gap(4.5f, depth: 2).ItemBoxes(5).Run(11).Step(1.5f).Run(7);
        course.On(CYBERPUNK_FLOOR_PURPLE).Laser().Run(6).Booster(5, 1).Gap(7, -1, depth: 2).Run(7);
        // The booster sends racers high over the drop, so its far wall stands taller than usual.
        course.TurnDown(STOREY + 1.5f - LIFT, width: 12, overhang: 12 + LIFT);
    }

    private static void AssemblyLine(Course course)
    {
        course.On(CYBERPUNK_FLOOR_BLACK).RandomBox(7).Run(12).Mark(out var fork);
        course.Fork(main => Belts(main, fork.X - 47), Gantry);
        course
            .On(CYBERPUNK_FLOOR_PURPLE)
            .ItemBoxes(2)
            .Run(9)
            .Hurdle(3, 1.6f, CYBERPUNK_FLOOR_WHITE)
            .Run(8)
            .LaserWall()
            .RunTo(-18);
        course.On(CYBERPUNK_FLOOR_BLUE, Footing.Bedrock).TurnDown(STOREY, width: Course.STAIRWELL_WIDTH, overhang: 4);
    }

    private static void Belts(Course course, float end) =>
        course
            .Drop(LIFT)
            // Straight from the end above to the belts, a rocket would clip the gantry's end.
            .FlyThrough(course.Ahead(0.5f, 1).XY())
            .Run(7)
            .Belt(3, against: true)
            .Run(4)
            .Saw(3)
            .Run(3)
            .Belt(2, against: true)
            .RunTo(end);

    /// <summary>Above the belts, for those who jump off the end of the works floor.</summary>
    private static void Gantry(Course course)
    {
        course.Signpost(course.Ahead(-1, 4), new Vector2(-1, -0.4f));
        course.On(CYBERPUNK_FLOOR_WHITE, Footing.Deck(0.5f)).Leap(6, 3.3f - LIFT).Run(9);
        course.Leap(3.5f, 0.8f).GoldenBox(4, 1.6f).Booster(5).Run(6).Leap(4.5f).Run(8).Leap(5, -4.1f);
    }

    private static void Yard(Course course)
    {
        course
            .AdPanels(12, count: 2)
            .Run(13)
            .Belt(2)
            .Gap(5)
            .On(CYBERPUNK_FLOOR_PURPLE)
            .ItemBoxes(4)
            .Run(12)
            .Laser()
            .Run(6);
        course.Ramp(8, -3).RandomBox(3).Run(8).Fan(5).Run(7).Gap(4.5f).On(CYBERPUNK_FLOOR_BLACK).Ramp(9, -3).Run(12);
        course
            .ShaftSpring(7, turn: false)
            .Shaft(7)
            .On(CYBERPUNK_FLOOR_BLUE)
            .Run(14)
            .Prop(NeonProps.Colossus, z: SolidShapes.BACK + 0.3f);
        course.Teleporter(new Vector2(-14, 0), Heading.Right, Footing.Deck());
    }
}
