using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Up the terraces of a pyramid, down a waterfall off its far side, and back through the hall buried under it.</summary>
internal static class SunkenTemple
{
    /// <summary>From the waterfall's lip to the wall beyond: too far to spring between them back up to the lip.</summary>
    private const float PLUNGE = 14;

    private const float HALL_ROOF = -3;
    private const float HALL_FLOOR = -13;
    private const float WELL_HEIGHT = 9;

    public static void Lay(Course course)
    {
        Terraces(course);
        Plunge(course);
        course.Fork(Channel, Gallery);
        Well(course);
    }

    private static void Terraces(Course course)
    {
        course.Start().On(Footing.DownTo(HALL_ROOF)).Butterflies(6).Run(16).Bridge(10).Breakable(3).Run(5);
        course.On(JUNGLE_JUNGLESTONE).Step(2).ItemBoxes(3).Brazier(1).Run(10).Ledge().Brazier(1).Run(5);
        course.Barrels(18, 2).Run(6).Rope(5);
    }

    private static void Plunge(Course course)
    {
        course.Prop(mesh => mesh.Scaled(1.3f).Group(Ruins.Shrine), 6, z: 5.4f).Brazier(1.5f).Brazier(10.5f);
        course.ItemBoxes(4).Run(12).Swing(overMire: true).Butterflies(3).Brazier(4).Run(6);

        var fall = course.Pen.Y - HALL_FLOOR;
        course
            .Idol(3, up: 2.6f, fall + 2.6f)
            .On(JUNGLE_ROCK, Footing.Bedrock)
            .TurnDown(fall, width: PLUNGE, overhang: 5);
        course.Aside(
            course.Ahead(PLUNGE).XY(),
            Heading.Left,
            hall => hall.Hall(hall.Pen.X + 14, below: 6, HALL_ROOF - HALL_FLOOR)
        );
        course.Run(9).Sand().ItemBoxes(2).Run(9).On(JUNGLE_JUNGLESTONE).Brazier(-1);
    }

    /// <summary>Where those end up who do not jump far enough, to wade and to face the spears.</summary>
    private static void Channel(Course course)
    {
        course.Drop(2).On(JUNGLE_ROCK).Ramp(4, -1.5f).RandomBox(1).Sand().Run(2).On(JUNGLE_JUNGLESTONE).Spears(13);
        course.Breakable(1.5f).Run(3).Springboard(4.5f).Run(7);
    }

    /// <summary>Two double jumps, and what is left of a gallery between them.</summary>
    private static void Gallery(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(-1, 0.6f));
        course.On(Footing.Deck()).Leap(7, 1).Run(7).GoldenBox(4, 2).Bridge(9).Run(5).Leap(7);
    }

    private static void Well(Course course)
    {
        course.On(JUNGLE_ROCK).MonkeyBar(10).ItemBoxes(3).Run(10);
        course.Urchin().Run(6).Gap(4.5f).RandomBox(2).RunTo(-6);
        course.WaterGeyser(-WELL_HEIGHT - course.Pen.Y).On(JUNGLE_JUNGLESTONE).RunTo(-17);
        course.Prop(mesh => Ruins.Tower(mesh, WELL_HEIGHT), Course.SHAFT_WIDTH / 2, z: SolidShapes.BACK);
        course.Cascade(21, ahead: 15, up: -12).Butterflies(10, up: 4);
        course
            .ShaftSpring(WELL_HEIGHT)
            .Shaft(WELL_HEIGHT, turn: true, overhang: 4)
            .On(JUNGLE_LEAVES, Footing.DownTo(HALL_ROOF))
            .CloseLoop();
    }
}
