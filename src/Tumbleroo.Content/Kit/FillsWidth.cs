namespace Tumbleroo.Content.Kit;

/// <summary>
/// Keeps its width to its parent's wherever its anchors place it: a name that a product's alignment pins to a point
/// still has the whole band's width to show in, in a wide tile as in a narrow one.
/// </summary>
public sealed class FillsWidth : Widget
{
    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (UIRect.ParentRect is { Width: > 0 } parent && MathF.Abs(UIRect.Width - parent.Width) > 0.01f)
            UIRect.Width = parent.Width;
    }
}
