namespace Tumbleroo.Engine.UI;

/// <summary>Keeps the proportions of a rectangle that no row, column or grid places.</summary>
public sealed class AspectFitter : Widget
{
    public AspectMode Mode
    {
        get;
        set => SetLayout(ref field, value);
    } = AspectMode.FitParent;

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => SetLayout(ref field, MathF.Max(value, 0.001f));
    } = 1;

    internal void Fit(UIAxis axis)
    {
        var parent = (UIRect.ParentRect ?? UIRect).Size;
        var width = Mode switch
        {
            AspectMode.WidthFollowsHeight => UIRect.Height * Ratio,
            AspectMode.HeightFollowsWidth => UIRect.Width,
            AspectMode.FitParent => MathF.Min(parent.X, parent.Y * Ratio),
            _ => MathF.Max(parent.X, parent.Y * Ratio),
        };

        // Heights are settled last, so a width that depends on one needs the widths done again.
        if (axis == UIAxis.Vertical && MathF.Abs(width - UIRect.Width) > 0.01f)
            MarkLayoutDirty();
        UIRect.Resize(axis, axis == UIAxis.Horizontal ? width : width / Ratio);
    }

    protected override void OnEnable() => MarkLayoutDirty();
}
