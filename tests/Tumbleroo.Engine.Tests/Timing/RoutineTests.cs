/*
 * Checks when a routine's waits end and what stops it. Routines write to the diary between waits,
 * and the tests compare it after running frames or seconds with the clock's scale changed.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class RoutineTests : SceneTest
{
    private readonly List<string> diary = [];
    private readonly Witness owner;

    /// <summary>
    /// The owner gets a list of its own, so its hooks stay out of the diary.
    /// </summary>
    public RoutineTests() => owner = Spawn(new Witness("owner", []));

    [Fact]
    public void TheFirstStepRunsInsideTheCallAndEachWaitEndsWhenItSays()
    {
        var routine = owner.StartRoutine(Steps());
        Assert.Equal(["begun", "inner"], diary);
        // One frame ends both the inner wait and the end-of-frame wait after it, as the second
        // begins before that frame is over.
        Frames();
        Assert.Equal(["begun", "inner", "next frame", "end of frame"], diary);

        Clock.Scale = 0;
        // Stopped game time lets the real second pass but holds the game second that follows, so
        // "real time" stays the last entry.
        Seconds(5);
        Assert.Equal("real time", diary[^1]);

        Clock.Scale = 1;
        Seconds(1.05f);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            diary.Add("begun");
            yield return Wait.For(Inner());
            diary.Add("next frame");
            yield return Wait.EndOfFrame;
            diary.Add("end of frame");
            yield return Wait.RealSeconds(1);
            diary.Add("real time");
            yield return Wait.Seconds(1);
            diary.Add("game time");
        }

        IEnumerator<Wait> Inner()
        {
            diary.Add("inner");
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivationAndNeverStartsOnAnInactiveObject()
    {
        owner.StartRoutine(Count());
        owner.Enabled = false;
        Frames(2);
        // One tick inside the call and one in each of two frames, although the owner is disabled.
        Assert.Equal(3, diary.Count);

        owner.SceneObject.Active = false;
        // Refused rather than put off: activating the object again starts neither this routine nor
        // the earlier one, so the count stays at 3.
        owner.StartRoutine(Count());
        owner.SceneObject.Active = true;
        Frames(2);
        Assert.Equal(3, diary.Count);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                diary.Add("tick");
                yield return Wait.NextFrame;
            }
        }
    }
}
