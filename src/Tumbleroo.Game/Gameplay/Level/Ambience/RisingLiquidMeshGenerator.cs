namespace Tumbleroo.Gameplay.Level;

/// <summary>Builds a body of liquid in columns, fine enough to ripple: a level top, and a face that hangs from it at +z.</summary>
public sealed class RisingLiquidMeshGenerator : Component
{
    public required Vector3 size;

    /// <summary>The width of a column.</summary>
    public required float resolution;

    public void GenerateMesh()
    {
        if (resolution <= 0 || resolution >= size.X)
            return;

        var columns = Scalar.CeilToInt(size.X / resolution);
        List<Vector3> points = [];
        List<int> indices = [];
        for (var i = 0; i <= columns; i++)
        {
            var (x, z, b) = (resolution * i - size.X / 2, size.Z / 2, points.Count);
            points.AddRange([new(x, 0, -z), new(x, 0, z), new(x, -size.Y, z)]);
            if (i < columns)
                indices.AddRange([b, b + 1, b + 3, b + 1, b + 4, b + 3, b + 1, b + 2, b + 4, b + 2, b + 5, b + 4]);
        }
        this.Require<MeshRenderer>().Mesh = Mesh.FromPoints([.. points], [.. indices]);
    }

    protected override void OnCreate() => GenerateMesh();
}
