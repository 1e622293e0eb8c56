namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

/// <summary>The player's own racer, driven by nothing but taps, through the whole lesson.</summary>
public sealed class LessonTapsTests
{
    [Theory]
    [InlineData(0.15f, "repeated")]
    // At this beat the racer drops back to the shaft's foot after the wall's praise, and cannot climb it again.
    [InlineData(0.6f, "quick")]
    [InlineData(0.7f, "steady")]
    [InlineData(2.5f, "late")]
    public void No_rhythm_of_taps_leaves_the_lesson_frozen_or_the_racer_stuck(float secondsBetweenTaps, string _)
    {
        var race = LessonRace.Load();
        // Counted in ticks: the clock's float reading rounds differently as a process runs on, which would move the
        // beat by a tick now and then.
        var ticksBetweenTaps = (int)MathF.Round(secondsBetweenTaps * Clock.TICKS_PER_SECOND);
        var ticks = 0;
        race.Stepped += () =>
        {
            if (ticks++ % ticksBetweenTaps != 0)
                return;
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        };

        Assert.True(race.TryUntil(() => race.Match.RaceFinished, seconds: 240), race.ToString());
        race.Ticks(3);
        Assert.Equal([new TestRace.Finish(0, 1, FinishPlayerType.FINISHED)], race.Finishes);
    }

    /// <summary>
    /// A player who taps at a steady beat misses a move twice and is lifted past it; the guide's words for the lift
    /// must grow to their full size before the next bubble takes their place.
    /// </summary>
    [Fact]
    public void The_guides_words_for_a_lift_are_shown_in_full()
    {
        var race = LessonRace.Load();
        var lesson = SceneLoader.Find<GameplayTutorialController>()!;
        var bubble = TutorialDialogController.Required.tutorialDialogArea.Dialog;
        var help = Localizer.Format("ui/tuto/help");
        var (lifts, read, nextTap) = (0, 0, 0f);
        var lastStep = "";
        race.Stepped += () =>
        {
            var step = lesson.CurrentTutorialStep?.StepName ?? "";
            if (step != lastStep && step.EndsWith("Help", StringComparison.Ordinal))
                lifts++;
            lastStep = step;
            if (bubble.currentValue >= 0.99f && bubble.textDisplays[0].Text == help)
                read = lifts;
            if (Clock.RealTime < nextTap)
                return;
            nextTap = Clock.RealTime + 0.7f;
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        };

        Assert.True(race.TryUntil(() => race.Match.RaceFinished, seconds: 240), race.ToString());
        Assert.True(lifts > 0, "The steady tapper was never lifted, so this shows nothing.");
        Assert.Equal(lifts, read);
    }

    /// <summary>
    /// A player who reads each stop for a while and taps to go on, again if nothing happened, then does what the guide
    /// says while the move is under way: taps on each wall, at the top of the jump at the ledge, and throws the item.
    /// Two quick presses at the ledge climb it too; two at once land at its foot, and on the retry the game stops at the
    /// top of the jump for the second press.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(2f, 0)]
    [InlineData(0.6f, 0.15f)]
    [InlineData(0.6f, 0.03f)]
    public void A_player_who_does_as_the_guide_says_makes_every_move_and_throws_the_item(
        float readingSeconds,
        float firstPressesAtTheLedgeApart
    )
    {
        var race = LessonRace.Load();
        var lesson = SceneLoader.Find<GameplayTutorialController>()!;
        var thrown = false;
        ItemButton.Required.OnItemButtonPressed += () => thrown = true;
        List<string> steps = [];
        var (entered, wasOnWall, wasRising, hurried) = (0f, false, false, false);
        race.Stepped += () =>
        {
            var step = lesson.CurrentTutorialStep?.StepName ?? "";
            if (steps.LastOrDefault() != step)
            {
                steps.Add(step);
                entered = Clock.RealTime;
            }
            var character = race.Player.Character;
            var state = character.StateManager.CurrentCharacterState as CharacterDefaultState;
            var isOnWall = state?.LateralSlidingOnWall == true && !character.IsGrounded;
            var isRising = !character.IsGrounded && character.Motor.Velocity.Y > 0;
            var read = Clock.RealTime >= entered + readingSeconds;
            var hurries = firstPressesAtTheLedgeApart > 0 && !hurried && step == "LedgeGo";
            var tap = step switch
            {
                "Welcome" or "Jump" or "JumpAgain" or "Wall" or "WallAgain" => read,
                "Ledge" or "LedgeMissedStop" or "LedgeTop" => read,
                "WallGo" or "WallAgainGo" => isOnWall && !wasOnWall,
                "LedgeGo" when hurries => Clock.RealTime >= entered + firstPressesAtTheLedgeApart,
                "LedgeGo" => wasRising && !isRising && !character.IsGrounded,
                _ => false,
            };
            hurried |= hurries && tap;
            (wasOnWall, wasRising) = (isOnWall, isRising);
            if (tap)
            {
                Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
                Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
                entered = Clock.RealTime;
            }
            if (step is "Item" or "ItemAgain" && read)
            {
                Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Return));
                Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Return));
                entered = Clock.RealTime;
            }
        };

        Assert.True(race.TryUntil(() => race.Match.RaceFinished, seconds: 240), race.ToString());
        Assert.DoesNotContain(steps, step => step.EndsWith("Help", StringComparison.Ordinal));
        Assert.Equal(firstPressesAtTheLedgeApart is > 0 and < 0.1f, steps.Contains("LedgeMissedStop"));
        Assert.Contains("LedgePraise", steps);
        Assert.True(thrown);
    }
}
