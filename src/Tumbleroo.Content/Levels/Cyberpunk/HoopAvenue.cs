/*
 * Writes one level as a chain of course words, each drawing on from where the last left the pen,
 * so their order is the route. Lay runs right to a fork, where Workshop and HoverPads are
 * alternatives, then up a shaft that turns the course left for Skyway and Hoops.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Along the avenue, up a pylon, and home on the skyway, through a tunnel of hoops and down a tube.</summary>
internal static class HoopAvenue
{
    private const int HOOPS = 8;
    private const float HOOP_SPACING = 3.5f;

    public static void Lay(Course course)
    {
        course.Start().Run(21).Step(1.5f).ItemBoxes(6).Run(13).Laser().Run(7).Gap(4.5f);
        course.On(CYBERPUNK_FLOOR_PURPLE).Run(3).Belt(2).AdPanels(1).Run(5).Mark(out var fork);
        // RunTo takes a position in the level, not a length, so the end is reckoned from the
        // marked fork. Adding 48 lies ahead only while the course runs right.
        course.Fork(main => Workshop(main, fork.X + 48), HoverPads);
        course.On(CYBERPUNK_FLOOR_BLUE).Ramp(6, 1.5f).ItemBoxes(3).Run(11).ShaftSpring(7).Shaft(7, turn: true);
        Skyway(course);
        Hoops(course);
    }

    private static void Workshop(Course course, float end)
    {
        course.On(CYBERPUNK_FLOOR_BLACK).Drop(2).Ramp(8, -3).RandomBox(2).Run(5).Saw(2).Run(4);
        course.Belt(2, against: true).Run(5).Fan(5).RunTo(end);
    }

    /// <summary>Four jumps, which save the saw and the lift.</summary>
    private static void HoverPads(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(1, 0.6f));
        // The leaps of 6.5 and 8 are past SINGLE_JUMP_LENGTH (5) but within DOUBLE_JUMP_LENGTH
        // (9).
        course.On(CYBERPUNK_FLOOR_WHITE, Footing.Deck(0.6f)).Leap(6.5f, 0.5f).Run(8);
        course.Leap(3.5f, 1).GoldenBox(4, 1.6f).Run(7).Leap(3.5f, 1).Booster(5).Leap(8, -2.5f);
    }

    private static void Skyway(Course course)
    {
        // The way back passes above the avenue, so it needs a deck with room beneath. Later calls
        // to On that name only a terrain keep this footing.
        course.On(CYBERPUNK_FLOOR_PURPLE, Footing.Deck()).Run(4).Ramp(14, 6.5f).RandomBox(2).Run(7);
        course.Hurdle(3, 1.6f, CYBERPUNK_FLOOR_WHITE).Run(7).FloorButton(out var button, 2).Run(3).LaserWall(button);
        course.On(CYBERPUNK_FLOOR_BLUE).Run(4).Step(1.5f).ItemBoxes(5).Run(12).Gap(5, depth: 2).Run(7).Laser().Run(6);
    }

    private static void Hoops(Course course)
    {
        const float SLOPE = -0.16f;
        for (var i = 0; i < HOOPS; i++)
        {
            // The hoops go up before the slope is drawn, while the pen is still at its top. Their
            // height falls with SLOPE to stay level with the floor: the last is 25.5 ahead, at 2.4
            // - 4.08 = -1.68 from the pen, over a slope 27 long.
            var (ahead, color) = (1 + HOOP_SPACING * i, Neon.Tubes[i % 2]);
            course.Prop(mesh => NeonProps.Hoop(mesh, color), ahead, 2.4f + SLOPE * ahead, z: 0);
        }
        course
            .On(CYBERPUNK_FLOOR_BLACK)
            .Booster(5, 5 * SLOPE)
            .Ramp(12, 12 * SLOPE)
            .Booster(5, 5 * SLOPE)
            .Ramp(5, 5 * SLOPE);
        course.Gap(7, -1, depth: 2).RunTo(-16);
        course.On(CYBERPUNK_FLOOR_BLUE).Pipe(new Vector2(-15, 0), Heading.Right, doors: false, far: Footing.Bedrock);
        course.RandomBox(5).CloseLoop();
    }
}
