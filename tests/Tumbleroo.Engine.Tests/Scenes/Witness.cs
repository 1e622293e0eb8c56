/*
 * Turns the hooks that a component receives into "name.hook" text, so that tests can compare their
 * order across several components sharing one list.
 */
namespace Tumbleroo.Engine.Tests;

/// <summary>Writes each hook that it gets into a shared diary.</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    public Action<string>? Then { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        diary.Add($"{name}.{hook}");
        // Called after the entry is added, so a callback that throws or hides the object still
        // leaves its hook on record.
        Then?.Invoke(hook);
    }
}
