/*
 * Names the stages a panel cycles through; hiding may cut Showing short.
 */
namespace Tumbleroo.Engine.UI;

public enum PanelState
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}
