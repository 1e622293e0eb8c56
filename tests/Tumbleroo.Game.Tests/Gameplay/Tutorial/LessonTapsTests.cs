using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

/// <summary>The player's own racer, driven by nothing but taps, through the whole lesson.</summary>
public sealed class LessonTapsTests
{
    [Theory]
    [InlineData(0.15f, "repeated")]
    [InlineData(0.7f, "steady")]
    [InlineData(2.5f, "late")]
    public void No_rhythm_of_taps_leaves_the_lesson_frozen_or_the_racer_stuck(float secondsBetweenTaps, string _)
    {
        var race = TestRace.Load(
            new RaceSetup
            {
                Mode = GameMode.TUTORIAL,
                Level = LevelCatalog.Find(MatchScenes.TUTORIAL_LEVEL),
                Racers = [RacerSetup.Scripted, RacerSetup.Bot],
            }
        );
        var nextTap = 0f;
        race.Stepped += () =>
        {
            if (Clock.RealTime < nextTap)
                return;
            nextTap = Clock.RealTime + secondsBetweenTaps;
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        };

        Assert.True(race.TryUntil(() => race.Match.RaceFinished, seconds: 240), race.ToString());
        race.Ticks(3);
        Assert.Equal([new TestRace.Finish(0, 1, FinishPlayerType.FINISHED)], race.Finishes);
    }
}
