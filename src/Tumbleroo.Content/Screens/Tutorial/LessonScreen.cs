using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The guide in the lesson: it stands at the left over the track with its bubble beside it, the hint to go on sits
/// low in the middle, and the skip button waits in the top right corner, clear of the item slot and the emotes.
/// </summary>
public static class LessonScreen
{
    /// <summary>The coach of the story: pointing out a move, then cheering it.</summary>
    public static readonly string[] GuideSprites = [Guide.SpriteOf("point"), Guide.SpriteOf("cheer")];

    // As low as the window allows, on the buildings' fronts, into the safe area's margin (the hint is no control):
    // in a wide window the camera shows the track low, and any higher it stood over the start pad.
    private const float HINT_BOTTOM = -16;

    // Where the guide hides: below the screen by its whole height, wherever a message has moved the group.
    private const float OFFSTAGE = -1400;

    public static Canvas Build()
    {
        var guide = Icons.Of(GuideSprites[0], 230).Named("Guide");
        // Each message sets the group's height; its left edge stays put, with the guide's margin inside it.
        var area = SpeechBubbles.Area().Anchored(Align.Left, x: 270);
        var group = Box("Dialog", guide.Pinned(Align.Left, x: 155), area)
            .Sized(1140, 300)
            .Anchored(Align.Left)
            .Also(new Animator(GuideGraph()) { InRealTime = true });

        // Outlined and without a plate of its own: a plate under a label would be drawn over its words.
        var hint = Labels.Outlined("ui/tuto/tap_to_continue", 44).Named("TapToContinue").Sized(700, 76);
        var skip = Buttons.Secondary("ui/tuto/skip", Icons.RIGHT, height: 96).Named("Skip").Wide(260);
        var controller = new TutorialDialogController
        {
            babuImage = guide,
            babuSprites = [.. GuideSprites.Select(name => Sprites.Get(name))],
            tutorialDialogArea = area,
            dialogGroup = group,
            skipButton = skip.SceneObject,
            tapToContinueText = hint,
        };
        skip.Clicked += controller.SkipTutorial;

        // The messages' heights count from the middle of a band as tall as a wide window, at the window's top: in a
        // squarer one the camera shows the racer lower down, and the bubble would stand over it. From there the guide
        // moves off the racer and the sign of the move where the window's shape would have it cover them.
        var lift = Box("Lift", group).Stretched();
        var band = Box("Band", lift).Docked(Align.Top, Frames.SAFE_HEIGHT);
        var safe = Frames.SafeArea(
            band,
            hint.Anchored(Align.Bottom, y: HINT_BOTTOM),
            // In the corner, above the track ahead: any lower, the item boxes on the roof past the ledge pass under it.
            skip.Anchored(Align.TopRight, -40, -40)
        );
        lift.Also(new ClearOfTheRacer { area = area, room = safe.AsRect() });
        return Frames.Canvas("Lesson", SortingOrders.TUTORIAL_OVERLAY, safe).Also(controller);
    }

    // The guide hops up from below the screen while it speaks, and ducks away when it is done.
    private static AnimatorGraph GuideGraph()
    {
        var graph = new AnimatorGraph();
        var show = graph.Bool(TutorialDialogController.SHOW);
        var hidden = graph.Base.Add(
            "Hidden",
            new AnimationClip("Hidden", 1).Moves("Guide", _ => new Vector3(0, OFFSTAGE, 0))
        );
        var rising = graph.Base.Add(
            "Rising",
            new AnimationClip("Rising", 0.35f).Moves("Guide", t => new Vector3(0, OFFSTAGE * (1 - t) * (1 - t), 0))
        );
        var shown = graph.Base.Add(
            "Shown",
            new AnimationClip("Shown", 1.6f, loops: true).Moves(
                "Guide",
                t => new Vector3(0, 8 * MathF.Sin(t * MathF.Tau), 0)
            )
        );
        var ducking = graph.Base.Add(
            "Ducking",
            new AnimationClip("Ducking", 0.25f).Moves("Guide", t => new Vector3(0, OFFSTAGE * t * t, 0))
        );
        hidden.To(rising, show).Blending(0);
        rising.To(shown).After(1).Blending(0);
        rising.To(ducking, !show).Blending(0);
        shown.To(ducking, !show).Blending(0);
        ducking.To(hidden).After(1).Blending(0);
        ducking.To(rising, show).Blending(0);
        return graph;
    }
}
