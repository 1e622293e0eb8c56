/*
 * Lays out one looping course, first over the ground to the right, then back to the left beneath
 * it. Each call on the course goes on from where the last one ended, so the order in Lay and
 * within each part is the route itself. The constants are absolute heights, except for the depth
 * of the well, and they tie the ground above to the rooms below: change one, and the walls, murals
 * and ramps that rely on it must still meet.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Past the sphinx and over the great pyramid, then down into its tomb and home underground, up a well.</summary>
internal static class PyramidPlunge
{
    private const float CEILING = -4.5f;
    private const float HALL_CEILING = -2.5f;
    private const float TOMB_FLOOR = -13;
    private const float CRYPT_FLOOR = TOMB_FLOOR - 6;
    private const float WELL_DEPTH = 10;

    public static void Lay(Course course)
    {
        Camp(course);
        Pyramid(course);
        course.On(EGYPT_TILES).ItemBoxes(4).Run(10).Fork(Crypt, ColumnTops);
        Gallery(course);
        Well(course);
    }

    private static void Camp(Course course)
    {
        course.Start().On(EGYPT_SAND, Footing.DownTo(-3)).Prop(DesertProps.Tent, 11, z: 6).Breakable(7).Run(14);
        // The ground here stops at the height where the gallery's murals end, -13 + 8.5 = -4.5, so
        // that it does not hang into the passage below.
        course
            .On(Footing.DownTo(CEILING))
            .Prop(DesertProps.Camel, 15, -1.2f, z: 7.5f)
            .Run(2)
            .Urchin()
            .ItemBoxes(4)
            .Run(10);
        course.On(EGYPT_TILES).Run(1).Sand().Run(3);
        course.On(EGYPT_SAND).Prop(Monuments.Sphinx, 5, 0.2f, z: 10).Catapult(8, 1.5f);
    }

    private static void Pyramid(Course course)
    {
        course.Stand(mesh => Monuments.GreatPyramid(mesh, 32, 13), 85, -3, z: 5.2f);
        course.On(EGYPT_PYRAMID).Run(9).Step(2).Run(12).On(EGYPT_TILES, Footing.DownTo(HALL_CEILING)).Ledge();
        course.RandomBox(3).Run(6).Windmill().Run(3);
        course.Ramp(11, -5).Booster(4, -1.7f).Run(6);
        // The drop is measured from the pen, so the floor comes out at TOMB_FLOOR whatever the
        // climbs before it add up to.
        course.On(EGYPT_PYRAMID, Footing.Bedrock).TurnDown(course.Pen.Y - TOMB_FLOOR, width: 12);
        // The two rows of murals meet at -11.5: the lower goes from -19 up by 7.5, and the upper
        // from there by 9 to HALL_CEILING.
        course
            .Tomb(68, 126, CRYPT_FLOOR - 1, -0.5f)
            .Murals(72, 119, TOMB_FLOOR + 1.5f, 9)
            .Murals(72, 103, CRYPT_FLOOR, 7.5f);
    }

    /// <summary>Where those end up who do not jump.</summary>
    private static void Crypt(Course course)
    {
        // The drop of 2.5 and the ramp of 3.5 make up the 6 between the two floors, which the
        // ladder climbs again.
        course.Drop(2.5f).Ramp(7, -3.5f).Run(2).Sand().RandomBox(2).Run(5);
        course.Spikes().Breakable(4).Run(11).Ladder(TOMB_FLOOR - CRYPT_FLOOR);
    }

    /// <summary>Four jumps under the bats, which save the climb.</summary>
    private static void ColumnTops(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(-1, 0.6f)).On(Footing.Deck());
        // Three leaps up by 0.5 and one down by 1.5 cancel out, so this way ends level with the
        // crypt's ladder. Each column is set at half the length of the run on top of it.
        course.Leap(5, 0.5f).Column(3.5f, CRYPT_FLOOR).Bats(6, 9.6f).Run(7);
        course.Leap(3.5f, 0.5f).Column(3.75f, CRYPT_FLOOR).GoldenBox(4, 1.6f).Run(7.5f);
        course.Leap(3.5f, 0.5f).Column(3.25f, CRYPT_FLOOR).Run(6.5f).Leap(4, -1.5f);
    }

    private static void Gallery(Course course)
    {
        course.Tomb(-20, 68, TOMB_FLOOR - 4, CEILING + 1.5f).Murals(14, 72, TOMB_FLOOR, CEILING - TOMB_FLOOR);
        course.On(EGYPT_TILES).Run(8);

        // The button lies past the jail, so that whoever leads can drop it on those behind.
        EntityActivator button = null!;
        // This must come before Jail, because the callback fills in the button that Jail is given.
        course.Aside(course.Ahead(8).XY(), course.Heading, ahead => ahead.FloorButton(out button));
        course.Jail(button).Run(4).Pass(3).ItemBoxes(3).Run(11);
        course.Hurdle(4.5f, 1.7f, COMMON_EXTRA2).Bats(5, CEILING - TOMB_FLOOR - 0.3f).Run(7).Spinner().Run(5);
    }

    private static void Well(Course course)
    {
        course.Gap(4.5f, depth: 3).RampTo(5, -WELL_DEPTH).RandomBox(4).Run(7).Spikes().RunTo(-14);
        course.Murals(-12, 14, -WELL_DEPTH, 7).Tomb(-19, -12, CEILING + 1.5f, -0.5f);
        course.ShaftSpring(WELL_DEPTH).On(EGYPT_PYRAMID).Shaft(WELL_DEPTH, turn: true);
        course.On(EGYPT_SAND, Footing.DownTo(-3)).CloseLoop();
    }
}
