namespace Tumbleroo.Engine.UI;

/// <summary>
/// Cuts off what its object and those under it draw, and where they are touched, at its upright rectangle or at the
/// ellipse in it. Of round masks one inside another, the innermost cuts, within the rectangles of all.
/// </summary>
public sealed class Mask : Widget
{
    public Insets Padding { get; set; }

    public MaskShape Shape { get; set; }

    internal Rect WorldRect
    {
        get
        {
            var scale = Vector2.Abs(Transform.WorldScale.XY());
            var (left, top, right, bottom) = Padding;
            return new Insets(left * scale.X, top * scale.Y, right * scale.X, bottom * scale.Y).Shrink(
                UIRect.WorldRect
            );
        }
    }

    internal bool Keeps(Vector2 point)
    {
        var rect = WorldRect;
        return Shape == MaskShape.Ellipse ? rect.EllipseContains(point) : rect.Contains(point);
    }
}
