/*
 * Builds the scene object of the first-run tutorial. Story is the script as data; Build makes the
 * widget tree, with Slot and Card for the repeated pieces, and hands both to one
 * TutorialController. SideGraph and FingerGraph animate the right picture and the hand. Control
 * comes back through events: clicks call the controller, while the clips that end a showing call
 * Ended, which reaches it through an AnimationEventObserver. Clips find their targets by node name
 * and steps point at pictures by index, so names and array orders must match.
 */
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;
using Step = Tumbleroo.UI.Tutorial.TutorialController.TutorialStep;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The first-run story, in the menu scene's place: Coach Babu at the lower left with the bubble beside him, the tap hint
/// under it, a picture on the right, and in turn the choice of a first racer and the name entry.
/// </summary>
public static class FirstRunStory
{
    /// <summary>Where the story picks up after the tutorial match.</summary>
    public const int RESUME_STEP = 6;

    private const string RIGHT_PICTURE = "RightPicture";
    private const string FINGER = "Finger";

    /// <summary>The speeches before the match, the choice, and after it the name; guide pictures by <see cref="Guide.Moods"/>.</summary>
    public static readonly Step[] Story =
    [
        new()
        {
            // Steps count from 0, so RESUME_STEP, 6, is "welcome_back", the one after the racer
            // choice at 5. A step added or removed before it shifts that index, and the constant
            // must move with it. The babuIndex values run from 0 to 4, so Guide.Moods needs at
            // least five entries.
            msg = "hello",
            babuIndex = 0,
            ftueEvent = AnalyticsEventNames.FTUE.Tutorial_Gameplay_Dialog_Welcome,
        },
        new()
        {
            msg = "run",
            babuIndex = 2,
            showFinger = true,
            makeDoubleTap = true,
        },
        new()
        {
            msg = "items",
            babuIndex = 1,
            showImage = true,
            imageIndex = 0,
        },
        new()
        {
            msg = "finish",
            babuIndex = 4,
            showImage = true,
            imageIndex = 1,
        },
        new() { msg = "choose", babuIndex = 3 },
        new()
        {
            showSelectBruzzer = true,
            ftueEvent = AnalyticsEventNames.FTUE.Tutorial_Gameplay_Bruzzer_Selection_Pop_Up,
        },
        new() { msg = "welcome_back", babuIndex = 1 },
        new()
        {
            msg = "ask_name",
            babuIndex = 2,
            ftueEvent = AnalyticsEventNames.FTUE.Tutorial_Alias_Dialog,
        },
        new() { showEnterNameModal = true },
        new() { msg = "nice_name", babuIndex = 1 },
        new() { msg = "off_you_go", babuIndex = 0 },
    ];

    /// <summary>
    /// A step's imageIndex picks from this order: 0, the bazooka, goes with "items" and 1, the
    /// trophy, with "finish".
    /// </summary>
    private static readonly string[] RightPictures = ["item_bazooka", Icons.TROPHY];

    public static readonly Template<SceneObject> Tree = new(Build);

