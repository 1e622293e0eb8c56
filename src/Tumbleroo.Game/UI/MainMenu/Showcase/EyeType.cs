/*
 * Lists the looks that key a model's eye objects.
 */
namespace Tumbleroo.UI.MainMenu;

public enum EyeType
{
    OPEN_EYES = 0,
    CLOSED_EYES = 1,
    VICTORY_EYES = 2,
    LOSE_EYES = 3,
    SUBVICTORY_EYES = 4,
}
