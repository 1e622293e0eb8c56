/*
 * Lays the whole course by passing one mutable Course from method to method; each call builds on
 * where the last left the pen, so the order of statements is the shape of the level. Lay forks
 * into Shoal and Barques, then runs Pylon, Causeway and Tower in turn. The pylon turns the course
 * back towards lower x, which is why the tower is entered at its right edge. Most lengths are
 * relative to the pen, but the tower's bounds are world positions.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>Along the river at dusk, up the temple's causeway, through the sun gate, and to and fro down a tower of tombs.</summary>
internal static class SunTemple
{
    private const float PYLON_HEIGHT = 9;
    private const float STOREY = 9;
    private const float TOWER_LEFT = -39;
    private const float TOWER_RIGHT = -8;
    private const float STAIRWELL = Course.STAIRWELL_WIDTH;

    public static void Lay(Course course)
    {
        course.Start().Prop(Monuments.Colossus, 8.5f, -0.5f, z: 8).Breakable(5).Run(14).Fork(Shoal, Barques);
        Pylon(course);
        Causeway(course);
        Tower(course);
    }

    /// <summary>Where those end up who do not jump.</summary>
    private static void Shoal(Course course)
    {
        course.Ramp(7, -3.5f).On(EGYPT_TILES).Run(1).Sand().RandomBox(2).Run(5).Urchin().Run(2).Sand().Run(3);
        course.Ledge(3.5f).Run(4);
    }

    /// <summary>Two long jumps and a longer one, over all that sand.</summary>
    private static void Barques(Course course)
    {
        course.Signpost(course.Ahead(-1.5f, 3.6f), new Vector2(1, 0.8f)).On(COMMON_EXTRA1, Footing.Deck());
        course.Leap(6, 2).Run(10).Leap(4.5f, 0.5f).GoldenBox(4, 1.6f);
        course.Aside(course.Ahead(7).XY(), course.Heading, stern => stern.On(NULL).Booster(3.5f));
        // The rises cancel out, 2 + 0.5 - 2.5 = 0, just as Shoal's ramp of -3.5 is undone by its
        // ledge of 3.5, so both ways meet at one height.
        course.Run(11).Leap(9.5f, -2.5f);
    }

    private static void Pylon(Course course)
    {
        // Pen.X is read only after the runs before it have moved the pen, so the room lies round
        // the shaft's foot; placing Tomb earlier in the chain would shift it.
        course
            .On(EGYPT_TILES)
            .Run(2)
            .Spinner()
            .Run(4)
            .Tomb(course.Pen.X - 1.5f, course.Pen.X + 5, -1, PYLON_HEIGHT - 0.5f);
        course.ShaftSpring(PYLON_HEIGHT).On(EGYPT_PYRAMID).Shaft(PYLON_HEIGHT, turn: true);
    }

    private static void Causeway(Course course)
    {
        course.On(EGYPT_TILES, Footing.Deck()).Column(7, 0).ItemBoxes(1).Run(8).Barrels(22, 5.5f);
        course.On(EGYPT_PYRAMID, Footing.DownTo(course.Pen.Y - 1.2f)).Column(2, -3.5f).Run(5).Ladder(6.5f).Run(4);
        course.On(EGYPT_TILES, Footing.Deck()).Column(10, -3.5f).Run(2).Windmill().RandomBox(1).Run(2);

        // Both 4.5s belong together: the column ends at the depth to which the footing reaches.
        course.On(EGYPT_PYRAMID, Footing.DownTo(course.Pen.Y - 4.5f)).Column(1.5f, -1, under: 4.5f);
        course.Prop(Monuments.SunGate, 7.5f, 8.6f, z: 0).Catapult(8, 1.8f).RunTo(TOWER_RIGHT + Course.WALL_WIDTH);
    }

    /// <summary>
    /// Expects the pen one wall's width right of TOWER_RIGHT, where Causeway stops. Three turns of
    /// one STOREY each bring the course from the roof at 27 through 18 and 9 down to 0, the floors
    /// on which the murals stand.
    /// </summary>
    private static void Tower(Course course)
    {
        const float ROOF = 3 * STOREY;
        const float CLEAR = STOREY - 1.2f;
        course.Tomb(TOWER_LEFT - 1, TOWER_RIGHT + 1, -4, ROOF - 1.2f);
        for (var storey = 0; storey < 3; storey++)
            course.Murals(TOWER_LEFT + 1, TOWER_RIGHT, storey * STOREY, CLEAR);

        // Taking the rise from the pen's own height makes the roof 27 whatever the causeway's ups
        // and downs add up to.
        course.On(Footing.DownTo(STOREY + CLEAR)).Ledge(ROOF - course.Pen.Y).Run(Course.WALL_WIDTH);
        course.On(Footing.Deck()).ItemBoxes(2).Run(10).Urchin().RunTo(TOWER_LEFT + STAIRWELL);

        course
            .On(EGYPT_TILES)
            .TurnDown(STOREY, width: STAIRWELL)
            .Bats(13, CLEAR - 0.3f)
            .Run(4)
            .FloorButton(out var button)
            .Run(5)
            .Spikes(button);
        course.RunTo(TOWER_RIGHT - STAIRWELL).TurnDown(STOREY, width: STAIRWELL, overhang: -1.2f);
        course.Run(5).Jail().RandomBox(2).Run(3).Hurdle(4, 1.7f, COMMON_EXTRA2).RunTo(TOWER_LEFT + STAIRWELL);
        course
            .On(Footing.Bedrock)
            .TurnDown(STOREY, width: STAIRWELL, overhang: CLEAR)
            .Bats(10, CLEAR - 0.3f)
            .ItemBoxes(6)
            .Run(15)
            .Gap(4.5f)
            .Run(5);
        course.On(EGYPT_SAND).CloseLoop();
    }
}
