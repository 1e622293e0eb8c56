using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Props;
using Tumbleroo.Content.Screens;
using static Tumbleroo.Gameplay.Level.TerrainType;

namespace Tumbleroo.Content.Levels;

/// <summary>
/// The first race: one run over sunny roofs with a gap to jump, a shaft to climb, a ledge to double jump and a box
/// whose item is thrown at the bot ahead. The guide stops the game before each of them and names the move.
/// </summary>
internal static class TutorialLevel
{
    public const string SCENE = MatchScenes.TUTORIAL_LEVEL;

    /// <summary>Where the bot starts, ahead of the player so that the item has someone to hit.</summary>
    public static readonly Vector2 BotStart = new(14, 0.1f);

    private const float SHAFT_HEIGHT = 7;
    private const float LEDGE = 3.4f;

    /// <summary>How far a racer runs while the game slows to a stop, and then some for its width.</summary>
    private const float STOPPING = 2.5f;

    /// <summary>How far before the ledge's wall its volume lies: the racer stops some four and a half units short of it.</summary>
    private const float LEDGE_STOP = 6.5f;

    /// <summary>
    /// The floor of the volume over the ledge's run-up: a racer's head meets it some 0.12 s into a jump, and the top of
    /// the jump is at about 0.45 s.
    /// </summary>
    private const float ALOFT_FLOOR = 3.2f;

    private const float ALOFT_DEPTH = 4;

    public static LevelDefinition Definition { get; } =
        new(new CityStyle(), 9, [GameMode.TUTORIAL], Lay)
        {
            SceneName = SCENE,
            Music = "Tutorial",
            Extras = Lesson,
        };

    public static void Lay(Course course)
    {
        course.Start().On(CITY_PAVEMENT).Run(22);
        course.Run(6);

        // The game slows to a stop over a few units: each lesson's volume lies so far before its obstacle that the
        // player stands just short of it, where the tap that goes on is the move in good time.
        Trigger(course, "Jump", -STOPPING - 1).On(CITY_BRICKS).Gap(4.5f);
        Trigger(course, "JumpDone", 3).On(CITY_GRASS).Run(14);

        Trigger(course, "Wall", -1).Shaft(SHAFT_HEIGHT, overhang: 4);
        Trigger(course, "WallDone", 4, up: 0).On(CITY_BRICKS).Run(24);

        // The ledge's stop leaves room to reach the top of the jump before the wall, where the second tap is a double
        // jump and not a spring back off the wall. Who lands at the wall's foot pressed again too soon.
        Marker(course, "LedgeRetry", -16);
        Trigger(course, "Ledge", -LEDGE_STOP);
        Aloft(course, "LedgeTop", LEDGE_STOP);
        Foot(course, "LedgeFoot").Step(LEDGE);
        Trigger(course, "LedgeDone", 3).On(CITY_PAVEMENT).Run(8).ItemBoxes(count: 4);

        // Far enough on for the slot to have stopped rolling before the game stops.
        course.Run(36);

        Trigger(course, "Item", -8).Run(12);
        Trigger(course, "Cheer", 0).Run(20);
        Trigger(course, "Goal", 0).Finish();
    }

    /// <summary>A volume that the player runs into, a little ahead of the pen or behind it.</summary>
    private static Course Trigger(Course course, string name, float ahead, float up = 0)
    {
        var volume = new TutorialTrigger { playerID = 0 }
            .Named(name)
            .Also(new TriggerSensor { VisitorTag = RacerTemplate.TAG })
            .Also(new BoxCollider { Size = new Vector3(1.5f, 8, 10), IsTrigger = true });
        return course.Place(volume, course.Ahead(ahead, up + 3));
    }

    /// <summary>
    /// A volume over the run-up to a wall, so high that a racer enters it only on the way up of a jump, a fixed time of
    /// the game's own after it left the ground, wherever it did.
    /// </summary>
    private static Course Aloft(Course course, string name, float length)
    {
        var volume = new TutorialTrigger { playerID = 0 }
            .Named(name)
            .Also(new TriggerSensor { VisitorTag = RacerTemplate.TAG })
            .Also(new BoxCollider { Size = new Vector3(length, ALOFT_DEPTH, 10), IsTrigger = true });
        return course.Place(volume, course.Ahead(-length / 2, ALOFT_FLOOR + ALOFT_DEPTH / 2));
    }

    /// <summary>A low volume at the foot of a wall, which a racer who jumps at it passes over.</summary>
    private static Course Foot(Course course, string name)
    {
        var volume = new TutorialTrigger { playerID = 0 }
            .Named(name)
            .Also(new TriggerSensor { VisitorTag = RacerTemplate.TAG })
            .Also(new BoxCollider { Size = new Vector3(1.2f, 0.8f, 10), IsTrigger = true });
        return course.Place(volume, course.Ahead(-0.6f, 0.4f));
    }

    private static Course Marker(Course course, string name, float ahead) =>
        course.Place(new SceneObject(name), course.Ahead(ahead, 0.2f));

    private static IEnumerable<ISceneNode> Lesson(SceneObject level)
    {
        var triggers = level
            .GetAllInChildren<TutorialTrigger>(includeInactive: true)
            .ToDictionary(trigger => trigger.SceneObject.Name);
        var ledgeRetry = Named(level, "LedgeRetry")!.Transform;
        var screen = LessonScreen.Build();
        var lesson = new GameplayTutorialController { tutorialSteps = LessonSteps.All(triggers, ledgeRetry) };
        yield return new SceneObject("Lesson", lesson, new TutorialEditorController { tutorialController = lesson });
        yield return screen;
    }

    private static SceneObject? Named(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Children)
        {
            if (Named(child, name) is { } found)
                return found;
        }
        return null;
    }
}
