using Tumbleroo.Content.Levels;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The lesson at each of its stops, with the guide's bubble fully grown and the hint shown.</summary>
internal sealed class LessonShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            .. ((string[])["Welcome", "Jump", "Wall", "Ledge", "Item", "Cheer", "Finish"]).Select(step => new Shot(
                $"lesson-{step.ToLowerInvariant()}",
                _ => StopAt(step)
            )),
            new Shot("lesson-ledge-now", _ => StopAtTheTopOfTheRetry()),
        ];

    private static void StopAt(string step)
    {
        // The player's racer is a bot here, which would throw its item before the lesson asks for it.
        GlobalResources.disableBotItems = true;
        var race = LoadLesson(RacerSetup.Bot);
        var reached = false;
        race.Stepped += () =>
        {
            reached |= SceneLoader.Find<GameplayTutorialController>()?.CurrentTutorialStep?.stepName == step;
            if (!reached && Clock.FrameCount % Clock.TICKS_PER_SECOND == 0)
            {
                Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
                Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
            }
        };
        race.Until(() => reached, seconds: 120);
        race.Seconds(1.6f);
    }

    /// <summary>The double jump missed once, with both presses at once, and the game stopped high in the retry's jump.</summary>
    private static void StopAtTheTopOfTheRetry()
    {
        var race = LoadLesson(RacerSetup.Scripted);
        var lesson = SceneLoader.Find<GameplayTutorialController>()!;
        var (last, entered, wasOnWall) = ("", 0f, false);
        race.Stepped += () =>
        {
            var step = lesson.CurrentTutorialStep?.stepName ?? "";
            var fresh = step != last;
            if (fresh)
                (last, entered) = (step, Clock.RealTime);
            var character = race.Player.Character;
            var isOnWall =
                character.StateManager.CurrentCharacterState is CharacterDefaultState { LateralSlidingOnWall: true }
                && !character.IsGrounded;
            var press = step switch
            {
                "Welcome" or "Jump" or "Wall" or "Ledge" or "LedgeMissedStop" => Clock.RealTime >= entered + 0.4f,
                "WallGo" => isOnWall && !wasOnWall,
                "LedgeGo" => fresh,
                _ => false,
            };
            wasOnWall = isOnWall;
            if (!press)
                return;
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        };
        race.Until(() => lesson.CurrentTutorialStep?.stepName == "LedgeTop" && Clock.Scale == 0, seconds: 120);
        race.Seconds(1.6f);
    }

    /// <summary>The lesson's race with the player's racer, Alex, driven as given, and the guide's rival.</summary>
    private static TestRace LoadLesson(RacerSetup player) =>
        TestRace.Load(
            new RaceSetup
            {
                Mode = GameMode.TUTORIAL,
                Level = LevelCatalog.Find(MatchScenes.TUTORIAL_LEVEL),
                Racers =
                [
                    player with
                    {
                        Character = CharacterIdentity.ALEX,
                    },
                    RacerSetup.Bot with
                    {
                        Character = TutorialMatchStarter.BOT_CHARACTER,
                    },
                ],
            }
        );
}
