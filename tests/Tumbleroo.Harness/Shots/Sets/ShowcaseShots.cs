/*
 * Stages a single character in a framed showcase and stops at a chosen moment of its animation.
 * Show does the work for every shot: it builds the showcase, spawns its view and its stage, asks
 * for a character and runs the shot's action from the callback. The seconds given to Show pick the
 * moment, except in Blink, which goes on to wait for the closed eyes themselves.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Harness.Shots;

/// <summary>A live figure on a showcase of its own: its entrance, its idle with a blink, a gesture and a silhouette.</summary>
internal sealed class ShowcaseShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("showcase-closeup", studio => Show(studio, CharacterIdentity.KONG, 1, place => { }, 2.5f)),
            new(
                "showcase-entrance",
                studio => Show(studio, CharacterIdentity.ALEX, 0, place => place.SetPresentationAnimation(false), 0.55f)
            ),
            new(
                "showcase-gesture",
                studio => Show(studio, CharacterIdentity.CHLOE, 0, place => place.PlayGesture(6, loop: true), 0.6f)
            ),
            new(
                "showcase-results",
                studio =>
                    Show(
                        studio,
                        CharacterIdentity.BOB,
                        0,
                        place => place.SetResultsAnimation(UI.MainMenu.ResultsAnimType.VICTORY, 1),
                        0.7f
                    )
            ),
            new("showcase-blink", Blink),
            new("showcase-unknown", studio => Show(studio, (CharacterIdentity)99, 0, place => { }, 1)),
        ];

    /// <summary>Caught with its eyes shut, in the middle of a blink.</summary>
    private static void Blink(Studio studio)
    {
        Show(studio, CharacterIdentity.BETTY, 0, place => place.SetPresentationAnimation(true), 0.2f);
        // Show doesn't return the place, so it is looked up again, after the character has had
        // time to appear and CurrentModel is set.
        var place = SceneLoader.Find<CharacterShowcasePlace>()!;
        var eyes = place.CurrentModel!.Require<CharacterModelExtraController>().eyes[EyeType.CLOSED_EYES];
        // Waits on the closed eyes' own object, since no fixed delay is sure to land inside a
        // blink.
        studio.Until(() => eyes.IsActiveInScene, 10);
    }

    private static void Show(
        Studio studio,
        CharacterIdentity character,
        int skin,
        Action<CharacterShowcasePlace> then,
        float seconds
    )
    {
        CoreObjects.Ensure();
        var parts = Showcases.Build(new Vector3(0, 100, 0));
        var frame = Panels.Paper(60).Sized(620, 720).Pinned(Align.Center).Holding(parts.View.Stretched(new Insets(20)));
        // The view goes inside the paper frame on the canvas, while the stage is spawned
        // separately below; the showcase needs both.
        studio.Spawn(Frames.Canvas("Showcase", SortingOrders.VIEWS, Backdrops.Drifting(), frame));
        studio.Spawn(parts.Stage);
        studio.Frames();
        // The action runs when the showcase calls back, but the seconds below count from this
        // request.
        parts.Place.ShowcaseCharacter(new(character, skin, _ => then(parts.Place), true, true, false));
        studio.Seconds(seconds);
    }
}
