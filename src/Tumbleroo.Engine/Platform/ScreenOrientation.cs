/*
 * The two ways to lay out a screen; unset means Portrait.
 */
namespace Tumbleroo.Engine.Platform;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
