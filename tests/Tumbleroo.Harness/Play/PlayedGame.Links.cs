using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Links that reach the running game from outside, as the system hands them over when the player opens one.
internal sealed partial class PlayedGame
{
    /// <summary>"link URL": the game is handed that address, as when the player opens it while the game runs.</summary>
    private static void OpenLink(UIDriver driver, string url)
    {
        driver.Until(() => DeepLinksManager.Instance is null ? "The game takes no links yet." : null);
        DeepLinksManager.Required.OnDeepLinkActivated(url.Trim());
    }
}
