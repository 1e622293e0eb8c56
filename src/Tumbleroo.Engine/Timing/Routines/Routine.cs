/*
 * Runs an iterator of waits in stretches: Begin runs it to its first wait, and ResumeIfDue goes on
 * once that wait is over. Steps nested in it share the routine through a stack of callers. It ends
 * with its outermost iterator, on Stop, on an exception, or when the owner's generation moves on.
 */
namespace Tumbleroo.Engine.Timing;

/// <summary>A running iterator, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int yieldedOnFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        ended = owner.IsDestroyed || !owner.SceneObject.IsActiveInScene;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void Begin() => Advance(checkWait: false);

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // A plain frame wait is always over, so the frame number alone keeps it from resuming on
        // the frame that yielded it.
        if (wait.IsForEndOfFrame == atEndOfFrame && (atEndOfFrame || yieldedOnFrame != Clock.FrameCount))
            Advance(checkWait: true);
    }

    private void Advance(bool checkWait)
    {
        try
        {
            // A condition can throw too, so it is asked inside the try.
            if (IsRunning && (!checkWait || wait.IsOver))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    ended = true;
            }
            else if (steps.Current.Steps is { } inner)
            {
                (callers ??= []).Push(steps);
                // The loop goes straight on into the inner steps, and back to the caller when they
                // run out, without losing a frame.
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                yieldedOnFrame = Clock.FrameCount;
                return;
            }
        }
    }
}
