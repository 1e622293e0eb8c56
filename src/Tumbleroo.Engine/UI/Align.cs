namespace Tumbleroo.Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
