/*
 * Declares the command that a Walker queues on its controller's tick: a pace, clamped to 0 to 3,
 * goes in, and a position and a token come out.
 */
namespace Tumbleroo.Netcode.Tests;

public sealed class WalkCommand : NetworkCommand<WalkCommand, WalkInput, WalkResult>;

public sealed class WalkInput : CommandInput
{
    public int Pace;

    protected override void Describe(PropertyVisitor p) => p.Int(ref Pace, 0, 3);
}

public sealed class WalkResult : PropertySet
{
    public Vector3 Position;
    public Note? Note;

    protected override void Describe(PropertyVisitor p) =>
        p.Vector(ref Position, VectorCompression.Raw).Token(ref Note);
}
