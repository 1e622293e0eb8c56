namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

/// <summary>The double jump's lesson for a player who misses it the first time.</summary>
public sealed class LessonLedgeTests
{
    /// <summary>
    /// However the first try is missed, the retry stops the game at the top of the jump, holds it there for as long as
    /// the player reads, and the next press climbs the ledge: the player makes the move without being lifted.
    /// </summary>
    /// <param name="secondPress">Seconds after the first press of the first try; below zero for none.</param>
    /// <param name="pressAtTheTop">Seconds after the game began to slow for the top of the jump.</param>
    [Theory]
    [InlineData(0.03f, 0.8f)] // both presses at once: the racer lands at the wall's foot
    [InlineData(0.8f, 3f)] // in answer to the top of the jump, once seen: the racer is at the wall and springs back
    [InlineData(-1f, 0f)] // no second press; at the top, one at once, while the game is still slowing
    public void After_a_miss_the_game_stops_at_the_top_of_the_jump_and_the_next_press_climbs(
        float secondPress,
        float pressAtTheTop
    )
    {
        var race = LessonRace.Load();
        var lesson = SceneLoader.Find<GameplayTutorialController>()!;
        var bubble = TutorialDialogController.Required.tutorialDialogArea.Dialog;
        var now = Localizer.Format("ui/tuto/double_jump_now");
        List<string> steps = [];
        List<Vector3> stopped = [];
        var (entered, pressed, wasOnWall, toldAtTheTop) = (0f, false, false, false);
        var atTheStop = (airborne: false, velocity: Vector3.Zero);
        race.Stepped += () =>
        {
            var step = lesson.CurrentTutorialStep?.StepName ?? "";
            if (steps.LastOrDefault() != step)
            {
                steps.Add(step);
                (entered, pressed) = (Clock.RealTime, false);
            }
            var character = race.Player.Character;
            var since = Clock.RealTime - entered;
            var isOnWall =
                character.StateManager.CurrentCharacterState is CharacterDefaultState { LateralSlidingOnWall: true }
                && !character.IsGrounded;
            if (step == "LedgeTop" && Clock.Scale == 0)
            {
                if (stopped.Count == 0)
                    atTheStop = (!character.IsGrounded, character.Motor.Velocity);
                stopped.Add(character.Transform.Position);
                toldAtTheTop |= bubble.currentValue >= 0.99f && bubble.textDisplays[0].Text == now;
            }
            var press = step switch
            {
                "Welcome" or "Jump" or "JumpAgain" or "Wall" or "WallAgain" or "Ledge" or "LedgeMissedStop" => since
                    >= 0.4f,
                "WallGo" or "WallAgainGo" => isOnWall && !wasOnWall,
                "LedgeGo" => secondPress >= 0 && !pressed && since >= secondPress,
                "LedgeTop" => !pressed && since >= pressAtTheTop,
                _ => false,
            };
            wasOnWall = isOnWall;
            if (!press)
                return;
            pressed = true;
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        };

        Assert.True(race.TryUntil(() => steps.Contains("ToTheBoxes"), seconds: 120), string.Join(", ", steps));
        Assert.Equal(
            ["Ledge", "LedgeGo", "LedgeMissed", "LedgeMissedStop", "LedgeMissedGo", "LedgeTop", "LedgeClimb"],
            steps.SkipWhile(step => step != "Ledge").TakeWhile(step => step != "LedgePraise")
        );
        if (pressAtTheTop >= 0.8f)
        {
            // Still rising, and running on: high in the jump and short of the wall, where a press is a double jump.
            Assert.True(atTheStop is { airborne: true, velocity: { X: > 0, Y: > 0 } }, $"Stopped at {atTheStop}.");
            Assert.True(toldAtTheTop, "The guide's words for the top of the jump never grew in.");
            Assert.All(stopped, place => Assert.Equal(stopped[0], place));
        }
    }

