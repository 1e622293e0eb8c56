namespace Tumbleroo.Engine.UI;

/// <summary>The outline at which a <see cref="Mask"/> cuts.</summary>
public enum MaskShape
{
    Rectangle,

    /// <summary>The ellipse that fills the rectangle: a circle on a square.</summary>
    Ellipse,
}
