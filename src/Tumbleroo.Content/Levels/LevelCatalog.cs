/*
 * Keeps the one list of levels from which lookups by scene name, the choice for a mode, its JSON
 * table and the scene registrations are all derived. A level added to All therefore reaches each
 * of them.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>Every level of the game.</summary>
public static class LevelCatalog
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All would otherwise hand
    /// null to its levels. The entries share this one array, so changing an element changes them
    /// all.
    /// </summary>
    public static readonly GameMode[] LapModes = [GameMode.BRUZZ_RACE, GameMode.ELIMINATION];

    public static IReadOnlyList<LevelDefinition> All { get; } =
    [
        new(new CityStyle(), 0, LapModes, RooftopRun.Lay),
        new(new CityStyle(), 1, LapModes, WaterPark.Lay),
        new(new JungleStyle(), 0, LapModes, IdolFalls.Lay),
        new(new JungleStyle { IsEvening = true }, 1, LapModes, SunkenTemple.Lay),
        new(new EgyptStyle(), 0, LapModes, PyramidPlunge.Lay),
        new(new EgyptStyle(isDusk: true), 1, LapModes, SunTemple.Lay),
        new(new CyberpunkStyle(), 0, LapModes, HoopAvenue.Lay),
        new(new CyberpunkStyle(), 1, LapModes, ColossusWorks.Lay),
        new(new VolcanoStyle(), 0, LapModes, CalderaDash.Lay),
        new(new VolcanoNightStyle(), 1, LapModes, DragonsLair.Lay),
        new(new CraterStyle(), 2, [GameMode.LAVA_RACE], CraterClimb.Lay),
        TutorialLevel.Definition,
    ];

    public static LevelDefinition? Find(string sceneName) => All.FirstOrDefault(level => level.SceneName == sceneName);

    public static IEnumerable<LevelDefinition> For(GameMode mode) => All.Where(level => level.Suits(mode));

    /// <summary>The level table of a mode: {"world number": [level numbers]}.</summary>
    public static JObject Table(GameMode mode) =>
        new(
            For(mode)
                .GroupBy(level => level.World)
                .Select(world => new JProperty(
                    world.Key.ToString("D"),
                    new JArray(world.Select(level => level.Number))
                ))
        );

    /// <summary>
    /// Hands over each level's BuildScene as a delegate; this loop itself lays no course.
    /// </summary>
    public static void Register()
    {
        foreach (var level in All)
            SceneLoader.Register(level.SceneName, level.BuildScene);
    }
}
