/*
 * Tests two boxes for overlap on each frame by looking for an axis on which their shadows do not
 * meet. CheckCollision collects the axes and corners from both cubes, and ProjectionHasOverlap
 * compares the projections until it finds a gap. OnFrame gives the answer to both cubes, which
 * tint themselves. MinOverlap, MinOverlapAxis and PenetrationAxes keep the details of the latest
 * check.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A developer's test bed: shows whether two freely placed boxes overlap.</summary>
public sealed class SeparatingAxisTest : Component
{
    private const float NO_AXIS = 1e-10f;
    private const float RAY_LENGTH = 2;

    public required Cube cubeA;
    public required Cube cubeB;

    public float MinOverlap { get; private set; }
    public Vector3 MinOverlapAxis { get; private set; }

    /// <summary>Each axis that was shallower than all before it.</summary>
    public List<(Vector3 Axis, float Distance)> PenetrationAxes { get; } = [];

    /// <summary>Boxes that only touch do not collide.</summary>
    public bool CheckCollision(Cube a, Cube b)
    {
        var (aAxes, bAxes) = (a.GetAxes(), b.GetAxes());
        // Three face directions of each box and the nine cross products of their edges make 15
        // axes. The faces must stay in front, because the loop stops at the first axis of almost
        // no length.
        Vector3[] allAxes = [.. aAxes, .. bAxes, .. aAxes.SelectMany(_ => bAxes, Vector3.Cross)];
        DrawAxes(a);
        DrawAxes(b);
        var (aVertices, bVertices) = (a.GetVertices(), b.GetVertices());
        PenetrationAxes.Clear();
        // The second pass runs only if the first found a gap. It starts MinOverlap afresh but adds
        // to the same PenetrationAxes.
        var collides =
            ProjectionHasOverlap(allAxes, bVertices, aVertices) || ProjectionHasOverlap(allAxes, aVertices, bVertices);
        Log.Info(FormattableString.Invariant($"{MinOverlap} : {MinOverlapAxis}"));
        return collides;
    }

    protected override void OnFrame() => cubeA.Hit = cubeB.Hit = CheckCollision(cubeA, cubeB);

    private static void DrawAxes(Cube cube)
    {
        var origin = cube.Transform.Position;
        DebugDraw.Line(origin, origin + cube.Transform.Right * RAY_LENGTH, new(1, 0, 0));
        DebugDraw.Line(origin, origin + cube.Transform.Up * RAY_LENGTH, new(0, 1, 0));
        DebugDraw.Line(origin, origin + cube.Transform.Forward * RAY_LENGTH, new(0, 0, 1));
    }

    private static (float Min, float Max) Project(Vector3[] corners, Vector3 axis) =>
        (corners.Min(corner => Vector3.Dot(corner, axis)), corners.Max(corner => Vector3.Dot(corner, axis)));

    /// <summary>
    /// Ranges 0 to 2 and 1 to 3 give 2 - 1 = 1. Ranges 0 to 1 and 2 to 3 give -1, which is raised
    /// to 0 and means a gap.
    /// </summary>
    private static float FindOverlap((float Min, float Max) a, (float Min, float Max) b) =>
        MathF.Max(0, a.Min < b.Min ? a.Max - b.Min : b.Max - a.Min);

    private bool ProjectionHasOverlap(Vector3[] axes, Vector3[] first, Vector3[] second)
    {
        (MinOverlap, MinOverlapAxis) = (float.PositiveInfinity, Vector3.Zero);

        // With a pair of parallel edges the faces, which come first, have settled the matter.
        foreach (var axis in axes.TakeWhile(axis => axis.LengthSquared() >= NO_AXIS))
        {
            var overlap = FindOverlap(Project(second, axis), Project(first, axis));
            if (overlap < MinOverlap)
            {
                (MinOverlap, MinOverlapAxis) = (overlap, axis);
                PenetrationAxes.Add((axis, overlap));
            }
            // One gap proves the boxes apart. The minimum is stored first, so MinOverlap is then 0
            // and MinOverlapAxis is the axis that parts them.
            if (overlap <= 0)
                return false;
        }
        return true;
    }
}
