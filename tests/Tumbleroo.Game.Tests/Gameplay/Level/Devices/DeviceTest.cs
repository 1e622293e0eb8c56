using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

/// <summary>A racer that never jumps by itself, on a course whose devices begin at <see cref="AT"/>.</summary>
public abstract class DeviceTest : MovesTest
{
    protected const float AT = 20;

    protected static T The<T>()
        where T : class => SceneLoader.Find<T>(includeInactive: true)!;

    protected void Lay(Action<Course> words) =>
        Start(course =>
        {
            words(course.Start().Run(AT));
            course.Run(150).Finish();
        });

    /// <summary>Keeps both racers at the line, so that the devices can be watched alone.</summary>
    protected void Watch(Action<Course> words)
    {
        Lay(words);
        Race.Stepped += () =>
        {
            foreach (var racer in Race.Racers)
                racer.Character.Motor.SetPosition(Vector3.Zero);
        };
    }

    protected void RunTo(float x) => Race.Until(() => Position.X >= x);

    /// <summary>Runs to the first tick of the next time that it holds.</summary>
    protected void Next(Func<bool> condition)
    {
        Race.Until(() => !condition());
        Race.Until(condition);
    }
}
