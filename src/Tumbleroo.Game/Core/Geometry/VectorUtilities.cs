namespace Tumbleroo.Core;

public static class VectorUtilities
{
    /// <summary>On the endless line. Without a direction it is <paramref name="linePnt"/>.</summary>
    public static Vector3 NearestPointOnLine(Vector3 linePnt, Vector3 lineDir, Vector3 pnt) =>
        linePnt + Vectors.Project(pnt - linePnt, lineDir);
}
