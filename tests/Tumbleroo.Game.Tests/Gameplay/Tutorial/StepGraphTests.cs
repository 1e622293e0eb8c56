/*
 * Drives a tutorial controller through small step graphs and checks which step is current after
 * some frames or seconds. Each graph test builds its steps with Step, To and Next and hands them
 * to Start, which must run before Current is read because it sets the controller. Time comes from
 * Frames and Seconds, and touches from Controls and Driver, so a step changes only while the test
 * runs the scene. The last test leaves the graph aside and shows messages on the lesson screen's
 * dialog directly.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

public sealed class StepGraphTests : SceneTest
{
    private GameplayTutorialController lesson = null!;

    public StepGraphTests() => GameContent.Register();

    /// <summary>
    /// Gives an empty string while no step is current, so a comparison with a step name fails
    /// instead of throwing.
    /// </summary>
    private string Current => lesson.CurrentTutorialStep?.stepName ?? "";

    public override void Dispose()
    {
        // Two tests change the scale, and a failed assert can leave it changed, so it goes back to
        // 1 before the scene is torn down.
        Clock.Scale = 1;
        base.Dispose();
    }

    /// <summary>
    /// The first row starts at index 1, step B, so that ending on A shows a real move to the first
    /// step. C has no links, so the second row stays there once it arrives.
    /// </summary>
    [Theory]
    [InlineData(1, "nowhere", "A")]
    [InlineData(0, "C", "C")]
    public void A_named_link_goes_to_its_step_or_to_the_first_one(int start, string target, string expected)
    {
        Start(start, Step("A", To(target)), Step("B", To(target)), Step("C"));
        Frames();
        Assert.Equal(expected, Current);
    }

    [Fact]
    public void Of_two_links_met_in_one_frame_the_first_wins_and_the_other_is_no_longer_listened_to()
    {
        var entries = 0;
        var reEntered = new TutorialStepActionCountingEntries(() => entries++);
        // Both links of A are met in the same frame. B is a dead end, so a win for the second link
        // would show as B, and the counter on C would show a second entry during the three frames.
        Start(0, Step("A", To("C"), To("B")), Step("B"), Step("C", reEntered));
        Frames(3);
        Assert.Equal(("C", 1), (Current, entries));
    }

    [Fact]
    public void A_timer_of_0_is_met_in_the_first_frame_after_entry_and_counts_real_time()
    {
        // Scaled time stands still at 0, so the timer can be met only if it reads unscaled time.
        Clock.Scale = 0;
        Start(0, Step("A", Next(new TutorialStepLinkConditionTimer())), Step("B"));
        // Start has entered A but has run no frame since, so even a timer of 0 has not been looked
        // at yet.
        Assert.Equal("A", Current);
        Frames();
        Assert.Equal("B", Current);
    }

    [Fact]
    public void A_touch_counts_only_as_it_begins_after_the_wait_and_away_from_the_interface()
    {
        Spawn(
            Tumbleroo.Content.Kit.Frames.Canvas(
                "UI",
                0,
                Buttons.Primary(null).Named("Thing").Doing(() => { }).Anchored(Align.Left, 100)
            )
        );
        var touch = new TutorialStepLinkConditionScreenTouched { minTimeBeforeLinkEnabled = 0.5f };
        Start(0, Step("A", Next(touch)), Step("B"));

        // This touch begins inside the 0.5 second wait and is held past it. A must stay current,
        // because only the beginning of a touch counts.
        Controls.Push(new InputEvent(InputKind.TouchBegan, Display.Size / 2));
        Seconds(1);
        Assert.Equal("A", Current);
        Controls.Push(new InputEvent(InputKind.TouchEnded, Display.Size / 2));
        Frames();

        // The wait is over by now, so only the button under the touch can keep A current. The tap
        // at the centre that follows differs from it just in place.
        Driver.Click("Thing");
        Assert.Equal("A", Current);
        Driver.TapAt(Display.Size / 2);
        Assert.Equal("B", Current);
    }

    [Fact]
    public void Slowing_for_half_the_time_leaves_half_speed_and_leaving_the_level_restores_it()
    {
        Start(
            0,
            Step(
                "A",
                Next(new TutorialStepLinkConditionTimer { timerTime = 0.5f }),
                new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = 1 }
            ),
            Step("B")
        );
        // The slowdown would take 1 second to reach zero, but the link leaves A after 0.5, so the
        // scale stops near 0.5. The other half second shows that it stays there, and the range
        // allows for whole frames.
        Seconds(1);
        Assert.Equal("B", Current);
        Assert.InRange(Clock.Scale, 0.4f, 0.6f);

        lesson.SceneObject.Destroy();
        Frames();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_guide_moves_only_to_a_new_height_and_slides_there_while_a_bubble_shows()
    {
        var screen = Spawn(LessonScreen.Build());
        Frames();
        var guide = screen.Get<TutorialDialogController>()!;
        var group = guide.dialogGroup;
        var home = group.AnchoredPosition;

        guide.ShowMessage("welcome", false, null, 0, 0, 0, home.Y, showTapToContinueText: true);
        Assert.Equal(home, group.AnchoredPosition);
        Seconds(1);
        guide.ShowMessage("jump", false, null, 0, 0, 0, home.Y + 100, showTapToContinueText: false);
        Frames(2);
        // Strictly between the two heights after two frames means that the group slides; a jump
        // would already be at 100 above home.
        Assert.InRange(group.AnchoredPosition.Y, home.Y + 1, home.Y + 99);
        Seconds(0.3f);
        Assert.Equal(home.Y + 100, group.AnchoredPosition.Y, 1);
    }

    private void Start(int first, params TutorialStep[] steps)
    {
        lesson = Spawn(new GameplayTutorialController { tutorialSteps = [.. steps], currentStep = first });
        Frames();
        lesson.MoveToCurrentTutorialStep();
    }

    /// <summary>
    /// Sorts the mixed parts into links and actions by type, keeping the order within each kind,
    /// which decides which link wins. A part of another type is dropped silently.
    /// </summary>
    private static TutorialStep Step(string name, params object[] parts) =>
        new()
        {
            stepName = name,
            tutorialStepLinks = [.. parts.OfType<TutorialStepLink>()],
            tutorialStepActions = [.. parts.OfType<TutorialStepAction>()],
        };

    private static TutorialStepLink Next(TutorialStepLinkCondition condition) =>
        new() { tutorialStepLinkCondition = condition };

    /// <summary>
    /// The timer keeps its default time and is met in the first frame after entry. goToNextStep
    /// must be off for the step name to be used.
    /// </summary>
    private static TutorialStepLink To(string step) =>
        new()
        {
            tutorialStepLinkCondition = new TutorialStepLinkConditionTimer(),
            goToNextStep = false,
            stepName = step,
        };

    private sealed class TutorialStepActionCountingEntries(Action entered) : TutorialStepAction
    {
        public override void Execute() => entered();
    }
}
