/*
 * Lays a climb from the volcano's floor to a goal at its rim and sets lava rising behind the
 * racers. Lay runs the sections from the bottom up on one Course, and each goes on from the pen's
 * last place. On the way it marks the heights where some sections begin. Only when the last
 * section is down are those marks and the goal's height turned into the lava's paces.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.VolcanoLandmarks;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>To and fro up the inside of the volcano, from its floor to its rim, with the lava at the racers' heels.</summary>
internal static class CraterClimb
{
    /// <summary>
    /// The lowest height in the table of paces, 3 under the floor at 0.
    /// </summary>
    private const float LAVA_START = -3;

    /// <summary>The lava stops this far under the goal, where nothing is left to jump, and spares those who got there.</summary>
    private const float FREEBOARD = 1.5f;

    public static void Lay(Course course)
    {
        Floor(course);
        // The argument is evaluated before the call, so the mark holds the height where the
        // section begins and not where it ends. The rises in Floor, 1.5 + 1 + 1.8 + 2 + 8, put
        // this one at about 14.3.
        Forge(course.Mark(out var forge));
        Lair(course.Mark(out var lair));
        Grotto(course);
        Gallery(course.Mark(out var gallery));
        Rim(course);
        // Each key is a height and each value the lava's pace there. This must follow Rim, as the
        // last key reads the pen at the goal. Grotto has no key of its own.
        course.RisingLava(
            gentlestPace: 0.7f,
            new()
            {
                [LAVA_START] = 0.7f,
                [0] = 1.85f,
                [forge.Y] = 2.1f,
                [lair.Y] = 2.3f,
                [gallery.Y] = 2.35f,
                [course.Pen.Y - FREEBOARD] = 0,
            }
        );
    }

    private static void Floor(Course course)
    {
        // This run is 10 long from -10, so it ends at 0 and gives the start some ground behind it.
        course.Aside(new(-10, 0), Heading.Right, behind => behind.Backstop(8).Run(10));
        course.Start().Run(11).Step(1.5f).Run(4).Decorate(() => FireIdol(3), 1, z: 6).ItemBoxes(7).Ramp(5, 1).Run(6);
        course.Step(1.8f).Run(5).Breakable().Ramp(8, 2).Run(7).Vent(8);
    }

    private static void Forge(Course course)
    {
        course.On(VOLCANO_FLOOR_REDROCK, Footing.Deck(2)).Run(4).Ramp(8, 2).Run(3).GeyserField(1).Step(1.8f);
        course.ItemBoxes(4).Run(8).Gap(4.5f, 1, depth: 1).Ramp(8, 2).Run(6).Vent(8, Beat.Every(3, lasting: 1.6f));
    }

    private static void Lair(Course course)
    {
        course.On(VOLCANO_FLOOR_OBSIDIAN).Run(4).Ramp(7, 2).Run(3).DragonTail().RandomBox(3).Run(5).Step(1.8f);
        course.Prop(Hoard, 5).Dragon(17).Ramp(6, 2).Run(5).Vent(8);
    }

    private static void Grotto(Course course)
    {
        course.On(VOLCANO_FLOOR_BLUEROCK).ItemBoxes(4).Run(7).Ramp(6, 1.5f).Run(5).Ladder(5).Run(5).Pendulum();
        course.Step(1.8f).GoldenBox(3).Run(7).Ramp(6, 1.5f).Run(5).Vent(9, Beat.Every(3.5f, lasting: 2.2f));
    }

    private static void Gallery(Course course)
    {
        course.Run(4).Ramp(8, 2.5f).ItemBoxes(3).Run(7).Gap(4.5f, 1, depth: 1).Run(4).Springboard(5);
        course.On(VOLCANO_FLOOR_LAVA).Run(6).GeyserField(1).Ramp(6, 1.5f).Run(4).Vent(8);
    }

    private static void Rim(Course course)
    {
        course.Run(7).Step(1.8f).RandomBox(3).Run(8).Step(1.8f).Run(4).Booster();
        course.On(VOLCANO_FLOOR_REDROCK).Ramp(18, 5).Run(5).Finish();
    }
}
