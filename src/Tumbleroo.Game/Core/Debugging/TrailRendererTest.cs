/*
 * Starts with an empty line in local space, then adds a point whenever the followed object is more
 * than distIncrement away from lastPosition. AddPoint moves lastPosition along with each point it
 * adds, so the distance is measured from there and not from the previous frame.
 */
namespace Tumbleroo.Core;

/// <summary>Draws the way that an object has come, in its parent's space.</summary>
public sealed class TrailRendererTest : Component
{
    private const float LEAST_SQUARED_STEP = 9.99999944e-11f;

    public required Transform objToFollow;
    public required LineRenderer myLine;
    public float distIncrement = 0.1f;
    public bool limitTrailLength;
    public int maxPositions = 10;

    private Vector3 lastPosition;

    protected override void OnStart()
    {
        myLine.UsesWorldSpace = false;
        myLine.Points.Clear();
        AddPoint(objToFollow.LocalPosition);
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(objToFollow.LocalPosition, lastPosition) > distIncrement)
            AddPoint(objToFollow.LocalPosition);
    }

    private void AddPoint(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, lastPosition) < LEAST_SQUARED_STEP)
            return;
        myLine.Points.Add(lastPosition = point);
        // New points go to the end, so trimming from the front drops the oldest.
        if (limitTrailLength && myLine.Points.Count > maxPositions)
            myLine.Points.RemoveRange(0, myLine.Points.Count - maxPositions);
    }
}
