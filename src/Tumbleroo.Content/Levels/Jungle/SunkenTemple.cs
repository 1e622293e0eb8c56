using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Up the terraces of a pyramid, down a waterfall off its far side, and back through the hall buried under it.</summary>
internal static class SunkenTemple
{
    private const float HALL_ROOF = -3;
    private const float HALL_FLOOR = -13;
    private const float WELL_HEIGHT = 9;

    public static void Lay(Course course)
    {
        Terraces(course);
        Plunge(course);
        course.Fork(Channel, Lintels);
        Well(course);
    }

    private static void Terraces(Course course)
    {
        course.Start().On(Footing.DownTo(HALL_ROOF)).Butterflies(6).Run(8).Bridge(10).Breakable(3).Run(5);
        course.On(JUNGLE_JUNGLESTONE).Step(2).ItemBoxes(3).Brazier(1).Run(10).Ledge().Brazier(1).Run(5);
        course.Barrels(18, 2).Run(6).Rope(5);
    }

    private static void Plunge(Course course)
    {
        course.Prop(mesh => mesh.Scaled(1.3f).Group(Ruins.Shrine), 6, z: 5.4f).Brazier(1.5f).Brazier(10.5f);
        course.ItemBoxes(4).Run(12).Swing(11).Butterflies(3).Run(7);

        var fall = course.Pen.Y - HALL_FLOOR;
        course.Idol(3.5f, up: 1.5f, fall + 1.5f).On(JUNGLE_ROCK, Footing.Bedrock).TurnDown(fall, width: 8, overhang: 5);
        course.Aside(
            course.Ahead(8).XY(),
            Heading.Left,
            hall => hall.Hall(hall.Pen.X + 14, below: 6, HALL_ROOF - HALL_FLOOR)
        );
        course.Run(9).Sand().ItemBoxes(2).Run(9).On(JUNGLE_JUNGLESTONE).Brazier(-1);
    }

    /// <summary>Where those end up who do not jump, with the spears and a slow way out.</summary>
    private static void Channel(Course course)
    {
        course.Drop(2).Ramp(5, -2).RandomBox(1).Run(3).Spears(14);
        course.Breakable(2).Run(5).Springboard(5).Run(6);
    }

    private static void Lintels(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(-1, 0.6f));
        course.On(COMMON_EXTRA1, Footing.Deck(1)).Leap(4, 0.5f).Run(5.5f);
        course.Leap(3, 1).GoldenBox(3, 2).Run(5.5f).Leap(3, 0.5f).Run(5).Leap(4, -1);
    }

    private static void Well(Course course)
    {
        course.On(JUNGLE_ROCK).Prop(JunglePlants.GlowingToadstools, -2).MonkeyBar(10).ItemBoxes(3).Run(10);
        course.Prop(JunglePlants.GlowingToadstools, 1).Urchin().Run(8).Gap(5).RandomBox(3).RunTo(-6);
        course.WaterGeyser(-WELL_HEIGHT - course.Pen.Y).On(JUNGLE_JUNGLESTONE).RunTo(-17);
        course.Prop(mesh => Ruins.Tower(mesh, WELL_HEIGHT), Course.SHAFT_WIDTH / 2, z: SolidShapes.BACK);
        course.Aside(course.Pen, Heading.Right, shaft => shaft.WaterGeyser(WELL_HEIGHT, Beat.Every(7, lasting: 5.5f)));
        course.Shaft(WELL_HEIGHT, turn: true, overhang: 4).On(JUNGLE_LEAVES, Footing.DownTo(HALL_ROOF)).CloseLoop();
    }
}
