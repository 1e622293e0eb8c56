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

    /// <summary>
    /// A window with at least this aspect keeps the reference height, and a narrower one the width. With none, the
    /// whole reference size always fits.
    /// </summary>
    public float? MatchHeightFrom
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
        return window.X / window.Y >= (MatchHeightFrom ?? ReferenceSize.X / ReferenceSize.Y) ? scales.Y : scales.X;
    }
}
