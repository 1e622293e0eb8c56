/*
 * Holds the running routines and resumes them in list order, once Start has run the first stretch.
 */
namespace Tumbleroo.Engine.Timing;

internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin();
        if (routine.IsRunning)
            running.Add(routine);
        return routine;
    }

    public static void Resume(bool atEndOfFrame)
    {
        // The count is taken beforehand, so a routine started by one that resumes is not resumed
        // in the same pass.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(atEndOfFrame);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear() => running.Clear();
}
