using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests.Gameplay.Characters;

/// <summary>A test of the local racer, alone on a course of the test's own.</summary>
public abstract class RacerTest : SceneTest
{
    protected static ControlledRunnerPlayer Racer => (ControlledRunnerPlayer)GameController.Required.Players[0]!;

    protected static CharacterCoreController Character => Racer.Character;

    protected static CharacterDefaultState Running =>
        (CharacterDefaultState)Character.StateManager.CurrentCharacterState;

    protected static Vector3 Position => Character.Motor.Position;

    protected static Vector3 Velocity => Character.Motor.Velocity;

    /// <summary>Returns on the race's first tick. The course starts at the origin and ends in a goal.</summary>
    protected static TestRace Race(Func<Course, Course> lay, params RacerSetup[] racers) =>
        TestRace.Start(RaceSetup.On(course => lay(course.Start()).Finish(), racers));

    protected void Tap()
    {
        Racer.ManualJump();
        Frames();
    }
}
