namespace Tumbleroo.Core;

/// <summary>
/// Tints a graphic from a grid of colours. Its corners take the grid's corners; the vertices inside it blend the
/// four colours of the grid's lower left cell.
/// </summary>
public sealed class UI3x3Gradient : MeshEffect
{
    // A vertex on the far edge may fall just short of it by rounding.
    private const float FAR_EDGE = 0.9999f;

    /// <summary>Row by row, from the bottom left.</summary>
    public required Color[] colors;
    public int numRows = 3;
    public int numCols = 3;

    public override void Modify(QuadMesh mesh)
    {
        var rect = UIRect.Rect;
        foreach (ref var vertex in mesh.Vertices)
        {
            var at = rect.ShareOf(vertex.Position);
            var cell = (at.X >= FAR_EDGE ? numCols - 2 : 0) + (at.Y >= FAR_EDGE ? numRows - 2 : 0) * numCols;
            var tint = Vector4.Lerp(Across(cell, at.X), Across(cell + numCols, at.X), at.Y);
            var bytes = Vector4.Round(vertex.Color.ToVector() * 255);
            var mixed = Vector4.Round(Vector4.Clamp(bytes * tint, Vector4.Zero, new Vector4(255))) / 255;
            vertex.Color = new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
        }
    }

    private Vector4 Across(int left, float share) =>
        Vector4.Lerp(colors[left].ToVector(), colors[left + 1].ToVector(), share);
}
