/*
 * Identifies the step whose settings CreateStep, SettingsOf and SettingsTargeting look up. The
 * numbers are written out so that adding or reordering members leaves existing values unchanged; a
 * new step needs an unused number and its own settings.
 */
namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    /// <summary>The kinds of step, each with its own settings in the table.</summary>
    public enum MainMenuTutorialType
    {
        TO_ROADMAP = 0,
        IN_ROADMAP = 1,
        POWER_POINT_TEXT = 2,
        TO_FRIENDS = 3,
        PLAY_BUTTON = 4,
        CLAIM_BATTLE_REWARD = 5,
        BATTLE_REWARD = 6,
        BRUZZER_BUTTON = 7,
        UPGRADE_BUTTON = 8,
        LEVEL_UP = 9,
        BACK_TO_BRUZZERS = 10,
        TO_BRUZZERS_SETTINGS = 11,
        TO_DECK = 12,
        SELECT_CARD = 13,
        CHOOSE_CARD = 14,
        CLOSE_DECK = 15,
        TO_BRUZZER_SETTINGS_RECOVERY = 16,
        TO_PLAY_BUTTON = 17,
    }
}
