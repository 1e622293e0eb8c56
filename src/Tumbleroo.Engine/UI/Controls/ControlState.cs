/*
 * Names the states that Control derives: a press without hover is Normal.
 */
namespace Tumbleroo.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
