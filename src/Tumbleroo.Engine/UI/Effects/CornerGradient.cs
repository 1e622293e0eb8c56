/*
 * Multiplies each vertex's colour by a blend of the four corners, taken from where the vertex lies
 * in the rectangle. Changing a corner marks the graphic's mesh dirty, which is what brings the new
 * colours in.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>Tints a graphic with a colour at each corner of its rectangle.</summary>
public sealed class CornerGradient : MeshEffect
{
    public Color TopLeft
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.White;

    public Color TopRight
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.White;

    public Color BottomLeft
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.White;

    public Color BottomRight
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.White;

    public override void Modify(QuadMesh mesh)
    {
        var rect = UIRect.Rect;
        foreach (ref var vertex in mesh.Vertices)
        {
            var at = rect.ShareOf(vertex.Position);
            // At a share of (0.25, 1) only the top edge counts, a quarter of the way from TopLeft
            // to TopRight.
            vertex.Color *= Color.Lerp(
                Color.Lerp(BottomLeft, BottomRight, at.X),
                Color.Lerp(TopLeft, TopRight, at.X),
                at.Y
            );
        }
    }
}
