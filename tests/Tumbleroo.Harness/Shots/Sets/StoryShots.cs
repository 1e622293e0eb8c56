/*
 * Plays the first-run story up to a given speech or dialog. Story signs in a scripted player whose
 * experience tells whether the tutorial match is still ahead, loads the main menu, waits for the
 * tutorial controller and taps Space as often as asked. An optional last step then works on the
 * controller directly, for example to fill in the name entry.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The first-run story of a player without a name: its speeches, the first racer's choice and the name entry.</summary>
internal sealed class StoryShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Story("story-hello", fresh: true, taps: 0),
            Story("story-finger", fresh: true, taps: 1),
            Story("story-picture", fresh: true, taps: 2),
            Story("story-choice", fresh: true, taps: 5),
            Story("story-choice-betty", fresh: true, taps: 5, then: story => story.ChangeSelectedCharacter(1)),
            Story("story-resume", fresh: false, taps: 0),
            Story("story-name", fresh: false, taps: 2),
            Story(
                "story-name-error",
                fresh: false,
                taps: 2,
                then: story =>
                {
                    // Sets the text and submits it through the modal itself, so that the error
                    // shown is the one its own check gives for a one-letter name.
                    story.enterNameModal.nameInput.Text = "Q";
                    story.enterNameModal.SendNewUsername();
                }
            ),
            Story(
                "story-name-taken",
                fresh: false,
                taps: 2,
                then: story => story.enterNameModal.SetUsernameNotAvailable()
            ),
        ];

    /// <param name="fresh">Before the tutorial match; otherwise back from it, with its experience.</param>
    /// <param name="taps">Presses of Space after the first speech, each once the last has settled.</param>
    private static Shot Story(string name, bool fresh, int taps, Action<TutorialController>? then = null) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                // These answers have to be in place before SignIn below, which takes the services
                // as they stand.
                services.Login.With("timezone", "");
                services.Login.With("alias_updated", false);
                services.Login.With("experience", fresh ? 0 : 90);
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                studio.Spawn(new DeepLinksManager());
                studio.Load(StartupScenes.MAIN_MENU);
                // The pattern also fails while Instance is null, so this waits both for the
                // controller to appear and for its first speech to accept a tap.
                studio.Until(() => TutorialController.Instance is { CanGoToNextTutorialStep: true });
                for (var tap = 0; tap < taps; tap++)
                {
                    studio.Seconds(0.8f);
                    Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
                    // The key stays down for two frames, so that a frame sees it pressed before it
                    // is let go.
                    studio.Frames(2);
                    Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
                }
                // The last speech settles before the extra step runs, and the step's result gets
                // another 0.6 seconds: 2.2 seconds in all after the last tap.
                studio.Seconds(1.6f);
                then?.Invoke(TutorialController.Instance!);
                studio.Seconds(0.6f);
            }
        );
}
