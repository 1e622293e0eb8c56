using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Along the river at dusk, up the temple's causeway, through the sun gate, and to and fro down a tower of tombs.</summary>
internal static class SunTemple
{
    private const float PYLON_HEIGHT = 9;
    private const float STOREY = 9;
    private const float TOWER_LEFT = -38;
    private const float TOWER_RIGHT = -8;
    private const float STAIRWELL = 6;

    public static void Lay(Course course)
    {
        course.Start().Prop(Monuments.Colossus, 9, -0.5f, z: 7).Breakable(7).ItemBoxes(9).Run(17).Fork(Shoal, Barques);
        Pylon(course);
        Causeway(course);
        Tower(course);
    }

    /// <summary>Where those end up who do not jump.</summary>
    private static void Shoal(Course course)
    {
        course.Ramp(7, -3.5f).On(EGYPT_PYRAMID).Run(1).Sand().RandomBox(2).Run(4).Urchin().Run(4).Sand(1).Run(3);
        course.Step(1.75f).Run(4).Step(1.75f).Run(3);
    }

    /// <summary>Two long jumps and a longer one, over all that sand.</summary>
    private static void Barques(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(1, 0.8f)).On(COMMON_EXTRA1, Footing.Deck());
        course.Leap(6, 2).Run(10).Leap(4.5f, 0.5f).GoldenBox(4, 1.6f);
        course.Aside(course.Ahead(7).XY(), course.Heading, stern => stern.On(NULL).Booster(3.5f));
        course.Run(11).Leap(10.5f, -2.5f);
    }

    private static void Pylon(Course course)
    {
        course.On(EGYPT_TILES).Run(3).Spinner().Run(4).Tomb(course.Pen.X - 2, course.Pen.X + 5, -1, PYLON_HEIGHT);
        course.ShaftSpring(PYLON_HEIGHT).On(EGYPT_PYRAMID).Shaft(PYLON_HEIGHT, turn: true);
    }

    private static void Causeway(Course course)
    {
        course.On(EGYPT_TILES, Footing.Deck()).Column(7, 0).ItemBoxes(1).Run(8).Barrels(22, 4);
        course.On(EGYPT_PYRAMID, Footing.DownTo(course.Pen.Y - 1.2f)).Column(2, -3.5f).Run(5).Ladder(6.5f).Run(4);
        course.On(EGYPT_TILES, Footing.Deck()).Column(7, -3.5f).Run(2).Windmill().RandomBox(1).Run(2);

        course.On(EGYPT_PYRAMID, Footing.DownTo(course.Pen.Y - 4.5f)).Column(1.5f, 0, under: 4.5f);
        course
            .Prop(Monuments.SunGate, 9, 5, z: 0)
            .Catapult(12, 1.5f)
            .Column(6, 0, under: 6)
            .RunTo(TOWER_RIGHT + Course.WALL_WIDTH);
    }

    private static void Tower(Course course)
    {
        const float ROOF = 3 * STOREY;
        const float CLEAR = STOREY - 1.2f;
        course.Tomb(TOWER_LEFT - 1, TOWER_RIGHT + 1, -1, ROOF);
        for (var storey = 0; storey < 3; storey++)
            course.Murals(TOWER_LEFT + 1, TOWER_RIGHT, storey * STOREY, CLEAR);

        course.On(Footing.DownTo(STOREY + CLEAR)).Ledge(ROOF - 1.8f - course.Pen.Y).Run(Course.WALL_WIDTH);
        course
            .On(Footing.DownTo(ROOF - 3))
            .Run(4)
            .Step(1.8f)
            .On(Footing.Deck())
            .ItemBoxes(4)
            .Run(11)
            .Urchin()
            .RunTo(TOWER_LEFT + STAIRWELL);

        course
            .On(EGYPT_TILES)
            .TurnDown(STOREY)
            .Bats(13, CLEAR - 0.3f)
            .Run(9)
            .FloorButton(out var button)
            .Run(5)
            .Spikes(button);
        course.RunTo(TOWER_RIGHT - STAIRWELL).TurnDown(STOREY, overhang: -1.2f);
        course.Run(9).Jail().RandomBox(2).Run(4).Hurdle(4, 1.7f, COMMON_EXTRA2).RunTo(TOWER_LEFT + STAIRWELL);
        course
            .On(Footing.Bedrock)
            .TurnDown(STOREY, overhang: CLEAR)
            .Bats(10, CLEAR - 0.3f)
            .ItemBoxes(6)
            .Run(15)
            .Gap(4.5f)
            .Run(3)
            .Spikes();
        course.On(EGYPT_SAND).CloseLoop();
    }
}