    /// <summary>
    /// A frame held up in the retry's jump, at any moment and however long, still leaves the game stopped short of the
    /// wall, where the next press climbs: the stop follows the racer's own rise, not the time since the first press,
    /// and a long frame in which the racer rises into the stop's volume goes no further than the tick it does.
    /// </summary>
    /// <param name="slowFrameAfter">
    /// Seconds of frames after the press when the slow frame comes. The first frame runs no tick, the game being still
    /// stopped, and the racer rises into the volume in the seventh tick: at 0.02 s in the slow frame's seventh, at 0.1 s
    /// in its second, at 0.12 s in its first.
    /// </param>
    /// <param name="slowFrame">Its length; a third of a second is the most that the clock runs in one frame.</param>
    /// <param name="risesInIt">
    /// Whether the racer rises into the volume in the slow frame, whose ticks must then end there. The wall alone would
    /// not show a frame that ran on: the racer would still stop short of it, if only by a tick.
    /// </param>
    [Theory]
    [InlineData(0.02f, 0.5f, true)]
    [InlineData(0.1f, 0.5f, true)]
    [InlineData(0.1f, 1f / 3, true)]
    [InlineData(0.12f, 1f / 3, true)]
    // The frame right after the rise, at the pace that the first slowing left: the longest run that the stop allows.
    [InlineData(0.135f, 1f / 3, false)]
    [InlineData(0.15f, 0.5f, false)]
    [InlineData(0.2f, 0.5f, false)]
    public void A_slow_frame_on_the_retry_still_stops_the_game_short_of_the_wall(
        float slowFrameAfter,
        float slowFrame,
        bool risesInIt
    )
    {
        var race = LessonRace.Load();
        var lesson = SceneLoader.Find<GameplayTutorialController>()!;
        string Step() => lesson.CurrentTutorialStep?.StepName ?? "";
        var (last, entered, pressed, wasOnWall) = ("", 0f, false, false);
        race.Stepped += () =>
        {
            var step = Step();
            if (step != last)
                (last, entered, pressed) = (step, Clock.RealTime, false);
            var character = race.Player.Character;
            var isOnWall =
                character.StateManager.CurrentCharacterState is CharacterDefaultState { LateralSlidingOnWall: true }
                && !character.IsGrounded;
            var press = step switch
            {
                "Welcome" or "Jump" or "JumpAgain" or "Wall" or "WallAgain" or "Ledge" => Clock.RealTime
                    >= entered + 0.4f,
                "WallGo" or "WallAgainGo" => isOnWall && !wasOnWall,
                // Both presses at once: the racer lands at the wall's foot, and is sent back for the retry.
                "LedgeGo" => !pressed,
                _ => false,
            };
            wasOnWall = isOnWall;
            if (!press)
                return;
            pressed = true;
            Press();
        };
        Assert.True(race.TryUntil(() => Step() == "LedgeMissedStop" && Clock.Scale == 0, seconds: 120), Step());

        Press();
        // Counted from the frames given, not read off the clock, whose float reading rounds differently as a process
        // runs on and would move the slow frame by a tick now and then.
        var (sinceThePress, slowFrameDone, atTheStop) = (0f, false, (Vector3?)null);
        var (roseAt, stoppedAt, roseInTheSlowFrame) = ((Vector3?)null, (Vector3?)null, false);
        void Tick()
        {
            if (Step() == "LedgeTop" && roseAt is null)
                roseAt = race.Player.Character.Transform.Position;
        }
        List<string> steps = [];
        FrameLoop.Add(FramePhase.AfterFixedStep, Tick);
        try
        {
            while (Step() is not ("LedgePraise" or "LedgeHelp") && sinceThePress < 20)
            {
                var slow = !slowFrameDone && sinceThePress >= slowFrameAfter - Clock.FIXED_STEP / 2;
                slowFrameDone |= slow;
                var frame = slow ? slowFrame : Clock.FIXED_STEP;
                var hadRisen = roseAt is not null;
                FrameLoop.Step(frame);
                roseInTheSlowFrame |= slow && !hadRisen && roseAt is not null;
                sinceThePress += frame;
                if (steps.LastOrDefault() != Step())
                    steps.Add(Step());
                if (Step() == "LedgeTop" && Clock.Scale == 0 && atTheStop is null)
                {
                    (atTheStop, stoppedAt) = (
                        race.Player.Character.Motor.Velocity,
                        race.Player.Character.Transform.Position
                    );
                    Press();
                }
            }
        }
        finally
        {
            FrameLoop.Remove(FramePhase.AfterFixedStep, Tick);
        }

        Assert.Equal(["LedgeMissedGo", "LedgeTop", "LedgeClimb", "LedgePraise"], steps);
        Assert.True(atTheStop is { X: > 0, Y: > 0 }, $"Stopped moving at {atTheStop}, not short of the wall.");
        Assert.Equal(risesInIt, roseInTheSlowFrame);
        if (risesInIt)
            Assert.Equal(roseAt, stoppedAt);
    }

    private static void Press()
    {
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
    }
}