    private static SceneObject Build()
    {
        // The animation observers below are wired before the controller exists. Their lambdas
        // capture this variable and not its value, so they reach the controller once it is
        // assigned further down, and the null check covers a call before that.
        TutorialController? story = null;

        var backdrop = Backdrops.Drifting().Named("Backdrop").Stretched();
        var splash = new Image { Sprite = Sprites.Get(Covers.SPLASH), Mode = ImageMode.Cover }.Named("Splash");
        var overlay = new Image { Color = Palette.Ink.WithAlpha(0) }
            .Named("Overlay")
            .Stretched();

        // The guide stands in the lower left; its two slots take turns so that one picture fades into the next. The
        // first already holds his greeting, as the guide rises into view before his first words.
        var babus = new[] { Slot("Guide1", 1), Slot("Guide2", 0) };
        babus[0].Sprite = Sprites.Get(Guide.SpriteOf(Guide.Moods[0]));
        var guide = Box("Guide", babus[0], babus[1]).Stretched();
        // Hides both slots at once. This alpha is separate from the slots' own colours, 1 and 0,
        // so the whole guide can fade in without upsetting which of the two pictures shows.
        UIGroup.Of(guide).Alpha = 0;
        var stand = Box("GuideStand", guide).Sized(680, 720).Anchored(Align.BottomLeft, 10, -30);
        var area = SpeechBubbles.Area().Anchored(Align.Left, 610, 120);
        var tap = Labels
            .Outlined("ui/tuto/story/tap_to_continue", 34)
            .Named("TapToContinue")
            .Also(new Idling { Bob = 4, Period = 1.4f })
            .Pinned(Align.Bottom, 260, 70)
            .Inactive();

        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named(RIGHT_PICTURE)
            .Sized(300);
        var glow = Shine.Rays(Color.White.WithAlpha(0.3f), 460).Also(new Idling { Spin = 20 });
        var side = Box("Side", glow.Pinned(Align.Center), picture.Pinned(Align.Center))
            .Sized(460)
            .Anchored(Align.Right, -60, 100);
        var sideHolder = Box("RightImage", side).Stretched();
        var sideAnimator = sideHolder.With(new Animator(SideGraph()) { InRealTime = true });
        // The observer has to go with the animator, because Ended looks it up from there when the
        // Hiding clip is over.
        sideHolder.Also(new AnimationEventObserver { onAnimationEnd = () => story?.OnRigtImageAnimationEnd() });

        // The menu lessons' hand, tapping just above the track: lower, it would sit on the tap hint's words.
        var hand = Icons.Of(MenuTutorialOverlay.HAND_SPRITE, 150).Named(FINGER).Pinned(Align.Bottom, 180, 300);
        var finger = Box("Hand", hand).Stretched().Inactive();
        var fingerAnimator = finger.With(new Animator(FingerGraph()) { InRealTime = true });
        finger.Also(new AnimationEventObserver { onAnimationEnd = () => story?.OnHandAnimationEnd() });

        var speech = Box("Speech", stand, area, tap, sideHolder, finger).Stretched();
        var speechGroup = UIGroup.Of(speech);

        var cards = new[] { Card(CharacterIdentity.ALEX, 0), Card(CharacterIdentity.BETTY, 1) };
        var play = Buttons.Primary("ui/tuto/choose/play", Icons.PLAY).Named("Play").AtLeast(420);
        var choice = Column(
                30,
                Labels.Heading("ui/tuto/choose/title", 72),
                Labels.Outlined("ui/tuto/choose/hint", 32),
                Row(48, cards[0].SceneObject, cards[1].SceneObject),
                play
            )
            .Named("CharacterChoice")
            .Pinned(Align.Center)
            .Inactive();
        var choiceGroup = UIGroup.Of(choice);

        var name = NameEntry.Build();
        // Later children draw over earlier ones: the splash over the backdrop, the overlay over
        // the splash, the name entry on top. That one stays outside the safe area, so its dimming
        // can reach the window's edges.
        var canvas = Frames.Canvas(
            "FirstRunStory",
            SortingOrders.VIEWS,
            backdrop,
            Covers.Stage(splash),
            overlay,
            Frames.SafeArea(speech, choice),
            name.Root
        );
        var source = canvas.With(new AudioSource { Group = GameAudio.Interface });
        // Assigning here also fills the variable that the two observers captured. The sprite
        // arrays follow the order of Guide.Moods and RightPictures, which is what gives a step's
        // babuIndex and imageIndex their meaning.
        story = new TutorialController
        {
            overlay = overlay,
            overlayAlpha = 0.35f,
            splashImage = splash,
            speechCanvas = speechGroup,
            enterNameModal = name.Modal,
            bruzzerSelection = choiceGroup,
            tutorialCharacterSelectionCards = cards,
            tapToContinueText = tap,
            dialogArea = area,
            babus = babus,
            babusParent = guide,
            babuSprites = [.. Guide.Moods.Select(mood => Sprites.Get(Guide.SpriteOf(mood)))],
            rightImage = picture,
            rightImageAnimator = sideAnimator,
            rightImageSprites = [.. RightPictures.Select(sprite => Sprites.Get(sprite))],
            finger = finger,
            fingerAnimator = fingerAnimator,
            tutorialStory = Story,
            firstTutorialStepIndexWhenAlreadyCompletedTutorialMatch = RESUME_STEP,
            messageClip = SoundBank.Get("Message"),
            introNameClip = SoundBank.Get(MainMenuV2.POPUP_OPEN),
            audioSource = source,
        };
        for (var index = 0; index < cards.Length; index++)
        {
            // A copy for each turn of the loop: the handlers would otherwise share index, which is
            // 2 once the loop ends, and either card would then ask for number 2, which does not
            // exist.
            var card = index;
            cards[index].button.Clicked += () => story.ChangeSelectedCharacter(card);
        }
        play.Clicked += story.PlayMatch;
        name.Modal.nameInput.Selected += _ => story.PlayEnterNameSFX();
        return new SceneObject("FirstRun").Holding(canvas).Also(story);
    }

    private static Image Slot(string name, float alpha) =>
        new Image { Mode = ImageMode.KeepAspect, Color = Color.White.WithAlpha(alpha) }
            .Named(name)
            .Stretched();

