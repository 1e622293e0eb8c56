/*
 * Turns a chain of nodes into running distances, so that a barrel can be placed by a single
 * growing number. The constructor weights each segment by slope and fall and sums the results into
 * starts; SegmentAt then finds the segment for a distance, and PositionAt the place within it. A
 * segment bears the number of the node it starts from.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A barrel's way, in lengths weighted so that a steady pace along them is slow uphill and fast down.</summary>
internal sealed class BarrelRoute
{
    /// <summary>How much faster a fall goes on than it began.</summary>
    private const float CONTINUED_FALL_SPEED = 1.5f;

    private readonly BarrelPathNode[] nodes;
    private readonly float[] starts;
    private readonly Curve fallSpeed;

    public BarrelRoute(BarrelPathNode[] nodes, float maxAngleSpeedMultiplier, Curve fallSpeed)
    {
        (this.nodes, this.fallSpeed) = (nodes, fallSpeed);
        starts = new float[nodes.Length];
        for (var i = 0; i < nodes.Length - 1; i++)
        {
            var step = nodes[i + 1].Transform.Position - nodes[i].Transform.Position;
            // Y runs from -1 to 1, so with a multiplier of 0.5 a climb straight up counts 1.5
            // times its length and a straight drop 0.5 times. A drop keeps a positive length only
            // while the multiplier is below 1, and SegmentAt relies on rising starts.
            var length = step.Length() * (maxAngleSpeedMultiplier * step.Normalized().Y + 1);
            starts[i + 1] = starts[i] + (IsFall(i) && IsFall(i - 1) ? length / CONTINUED_FALL_SPEED : length);
        }
    }

    public float TotalPathLength => starts[^1];

    public bool IsFall(int segment) => segment >= 0 && nodes[segment].isFreeFall;

    public bool BeginsFall(int segment) => IsFall(segment) && !IsFall(segment - 1);

    public bool EndsFall(int segment) => !IsFall(segment) && IsFall(segment - 1);

    public float StartOf(int segment) => starts[segment];

    /// <summary>Null beyond the end.</summary>
    public int? SegmentAt(float distance)
    {
        for (var i = 0; i < nodes.Length - 1; i++)
        {
            if (distance < starts[i + 1])
                return i;
        }
        return null;
    }

    public Vector3 PositionAt(int segment, float distance)
    {
        var (from, to) = (nodes[segment].Transform.Position, nodes[segment + 1].Transform.Position);
        var fraction = Scalar.InverseLerp(starts[segment], starts[segment + 1], distance);
        var position = Vector3.Lerp(from, to, fraction);
        // Only the first segment of a fall bends its height by the curve; x and z stay even.
        if (BeginsFall(segment))
            position.Y = Scalar.Lerp(from.Y, to.Y, fallSpeed.Evaluate(fraction));
        return position;
    }
}
