namespace Tumbleroo.Engine.UI;

/// <summary>A graphic's mesh, and its vertices as they were last placed in the window.</summary>
internal sealed class PaintedQuads
{
    private readonly QuadMesh mesh = new();
    private OverlayVertex[] placed = [];
    private (Matrix4x4 Matrix, (float, float) Look)? placedFor;
    private Rect bounds;

    public QuadMesh Restart(float pixelsPerUnit)
    {
        placedFor = null;
        mesh.Reset(pixelsPerUnit);
        return mesh;
    }

    /// <param name="cut">The masks' rectangle, and the round mask's rectangle or an empty one.</param>
    public void Paint(
        OverlayList list,
        in Matrix4x4 matrix,
        (float Alpha, float Grey) look,
        ScreenMaterial? material,
        (Rect Clip, Rect Ellipse) cut
    )
    {
        if (mesh.QuadCount == 0)
            return;
        if (placedFor != (matrix, look))
        {
            placedFor = (matrix, look);
            Place(matrix, look.Alpha, look.Grey);
        }
        if (cut.Clip.Intersect(bounds).IsEmpty || !cut.Ellipse.IsEmpty && !cut.Ellipse.EllipseMeets(bounds))
            return;

        // What its own masks do not cut can join the batch before it under that one's masks.
        if (list.Batches is [.., var last] && Uncut(cut) && Uncut((last.Clip, last.Ellipse)))
            cut = (last.Clip, last.Ellipse);

        var textures = mesh.Textures;
        for (int first = 0, end = 1; first < textures.Length; first = end++)
        {
            while (end < textures.Length && textures[end] == textures[first])
                end++;
            placed
                .AsSpan(4 * first, 4 * (end - first))
                .CopyTo(list.Append(end - first, textures[first], material, cut.Clip, cut.Ellipse));
        }
    }

    // The round cut smooths its edge over a pixel, so only what keeps a pixel inside it is left whole by it.
    private bool Uncut((Rect Clip, Rect Ellipse) cut) =>
        cut.Clip.Encloses(bounds)
        && (
            cut.Ellipse.IsEmpty
            || new Rect(cut.Ellipse.Min + Vector2.One, cut.Ellipse.Size - 2 * Vector2.One).EllipseEncloses(bounds)
        );

    private void Place(in Matrix4x4 matrix, float alpha, float grey)
    {
        var vertices = mesh.Vertices;
        if (placed.Length < vertices.Length)
            placed = new OverlayVertex[Math.Max(vertices.Length, 2 * placed.Length)];

        var snap = mesh.SnapsToRows ? new Vector2(0, MathF.Round(matrix.M42) - matrix.M42) : Vector2.Zero;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (local, uv, color) = vertices[i];
            var position = Vector2.Transform(local, matrix) + snap;
            placed[i] = new OverlayVertex(position, uv, color.WithAlpha(color.A * alpha).Pack(), grey);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }
        bounds = Rect.Between(min, max);
    }
}
