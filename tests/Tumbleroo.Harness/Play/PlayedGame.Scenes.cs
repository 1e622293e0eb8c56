using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Whether a scene was loaded again behind the player's back, as a lost connection may make it.
internal sealed partial class PlayedGame
{
    private Scene? markedScene;

    /// <summary>
    /// "scene NAME": that scene is the one shown, and it is the very scene that the last "scene" step saw, not one
    /// loaded again since.
    /// </summary>
    private void StaysIn(UIDriver driver, string name)
    {
        driver.Until(() =>
            SceneLoader.Current.Name == name ? null : $"The scene is {SceneLoader.Current.Name}, not {name}."
        );
        if (markedScene is { } marked && marked.Name == name && marked != SceneLoader.Current)
            throw new StepFailedException($"{name} was loaded again since the last look at it.");
        markedScene = SceneLoader.Current;
    }
}
