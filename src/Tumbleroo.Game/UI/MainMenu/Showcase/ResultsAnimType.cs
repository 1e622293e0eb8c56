/*
 * Lists the outcomes that choose results eyes and props.
 */
namespace Tumbleroo.UI.MainMenu;

public enum ResultsAnimType
{
    VICTORY = 0,
    DEFEAT = 1,
    SUBVICTORY = 2,
}
