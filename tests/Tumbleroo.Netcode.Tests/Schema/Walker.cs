/*
 * Moves an entity by commands and counts what happens to it, for tests to read. OnControllerTick
 * queues the pace as input, and OnCommand turns it into a step and stores the position in the
 * result.
 */
namespace Tumbleroo.Netcode.Tests;

/// <summary>An entity that walks along x at the pace that its controller asks for.</summary>
public sealed class Walker : EntityBehaviour<WalkerState>, IEventListener<Wave>
{
    /// <summary>
    /// A power of two, so that sums of strides are exact and can be compared for equality.
    /// </summary>
    public const float STRIDE = 1f / 16;

    public int Pace { get; set; }

    /// <summary>Goes out with every result, counting the executions in its one number.</summary>
    public Note? Note { get; set; }

    public int FirstExecutions { get; private set; }

    public int Resets { get; private set; }

    public int Waves { get; private set; }

    public bool HadControlAtAttach { get; private set; }

    public float X => Transform.Position.X;

    public Transform Drawn => SceneObject.Children[0].Transform;

    public Action<Wave>? Waved { get; set; }

    public void OnEvent(Wave evnt)
    {
        Waves++;
        Waved?.Invoke(evnt);
    }

    protected internal override void OnAttached()
    {
        HadControlAtAttach = Entity.HasControl;
        State.Transform.Bind(Transform, Drawn);
    }

    protected internal override void OnControllerTick()
    {
        var input = WalkCommand.Create();
        input.Pace = Pace;
        Entity.QueueInput(input);
    }

    protected internal override void OnCommand(NetworkCommand command, bool resetState)
    {
        var walk = (WalkCommand)command;
        // A reset takes the position from the result and does not walk, so it must return before
        // the counting and the step below.
        if (resetState)
        {
            Resets++;
            Transform.Position = walk.Result.Position;
            return;
        }

        FirstExecutions += walk.IsFirstExecution ? 1 : 0;
        // Counts only in a note with exactly one number; null or another length is left alone.
        if (Note is { Numbers: [_] numbers })
            numbers[0]++;
        Transform.Position += new Vector3(walk.Input.Pace * STRIDE, 0, 0);
        (walk.Result.Position, walk.Result.Note) = (Transform.Position, Note);
    }
}
