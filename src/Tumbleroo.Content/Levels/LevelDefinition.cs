using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Content.Levels;

/// <summary>One level: where it is listed, what can be played on it, and the words that lay it.</summary>
/// <param name="Number">Counted from 0 within its world.</param>
public sealed record LevelDefinition(WorldStyle Style, int Number, GameMode[] Modes, Action<Course> Lay)
{
    public World World => Style.World;

    public string SceneName { get; init; } = MatchScenes.Level(Style.World, Number);

    /// <summary>The tune, when it is not the world's.</summary>
    public string? Music { get; init; }

    /// <summary>What the level adds to its match beyond the course, such as a lesson.</summary>
    public Func<SceneObject, IEnumerable<ISceneNode>>? Extras { get; init; }

    public bool Suits(GameMode mode) => Modes.Contains(mode);

    /// <summary>The level alone, without a match on it.</summary>
    public SceneObject Assemble()
    {
        var course = new Course(SceneName, Style);
        Lay(course);
        if (!course.Loops && course.Goal is not null && Modes.Any(LevelCatalog.LapModes.Contains))
            throw course.Fault("it is listed for laps, but its path does not loop");
        return CourseAssembler.Assemble(course);
    }

    /// <inheritdoc cref="Course.ShortestLap"/>
    public float ShortestLap()
    {
        var course = new Course(SceneName, Style);
        Lay(course);
        return course.ShortestLap();
    }

    public void BuildScene(Scene scene)
    {
        var level = Assemble();
        MatchScene.Build(scene, [level, .. Extras?.Invoke(level) ?? []], Music ?? Style.Music);
    }
}
