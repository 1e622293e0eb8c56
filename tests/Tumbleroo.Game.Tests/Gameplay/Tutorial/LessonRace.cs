using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

/// <summary>The first race's lesson as a new player meets it.</summary>
internal static class LessonRace
{
    /// <summary>Their racer, scripted by the test, and the guide's rival.</summary>
    public static TestRace Load() =>
        TestRace.Load(
            new RaceSetup
            {
                Mode = GameMode.TUTORIAL,
                Level = LevelCatalog.Find(MatchScenes.TUTORIAL_LEVEL),
                Racers = [RacerSetup.Scripted, RacerSetup.Bot],
            }
        );
}
