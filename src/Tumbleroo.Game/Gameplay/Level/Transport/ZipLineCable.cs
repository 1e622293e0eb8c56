namespace Tumbleroo.Gameplay.Level;

/// <summary>The line that racers see and catch. Its own x axis runs along it.</summary>
public sealed class ZipLineCable : Component
{
    /// <summary>The tube's radius.</summary>
    public float cableThickness = 0.2f;

    /// <summary>The tube's sides.</summary>
    public int cableResolution = 6;
    public float colliderThickness = 0.2f;

    /// <summary>The one point of its texture that colours it.</summary>
    public Vector2 uvPosition;
    public float slideSpeed = 4;

    // Set by the superior end, before it has the cable built.
    public ZipLine cableStart = null!;
    public ZipLine cableEnd = null!;

    public Vector3 direction;
    public float length;

    // Found on first use, because the end that builds the cable may wake before it.
    private MeshRenderer Tube => field ??= this.Require<MeshRenderer>();
    private BoxCollider Collider => field ??= this.Require<BoxCollider>();

    public void BuildCable()
    {
        direction = (cableEnd.Transform.Position - cableStart.Transform.Position).Normalized();
        length = Vector3.Distance(cableStart.lineStartPosition.Position, cableEnd.lineStartPosition.Position);
        BuildCableMesh();
        BuildCollider();
    }

    public void BuildCableMesh()
    {
        var mesh = new Mesh(BuildCableVertices(), BuildCableTriangles());
        mesh.RecalculateNormals();
        Tube.Mesh = mesh;
    }

    public void BuildCollider() => Collider.Size = new(length, colliderThickness, DeviceMeasures.DEPTH);

    public void SetShown(bool show) => Tube.Enabled = show;

    public void SetCollider(bool enabled) => Collider.Enabled = enabled;

    private MeshVertex[] BuildCableVertices()
    {
        var vertices = new MeshVertex[2 * cableResolution];
        for (var i = 0; i < cableResolution; i++)
        {
            var (sin, cos) = MathF.SinCos(360 / cableResolution * i * Scalar.DEG_TO_RAD);
            var point = new Vector3(length / 2, cableThickness * sin, cableThickness * cos);
            vertices[i] = new(point, uvPosition, Color.White.Pack());
            vertices[cableResolution + i] = vertices[i] with { Position = point with { X = -point.X } };
        }
        return vertices;
    }

    /// <summary>Wound clockwise as seen from outside the tube, which is the side that the renderer draws.</summary>
    private int[] BuildCableTriangles()
    {
        var sides = cableResolution;
        List<int> indices = [];
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            indices.AddRange([i, next, sides + i, next, sides + next, sides + i]);
        }
        return [.. indices];
    }
}
