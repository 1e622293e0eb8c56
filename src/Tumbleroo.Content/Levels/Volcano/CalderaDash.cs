/*
 * Lays out a volcano course as a closed loop. Lay passes one Course through the sections in order,
 * and each section goes on from where the one before left the pen, so the calls cannot change
 * places. The fork after the shore takes two methods as its branches, a low one and a high one,
 * which have to come out at the same height.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.VolcanoLandmarks;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Along the lava's shore and past the dragon, up to the summit, and off it through a hoop of fire.</summary>
internal static class CalderaDash
{
    public static void Lay(Course course)
    {
        Shore(course);
        // Both branches rise 3.5 in the end: Shallows drops 2.5 and climbs a ladder of 6, while
        // SteppingStones leaps 1.2 + 1.4 + 1.4 - 0.5. Whoever changes a height in one must make up
        // for it in the other.
        course.Fork(Shallows, SteppingStones);
        Roost(course);
        Summit(course);
        Descent(course);
    }

    private static void Shore(Course course)
    {
        course.Start().Run(11).Step(1.5f).ItemBoxes(5).Run(8).Decorate(() => FireIdol(4.5f), 6, -4, z: 11).Bridge(12);
        course.On(VOLCANO_FLOOR_REDROCK).Ramp(5, -1.5f).Run(2).GeyserField(2);
    }

    /// <summary>Where those end up who do not jump, and must climb out again.</summary>
    private static void Shallows(Course course) =>
        course
            .On(VOLCANO_FLOOR_LAVA)
            .Drop(2.5f)
            .Run(3)
            .RandomBox(6)
            .Run(11)
            .LavaGeyser()
            .Run(12)
            .Breakable(-4)
            .Run(2)
            .Ladder(6)
            .Run(6);

    private static void SteppingStones(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(1, 0.6f));
        course.On(VOLCANO_FLOOR_BLUEROCK, Footing.Deck(0.7f)).Leap(4, 1.2f).Run(7);
        course.Leap(3, 1.4f).GoldenBox(3, 1.8f).Run(7).Leap(3, 1.4f).Run(4).Leap(4.5f, -0.5f);
    }

    private static void Roost(Course course)
    {
        course.On(VOLCANO_FLOOR_OBSIDIAN).ItemBoxes(-2).Prop(Hoard, 6).Dragon(19).Run(3).DragonTail().Run(6);
        // The vent blows for 3.5 of every 6, which leaves a pause of 2.5.
        course.Vent(11, Beat.Every(6, lasting: 3.5f));
    }

    private static void Summit(Course course)
    {
        course.On(VOLCANO_FLOOR_LAVA, Footing.Deck(2)).Run(6).Pendulum().Run(3).Step(1.8f).Run(8).WaterGeyser(5);
        course.On(VOLCANO_FLOOR_REDROCK).ItemBoxes(6).Run(11);
        course.Prop(mesh => FireHoop(mesh, 12), 8.5f, 3.6f, z: 0).Catapult(12, -3);
    }

    private static void Descent(Course course)
    {
        course.On(VOLCANO_FLOOR_BLUEROCK).Run(7).Ramp(10, -3).RandomBox(2).Run(4).Windmill().Run(3).Gap(4.5f, depth: 2);
        course
            .On(VOLCANO_FLOOR_LAVA)
            .Run(4)
            .Ramp(10, -3)
            .Run(6)
            .Hurdle(2.5f, 1.6f, VOLCANO_FLOOR_OBSIDIAN)
            .Run(3)
            .Booster()
            .RunTo(-12);
        // The drop is the height that the pen has by now, so this ends at height 0 whatever the
        // sections before add up to, and the loop can close there.
        course.On(Footing.Bedrock).TurnDown(course.Pen.Y, width: 12).RandomBox(8).CloseLoop();
    }
}
