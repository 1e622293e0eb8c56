/*
 * Lays out three test courses and hands their scenes to the scene loader, so Register has to run
 * before one is loaded by its scene name. Ground wraps a layout delegate in a level definition,
 * adding the start, a stretch at each end and the finish. Exhibits and Boxes are such delegates
 * and do their work when the definition's course callback is invoked.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Online;

/// <summary>Courses of one lap that take a client through everything that it must predict. The game has none of them.</summary>
internal static class ProvingGrounds
{
    private const float START = -290;
    private const float BETWEEN = 9;

    /// <summary>They take the last numbers that a world has room for.</summary>
    public static Dictionary<string, LevelDefinition> ByName { get; } =
        new()
        {
            ["carriers"] = Ground(
                13,
                course =>
                    Exhibits(
                        course,
                        "ledge ladder rope pole monkey-bar swing zip-line pipe teleporter fan water-geyser booster sand belt springboard catapult bridge"
                    )
            ),
            ["hazards"] = Ground(
                14,
                course =>
                    Exhibits(
                        course,
                        "button spikes fence steam lava-geyser jail laser laser-wall saw spinner pendulum windmill urchin barrels cars spears dragon dragon-tail"
                    )
            ),
            ["items"] = Ground(15, Boxes),
        };

    public static void Register()
    {
        foreach (var level in ByName.Values)
            SceneLoader.Register(level.SceneName, level.BuildScene);
    }

    private static LevelDefinition Ground(int number, Action<Course> words) =>
        new(
            LevelCatalog.All[0].Style,
            number,
            [],
            course =>
            {
                words(course.Start(START, 0).Run(BETWEEN));
                // The result of words is dropped and the layout goes on from the same course, so
                // its calls must change that course in place.
                course.Run(BETWEEN).Finish();
            }
        );

    private static void Exhibits(Course course, string names)
    {
        // Names are parted by exactly one space; a second one would pass an empty name to
        // DeviceExhibit.Named. The first exhibit comes after 18 of running, 9 from Ground and 9
        // from here.
        foreach (var name in names.Split(' '))
            DeviceExhibit.Named(name).Words(course.Run(BETWEEN));
    }

    private static void Boxes(Course course)
    {
        // Fifteen rows, each with a run of 36 after it, add 540 of running.
        for (var row = 0; row < 15; row++)
            course.ItemBoxes(2).GoldenBox(20, 1.4f).Run(36);
    }
}
