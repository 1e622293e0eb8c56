namespace Tumbleroo.Engine.UI;

/// <summary>What an object inherits from those above it when it is drawn.</summary>
/// <param name="Ellipse">The rectangle of the round mask that cuts it too, in pixels of the window; empty for none.</param>
internal record struct PaintState(
    float PixelsPerUnit,
    Rect Clip,
    float Alpha = 1,
    float Grey = 0,
    Rect Ellipse = default
)
{
    public void Inherit(UIGroup group) => (Alpha, Grey) = (Alpha * group.Alpha, MathF.Max(Grey, group.Grey));

    public void Cut(Mask mask)
    {
        var rect = mask.WorldRect;
        Clip = Clip.Intersect(rect);
        if (mask.Shape == MaskShape.Ellipse)
            Ellipse = rect;
    }
}
