namespace Tumbleroo.Engine.UI;

/// <summary>How a canvas laid out for one size is scaled to the window.</summary>
public sealed class CanvasScaler
{
    private readonly Action changed;

    internal CanvasScaler(Action changed) => this.changed = changed;

    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            changed();
        }
    } = new(1920, 1080);

    /// <summary>The axis that keeps its reference length. With none, the whole reference size always fits.</summary>
    public UIAxis? Match
    {
        get;
        set
        {
            field = value;
            changed();
        }
    }

    internal float ScaleFor(Vector2 window)
    {
        var scales = window / ReferenceSize;
        return Match is { } axis ? scales.Along(axis) : MathF.Min(scales.X, scales.Y);
    }
}
