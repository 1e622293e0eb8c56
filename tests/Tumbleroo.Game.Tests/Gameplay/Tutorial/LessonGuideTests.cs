using Tumbleroo.Content.Screens;
using Tumbleroo.Gameplay.Level;

namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

/// <summary>Where the lesson's guide stands, in windows of every shape.</summary>
public sealed class LessonGuideTests
{
    // The sign's disc and the racer, in the world's units, as they are drawn.
    private const float SIGN_RADIUS = 1.25f;
    private static readonly Vector3 RacerLow = new(-0.6f, 0, 0);
    private static readonly Vector3 RacerHigh = new(0.6f, 1.6f, 0);

    // Half an item box's side, in the world's units.
    private const float BOX_HALF = 0.6f;

    /// <summary>
    /// The wall's stop speaks of the shaft that its up sign marks: the bubble must cover neither that sign nor the
    /// racer, and stay on screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void At_the_wall_the_bubble_leaves_the_up_sign_and_the_racer_in_view(int width, int height) =>
        InTheLessonRace(
            width,
            height,
            hops: step => step != "Wall",
            (race, lesson) =>
            {
                race.Until(() => lesson.CurrentTutorialStep?.StepName == "Wall", seconds: 60);
                race.Seconds(1.6f);

                var camera = RunnerFollowPlayerCameraController.Required.MainCamera;
                var feet = race.Player.RenderTransform.Position;
                var sign = SceneElementClassifier
                    .Required.arrowsParent.Children.Select(arrow => arrow.Transform)
                    .Where(arrow => Vector3.Transform(Vector3.UnitX, arrow.Rotation).Y > 0.9f)
                    .MinBy(arrow => Vector3.Distance(arrow.Position, feet))!
                    .Position;
                var radius = new Vector3(SIGN_RADIUS, SIGN_RADIUS, 0);
                var kept = new (string, Rect)[]
                {
                    ("the up sign", OnScreen(camera, sign - radius, sign + radius)),
                    ("the racer", OnScreen(camera, feet + RacerLow, feet + RacerHigh)),
                };
                var bubble = TutorialDialogController.Required.tutorialDialogArea.Dialog.UIRect.WorldRect;
                Assert.Equal(new Vector2(width, height), Display.Size);
                foreach (var (name, place) in kept)
                    Assert.True(bubble.Intersect(place).IsEmpty, $"The bubble {bubble} covers {name} {place}.");
                Assert.Equal(bubble, bubble.Intersect(new Rect(0, 0, width, height)));
            }
        );

    /// <summary>
    /// The wall is climbed a jump at a time: the guide keeps off the whole of the racer's hop, rather than rising and
    /// falling with each jump while the player reads it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void On_the_wall_the_guide_holds_still_while_the_racer_hops(int width, int height) =>
        InTheLessonRace(
            width,
            height,
            hops: _ => true,
            (race, lesson) =>
            {
                var lift = SceneLoader.Find<ClearOfTheRacer>()!.UIRect;
                race.Until(() => lesson.CurrentTutorialStep?.StepName == "WallGo", seconds: 60);
                race.Seconds(1.5f);

                var heights = new List<float>();
                race.Stepped += () => heights.Add(lift.AnchoredPosition.Y);
                race.Seconds(3);

                Assert.Equal("WallGo", lesson.CurrentTutorialStep?.StepName);
                Assert.True(
                    heights.Max() - heights.Min() < 10,
                    $"The guide moved between {heights.Min()} and {heights.Max()}."
                );
            }
        );

    /// <summary>
    /// The boxes ahead of the item lesson are what the racer runs for: the skip button may not stand over any of them
    /// while they come into view.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_skip_button_leaves_the_item_boxes_in_view(int width, int height) =>
        InTheLessonRace(
            width,
            height,
            hops: _ => true,
            (race, lesson) =>
            {
                var camera = RunnerFollowPlayerCameraController.Required.MainCamera;
                var skip = (UIRect)TutorialDialogController.Required.skipButton.Transform;
                var boxes = SceneLoader.FindAll<ItemBox>();
                var half = new Vector3(BOX_HALF, BOX_HALF, 0);
                var covered = new List<string>();
                race.Stepped += () =>
                {
                    var button = skip.WorldRect;
                    foreach (var box in boxes.Where(box => box.IsActive && box.SceneObject.IsActiveInScene))
                    {
                        var at = box.Transform.Position;
                        var place = OnScreen(camera, at - half, at + half);
                        if (!button.Intersect(place).IsEmpty)
                            covered.Add($"{lesson.CurrentTutorialStep?.StepName}: {place}");
                    }
                };
                race.Until(() => lesson.CurrentTutorialStep?.StepName == "Item", seconds: 90);

                Assert.NotEmpty(boxes);
                Assert.True(
                    covered.Count == 0,
                    $"The skip button covers item boxes at {string.Join(", ", covered.Take(3))}."
                );
            }
        );

    /// <summary>
    /// Plays the lesson's race in a drawn window of the given shape, the player jumping once a second while
    /// <paramref name="hops"/> says so of the step on screen.
    /// </summary>
    private static void InTheLessonRace(
        int width,
        int height,
        Func<string?, bool> hops,
        Action<TestRace, GameplayTutorialController> look
    )
    {
        // Signs are scenery, placed only where the level is drawn.
        Display.Resize(width, height);
        Display.IsDrawing = true;
        try
        {
            var race = LessonRace.Load();
            var lesson = SceneLoader.Find<GameplayTutorialController>()!;
            var ticks = 0;
            race.Stepped += () =>
            {
                if (!hops(lesson.CurrentTutorialStep?.StepName) || ticks++ % Clock.TICKS_PER_SECOND != 0)
                    return;
                Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
                Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
            };
            look(race, lesson);
        }
        finally
        {
            Display.IsDrawing = false;
            Display.Resize(1280, 720);
        }
    }

    private static Rect OnScreen(Camera camera, Vector3 low, Vector3 high)
    {
        var (a, b) = (camera.WorldToScreen(low).XY(), camera.WorldToScreen(high).XY());
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
