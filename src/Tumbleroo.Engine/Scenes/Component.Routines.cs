namespace Tumbleroo.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A routine lives only while this equals the value it started under.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the first step now and the others as their waits end. The routine ends when the component is destroyed
    /// or its object deactivated; disabling the component does not end it. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;
}
