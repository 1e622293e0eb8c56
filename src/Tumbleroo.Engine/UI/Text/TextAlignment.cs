/*
 * Nine places in a box, numbered from zero, row by row.
 */
namespace Tumbleroo.Engine.UI;

public enum TextAlignment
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
