namespace Tumbleroo.Engine.UI;

/// <summary>
/// Draws a rectangle that keeps its own size, as a grid of fixed cells does, at a scale that fits it into its parent,
/// and never larger than <see cref="Largest"/>.
/// </summary>
public sealed class ScaleFitter : Widget
{
    public float Largest
    {
        get;
        set => SetLayout(ref field, MathF.Max(value, 0.001f));
    } = 1;

    /// <summary>The scale for a rectangle of that size in a parent of that size.</summary>
    public static float ScaleFor(Vector2 size, Vector2 parent, float largest)
    {
        var scale = largest;
        if (size.X > 0)
            scale = MathF.Min(scale, parent.X / size.X);
        if (size.Y > 0)
            scale = MathF.Min(scale, parent.Y / size.Y);
        return MathF.Max(scale, 0);
    }

    // Both sizes are settled once the heights are.
    internal void Fit(UIAxis axis)
    {
        if (axis != UIAxis.Vertical || UIRect.ParentRect is not { } parent)
            return;
        var scale = ScaleFor(UIRect.Size, parent.Size, Largest);
        SceneObject.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnEnable() => MarkLayoutDirty();
}
