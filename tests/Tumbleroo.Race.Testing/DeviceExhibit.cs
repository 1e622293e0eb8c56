/*
 * Lists the devices of the game, each with a world, the words that lay it on a course and the time
 * a bot may need, and builds a race around any one of them. Race lays a start, the run-up, the
 * device and the finish on one course, then gives the level the look of the exhibit's world. Tests
 * take all exhibits from the list or look one up by name.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;
using static Tumbleroo.Gameplay.Level.World;

namespace Tumbleroo.Testing;

/// <summary>One device on a short course of its own, for the tests and the pictures that go through them all.</summary>
/// <param name="Seconds">What a bot may need for it.</param>
/// <param name="State">The state that it puts a racer in, if it is there to carry racers.</param>
public sealed record DeviceExhibit(
    string Name,
    World World,
    Action<Course> Words,
    float Seconds,
    CharacterStateTitle State = NONE
)
{
    /// <summary>
    /// The distance from the origin to where the device's own words begin; anything a device lays
    /// further ahead is measured from there.
    /// </summary>
    public const float RUN_UP = 24;

    /// <summary>
    /// Names must be unique, as Named relies on it. The words run only when a course is laid, so
    /// building the list lays nothing, and each race lays its device anew. Entries with the same
    /// words, such as sand and stream or barrels, logs and boulders, differ by their world, whose
    /// style the race takes on. Those from the booster on leave State at NONE.
    /// </summary>
    public static IReadOnlyList<DeviceExhibit> All { get; } =
    [
        new("ledge", CITY, course => course.Ledge(), 1.5f, HANGING_LEDGE),
        new("high-ledge", EGYPT, course => course.Ledge(6), 3, HANGING_LEDGE),
        new("ladder", CITY, course => course.Ladder(7), 2.2f, CLIMBING),
        new("rope", JUNGLE, course => course.Rope(7), 2.2f, CLIMBING),
        new("pole", CITY, course => course.SlidePole(7), 1.5f, CLIMBING),
        new("monkey-bar", JUNGLE, course => course.MonkeyBar(), 2.5f, CLIMBING),
        new("swing", JUNGLE, course => course.Swing(), 4, SWINGING),
        new("zip-line", CITY, course => course.ZipLine(16), 1.7f, SLIDING_ZIP_LINE),
        new("pipe", CITY, course => course.Pipe(course.Ahead(13, 6).XY(), course.Heading), 1.8f, MOVING_IN_PIPE),
        new(
            "teleporter",
            CYBERPUNK,
            course => course.Teleporter(course.Ahead(11, 3).XY(), course.Heading),
            2,
            TELEPORTING
        ),
        new("fan", CYBERPUNK, course => course.Fan(6), 2, PUSHED_BY_FAN),
        new("water-geyser", VOLCANO, course => course.WaterGeyser(6), 1.5f, GEYSER),
        new("booster", CYBERPUNK, course => course.Booster(), 0.4f),
        new("sand", EGYPT, course => course.Sand(), 1.8f),
        new("stream", JUNGLE, course => course.Sand(), 1.8f),
        new("belt", CYBERPUNK, course => course.Belt(), 1),
        new("springboard", JUNGLE, course => course.Springboard(6), 1.3f),
        new("catapult", JUNGLE, course => course.Catapult(11, 1), 1.8f),
        new("button", EGYPT, course => course.FloorButton(out var button).Run(2).Jail(button), 3),
        new("bridge", JUNGLE, course => course.Bridge(), 1.4f),
        new("spikes", EGYPT, course => course.Spikes(), 2),
        new("fence", CITY, course => course.ElectricFence(), 2),
        new("steam", CITY, course => course.SteamDrain(), 2),
        new("lava-geyser", VOLCANO, course => course.LavaGeyser(), 2),
        new("jail", EGYPT, course => course.Jail(), 2.5f),
        new("laser", CYBERPUNK, course => course.Laser(), 2),
        new("laser-wall", CYBERPUNK, course => course.LaserWall(), 2),
        new("saw", CYBERPUNK, course => course.Saw(), 3),
        new("spinner", EGYPT, course => course.Spinner(), 2.5f),
        new("pendulum", VOLCANO, course => course.Pendulum(), 3),
        new("windmill", VOLCANO, course => course.Windmill(), 3),
        new("urchin", JUNGLE, course => course.Urchin(), 2),
        new("barrels", CITY, course => course.Barrels(16, 2), 4),
        new("logs", JUNGLE, course => course.Barrels(16, 2), 4),
        new("boulders", VOLCANO, course => course.Barrels(16, 2), 4),
        new("cars", CITY, course => course.Cars(13), 4.5f),
        new("spears", JUNGLE, course => course.Spears(12), 4),
        new("dragon", VOLCANO, course => course.Dragon(14), 4),
        new("dragon-tail", VOLCANO, course => course.DragonTail(), 2),
        new(
            "breakables",
            CITY,
            course => course.Breakable(1).Breakable(4).Pigeons(7).Balloon(4, 5).DriftingClouds(90, 6).Run(8),
            1
        ),
        new("cave", EGYPT, course => course.Block(0, 6, 10, 1).Bats(5).Breakable(3).Run(10), 1.2f),
        new("waterfall", JUNGLE, course => course.Waterfall(7, 2).Butterflies(3).Chute(3, 6).Run(8), 1),
        new("ads", CYBERPUNK, course => course.AdPanels(4, count: 2).Run(8), 1),
    ];

    /// <summary>
    /// Throws if no exhibit has the name, or more than one.
    /// </summary>
    public static DeviceExhibit Named(string name) => All.Single(exhibit => exhibit.Name == name);

    /// <summary>The device comes after <see cref="RUN_UP"/> units that start at the origin, and 14 before the goal.</summary>
    /// <param name="heading">To the left, the racers first drop from a start line high above.</param>
    public RaceSetup Race(Heading heading, params RacerSetup[] racers)
    {
        // On makes it a race of one lap, with one scripted racer if none are given.
        var setup = RaceSetup.On(
            course =>
            {
                // The start at height 22 and the drop of 22 cancel out, so the run-up begins at
                // height 0 either way. The deck carries only the short run at the top; the footing
                // goes back to bedrock before the device is laid.
                if (heading == Heading.Left)
                    course.Start(-10, 22).On(Footing.Deck()).Run(4).TurnDown(22).On(Footing.Bedrock);
                else
                    course.Start();
                // The words add to the same course, so the next line goes on from wherever the
                // device ended.
                Words(course.Run(RUN_UP));
                course.Run(14).Finish(runOut: 4);
            },
            racers
        );
        // On gives every course the style of the catalog's first level, so it is replaced by that
        // of the first level in this exhibit's world. The catalog must have one, or First throws.
        var style = LevelCatalog.All.First(level => level.World == World).Style;
        // Both records are copied with the one change, which leaves the catalog's levels
        // untouched. On has always set a level, so it can't be null here.
        return setup with { Level = setup.Level! with { Style = style } };
    }
}
