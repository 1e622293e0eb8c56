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
        ];

    private static void StopAt(string step)
    {
        // The player's racer is a bot here, which would throw its item before the lesson asks for it.
        GlobalResources.disableBotItems = true;
        var race = TestRace.Load(
            new RaceSetup
            {
                Mode = GameMode.TUTORIAL,
                Level = LevelCatalog.Find(MatchScenes.TUTORIAL_LEVEL),
                Racers =
                [
                    RacerSetup.Bot with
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
}
