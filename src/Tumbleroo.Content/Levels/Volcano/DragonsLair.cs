/*
 * Lays a looped course that starts high up, goes down to a lair at height 0 and climbs back to its
 * start. The sections share one Course and continue from its pen, so their order is the order of
 * the race. Two drops and lifts are worked out from the pen's height instead of being written
 * down, which keeps the floor at 0 and the end level with the start when heights in between
 * change.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.VolcanoLandmarks;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Down three ledges by night, through an old dragon's bones to a live one's hoard, and up the cliff again.</summary>
internal static class DragonsLair
{
    /// <summary>
    /// The height of the start, and the one that the last vent must reach again for the loop to
    /// close.
    /// </summary>
    private const float TOP = 32;
    private const float SKELETON_LENGTH = 13;

    public static void Lay(Course course)
    {
        Ledges(course);
        Lair(course);
        // Both branches end 3.5 higher than they begin: Moat by -2.5 + 6, Shelves by 1.4 + 1.6 +
        // 0.5. They have to stay equal.
        course.Fork(Moat, Shelves);
        Cliff(course);
    }

    private static void Ledges(Course course)
    {
        course.Start(0, TOP).On(Footing.Deck(2)).Run(10).Gap(4.5f, depth: 2).ItemBoxes(4).Run(8).Pendulum();
        course.Run(1).Step(1.5f).Run(6).On(VOLCANO_FLOOR_BLUEROCK).SlidePole(11, turn: true);

        course.RandomBox(8).Run(10).Windmill().Run(3).TurnDown(10, width: 12, overhang: 7.5f);

        course.On(VOLCANO_FLOOR_REDROCK).ItemBoxes(8).Run(13).GeyserField(2).Hurdle(2.5f, 1.6f, VOLCANO_FLOOR_LAVA);
        // Drops by all the height that is left. From 32 the course has gone up 1.5 and down 11 and
        // 10, so 12.5 remain and the lair's floor lies at 0.
        course.Booster().Run(14).On(VOLCANO_FLOOR_OBSIDIAN, Footing.Bedrock).TurnDown(course.Pen.Y, width: 12);
    }

    private static void Lair(Course course)
    {
        course.Run(5).Prop(mesh => Skeleton(mesh, SKELETON_LENGTH), z: 0).ItemBoxes(7).Run(19).DragonTail();
        course.Prop(Hoard, 6).Dragon(16).Run(5);
    }

    /// <summary>Where those end up who do not jump, and must climb out again.</summary>
    private static void Moat(Course course)
    {
        course.On(VOLCANO_FLOOR_LAVA).Drop(2.5f).Run(3).Decorate(() => FireIdol(6), 7, -1, z: 17).Bridge(14);
        course.Run(5).RandomBox(-4).Run(2).Ladder(6).Run(7);
    }

    private static void Shelves(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(-1, 0.6f));
        course.On(VOLCANO_FLOOR_BLUEROCK, Footing.Deck(0.7f)).Leap(4, 1.4f).Run(7);
        course.Leap(3, 1.6f).GoldenBox(4, 1.8f).Run(7).Leap(4.5f, 0.5f);
    }

    private static void Cliff(Course course)
    {
        course
            .On(VOLCANO_FLOOR_BLUEROCK)
            .WaterGeyser(8)
            .ItemBoxes(5)
            .Run(10)
            .Step(1.8f)
            .Run(5)
            .WaterGeyser(6.7f)
            .Run(9);
        // Lifts by whatever is still missing to the top. The rises since the lair, 3.5 + 8 + 1.8 +
        // 6.7, come to 20, which leaves 12.
        course.On(VOLCANO_FLOOR_LAVA).Vent(TOP - course.Pen.Y, Beat.Every(6, lasting: 3.5f));
        course.On(Footing.Deck(2)).Run(7).Hurdle(2.5f, 1.6f, VOLCANO_FLOOR_OBSIDIAN).Run(3).Booster().CloseLoop();
    }
}
