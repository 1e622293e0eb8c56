/*
 * Lays the jungle course on one Course, whose pen each call moves on, so the sections must run in
 * the order Lay gives them. Ford leads to a fork between Gully and Toadstools, Temple climbs and
 * turns back, and Treetops and Descent return to the loop's end.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Out along the forest floor, up a temple tower, and home through the treetops past the idol's waterfall.</summary>
internal static class IdolFalls
{
    private const float TOWER_HEIGHT = 10;

    public static void Lay(Course course)
    {
        Ford(course);
        course.Fork(Gully, Toadstools);
        Temple(course);
        Treetops(course);
        Descent(course);
    }

    private static void Ford(Course course)
    {
        course.Start().Butterflies(7).Breakable(9).Run(20);
        course.On(JUNGLE_ROCK).Step(1.5f).Run(6).Cascade(6.5f, ahead: 4).Sand().ItemBoxes(2).Run(9);
        course.Swing(overMire: true).On(JUNGLE_LEAVES).Butterflies(4).Run(9);
    }

    /// <summary>Where those end up who do not jump, with the spears and a slow way out.</summary>
    private static void Gully(Course course)
    {
        course.Drop(2).Ramp(6, -3).On(JUNGLE_JUNGLESTONE).RandomBox(2).Run(4).Spears(14);
        course.Breakable(3).Run(6).Springboard(7).On(JUNGLE_LEAVES).Run(11);
    }

    private static void Toadstools(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(1, 0.6f));
        course.On(COMMON_EXTRA1, Footing.Deck(1)).Leap(4, 0.5f).Run(6.5f);
        // The leaps add up to a rise of 2, the same as Gully's drop of 2, ramp of -3 and
        // springboard of 7; change one way and the other must follow.
        course.Leap(3.5f, 1).GoldenBox(3, 2).Run(6).Leap(3.5f, 1).Run(5.5f).Leap(4, -0.5f);
    }

    private static void Temple(Course course)
    {
        course.On(JUNGLE_JUNGLESTONE).Ledge().ItemBoxes(3).Brazier(2).Brazier(8).Run(12);
        // Placed before the shaft moves the pen, and half a shaft's width ahead, so that the tower
        // stands centred behind it.
        course.Prop(mesh => Ruins.Tower(mesh, TOWER_HEIGHT), Course.SHAFT_WIDTH / 2, z: SolidShapes.BACK);
        course.ShaftSpring(TOWER_HEIGHT).Shaft(TOWER_HEIGHT, turn: true, overhang: 4);
    }

    private static void Treetops(Course course)
    {
        course.On(JUNGLE_LOGS, Footing.Deck()).Run(8).Gap(4.5f, depth: 2).RandomBox(3).Run(8).MonkeyBar(10);
        course.ItemBoxes(4).Run(10).Urchin().Run(6.5f).Rope(4).Run(4);
        course.Idol(8.5f, up: 1.7f, fall: 24.7f).Bridge(17);
    }

    private static void Descent(Course course)
    {
        course.Butterflies(4).Ramp(8, -3).Catapult(10, -3).RandomBox(4).Run(8).Gap(5, -2, depth: 2).RunTo(-10);
        // Pen.Y as the length of the slide brings the course down to height 0 from wherever
        // Treetops and the ramps left it.
        course.On(JUNGLE_ROCK, Footing.Bedrock).SlidePole(course.Pen.Y, turn: true).On(JUNGLE_LEAVES).CloseLoop();
    }
}
