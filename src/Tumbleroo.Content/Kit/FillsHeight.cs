namespace Tumbleroo.Content.Kit;

/// <summary>
/// Covers its parent, and where the parent is taller than the height its content was laid out for, as in a window
/// squarer than the reference, it scales the content up evenly to fill it: the content then has less width in its
/// own units, which a list that scrolls sideways takes in its stride.
/// </summary>
public sealed class FillsHeight : Widget
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>The height, in the layout's units, for which the content was laid out.</summary>
    public required float designedHeight;

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (UIRect.ParentRect is not { } parent || parent.Height <= 0 || designedHeight <= 0)
            return;
        var scale = MathF.Max(1, parent.Height / designedHeight);
        var size = parent.Size / scale;
        if (MathF.Abs(UIRect.LocalScale.X - scale) > 0.001f)
            UIRect.LocalScale = new Vector3(scale, scale, 1);
        if (UIRect.AnchorMin != TopLeft || UIRect.AnchorMax != TopLeft || UIRect.Pivot != TopLeft)
            (UIRect.AnchorMin, UIRect.AnchorMax, UIRect.Pivot) = (TopLeft, TopLeft, TopLeft);
        if (UIRect.AnchoredPosition != Vector2.Zero)
            UIRect.AnchoredPosition = Vector2.Zero;
        if (Vector2.Distance(UIRect.Size, size) > 0.01f)
            UIRect.Size = size;
    }
}