    private static TutorialCharacterSelectionCard Card(CharacterIdentity character, int index)
    {
        var portrait = new Image { Mode = ImageMode.KeepAspect }
            .Named("Portrait")
            .Sized(300);
        var caption = Labels.Heading(null, 44).Saying(ProjectLocalizationManager.GetCharacterName(character));
        var face = Panels.Card(index == 0 ? Tone.Primary : Tone.Secondary, portrait, caption, 360, 440);
        var rays = Shine.Rays(Color.White.WithAlpha(0.45f), 520).Named("Effect").Also(new Idling { Spin = 25 });
        var border = new Image { Sprite = Shapes.Ring(34, 10), Color = Palette.Yellow }
            .Named("Border")
            .Stretched(-12);
        var tint = Panels.Flat(Palette.Ink.WithAlpha(0.5f), 28).Named("Tint").Stretched();
        // Back to front: the rays, at 520 wider than the card's 360 by 440, then the face, the
        // tint that dims it, and the border, which reaches 12 beyond the card on each side.
        var look = Box(character.ToString(), rays.Pinned(Align.Center), face.Stretched(), tint, border).Sized(360, 440);
        var button = Buttons.Bare(look);
        return look.With(
            new TutorialCharacterSelectionCard
            {
                cardCharacter = character,
                characterImage = portrait,
                cardDeselectedTint = tint,
                cardBackgroundFX = rays,
                cardBorder = border,
                button = button,
            }
        );
    }

    // Shown swells in from nothing; not shown shrinks away and then says so.
    private static AnimatorGraph SideGraph()
    {
        var graph = new AnimatorGraph();
        var shown = graph.Bool(TutorialController.RIGHT_IMAGE_SHOWN);
        var gone = graph.Base.Add("Hidden", new AnimationClip("Hidden", 0.1f).Scales("Side", _ => Vector3.Zero));
        // OutBack runs a little past 1 before it settles, which gives the pop. No timed transition
        // leaves this state, so it also holds the picture at full size while the flag stays set.
        var showing = graph.Base.Add(
            "Showing",
            new AnimationClip("Showing", 0.35f).Scales("Side", t => new Vector3(Eases.OutBack(t)))
        );
        // InBack first dips below 0, so the picture swells slightly before it shrinks to 1 - 1 =
        // 0, the scale that Hidden keeps. The call at 1, the clip's end, tells the controller that
        // the picture is gone.
        var hiding = graph.Base.Add(
            "Hiding",
            new AnimationClip("Hiding", 0.25f).Scales("Side", t => new Vector3(1 - Eases.InBack(t))).Calls(1, Ended)
        );
        gone.To(showing, shown).Blending(0);
        showing.To(hiding, !shown).Blending(0);
        // There is no way from Hiding straight to Showing: a flag set again meanwhile takes effect
        // from Hidden, after the end has been reported.
        hiding.To(gone).After().Blending(0);
        return graph;
    }

    // The finger bobs toward the bubble, taps twice at the trigger, and fades away at the other.
    private static AnimatorGraph FingerGraph()
    {
        var graph = new AnimatorGraph();
        // One full sine per loop: 14 up at a quarter, 14 down at three quarters and 0 at both
        // ends, so the loop has no seam.
        var idle = graph.Base.Add(
            "Idle",
            new AnimationClip("Idle", 1.2f, loops: true).Moves(
                FINGER,
                t => new Vector3(0, 14 * MathF.Sin(MathF.Tau * t), 0)
            )
        );
        // The absolute sine has two humps in one turn, and so makes the two taps: the scale falls
        // to 0.78 at a quarter and three quarters of the clip and is 1 at the start, middle and
        // end.
        var tapping = graph.Base.Add(
            TutorialController.FINGER_DOUBLE_TAP,
            new AnimationClip(TutorialController.FINGER_DOUBLE_TAP, 0.8f).Scales(
                FINGER,
                t => new Vector3(1 - 0.22f * MathF.Abs(MathF.Sin(MathF.Tau * t)))
            )
        );
        var leaving = graph.Base.Add(
            TutorialController.FINGER_DISAPPEAR,
            new AnimationClip(TutorialController.FINGER_DISAPPEAR, 0.3f)
                .Scales(FINGER, t => new Vector3(1 - t))
                .Calls(1, Ended)
        );
        idle.To(tapping, graph.Trigger(TutorialController.FINGER_DOUBLE_TAP)).Blending(0);
        tapping.To(idle).After().Blending(0);
        // From any state, so the hand can leave in the middle of a tap; the double tap starts from
        // Idle alone.
        graph.Base.AnyState.To(leaving, graph.Trigger(TutorialController.FINGER_DISAPPEAR)).Blending(0);
        leaving.To(idle).After().Blending(0);
        return graph;
    }

    /// <summary>
    /// Serves both graphs: the animator passed in leads to its own observer, and that one holds the
    /// right callback.
    /// </summary>
    private static void Ended(Animator animator) => animator.Require<AnimationEventObserver>().OnAnimationEnd();
}
