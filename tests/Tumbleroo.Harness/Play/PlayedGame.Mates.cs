using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// What the menu's stage shows of the team, which no label says.
internal sealed partial class PlayedGame
{
    /// <summary>"mate CHARACTER": a teammate's pedestal in the menu shows that character.</summary>
    private static void MateStandsInMenu(UIDriver driver, string character)
    {
        // The teammate's look comes over the lobby, so the wait keeps to real time.
        using var realTime = MainThread.BeginAwaiting();
        driver.Until(() =>
        {
            if (MainMenuController.Instance?.MainMenu3DScenesManager is not { } stage)
                return "The menu has no stage.";
            var shown = TeamManager
                .Required.Teammates.Select((_, i) => stage.GetPlayerShowcase(i + 1).ShowcasedCharacterID.ToString())
                .ToList();
            return shown.Exists(one => one.Equals(character, StringComparison.OrdinalIgnoreCase))
                ? null
                : $"The teammates' pedestals show {string.Join(", ", shown)}.";
        });
    }
}
