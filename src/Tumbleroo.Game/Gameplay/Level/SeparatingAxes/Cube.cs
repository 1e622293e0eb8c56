/*
 * Supplies the overlap test with a box's three face directions and its world corners, and shows
 * the result as a colour. Setting Hit calls Tint when the value changes.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A box mesh that turns red while it overlaps another.</summary>
public sealed class Cube : Component
{
    /// <summary>
    /// Compared with a squared distance, so corners closer than 0.00001 units count as one.
    /// </summary>
    private const float SAME_POINT = 1e-10f;

    public bool Hit
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before Tint, which reads Hit to choose the colour.
            field = value;
            Tint();
        }
    }

    public void Tint() => this.Require<MeshRenderer>().Tint = Hit ? new(1, 0, 0) : Color.White;

    public Vector3[] GetAxes() => [Transform.Right, Transform.Up, Transform.Forward];

    /// <summary>Its corners in the world, each once.</summary>
    public Vector3[] GetVertices()
    {
        List<Vector3> corners = [];
        foreach (var vertex in this.Require<MeshRenderer>().Mesh!.Vertices)
        {
            var point = Transform.ToWorldPoint(vertex.Position);
            if (!corners.Exists(corner => Vector3.DistanceSquared(corner, point) < SAME_POINT))
                corners.Add(point);
        }
        return [.. corners];
    }
}
