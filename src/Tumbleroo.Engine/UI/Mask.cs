namespace Tumbleroo.Engine.UI;

/// <summary>Cuts off what its object and those under it draw, and where they are touched, at its upright rectangle.</summary>
public sealed class Mask : Widget
{
    public Insets Padding { get; set; }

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
}
