namespace Tumbleroo.Core;

public enum ButtonColorSet
{
    /// <summary>The default of the place where the button is.</summary>
    NONE,
    WHITE,
    ORANGE,
    RED,
    LIGHT_BLUE,
    DARK_BLUE,
}
