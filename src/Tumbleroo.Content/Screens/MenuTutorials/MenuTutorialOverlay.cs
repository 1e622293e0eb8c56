using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The menu's guided step: a cover over the whole menu that may darken it, Coach Babu with his bubble in the middle,
/// a gloved hand that bobs at the lit element, a hint to tap on, and a skip button in the corner.
/// </summary>
public static class MenuTutorialOverlay
{
    public const string HAND_SPRITE = "ui_hand";
    public const string DEFAULT_MOOD = "point";
    public const float BUBBLE_WIDTH = 700;
    public const float BABU_SIZE = 300;
    public const float HAND_BOB = 16;
    private const float FADE_SECONDS = 0.25f;

    public static readonly Template<MainMenuTutorial> Overlay = new(Build);

    private static MainMenuTutorial Build()
    {
        // Clear, yet it catches every touch: behind the step only the lifted element answers.
        var cover = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Cover").Stretched();
        cover.ClickSound = null;
        var dark = new Image { Color = Palette.Ink.WithAlpha(0.7f) }
            .Named("DarkScreen")
            .Stretched()
            .Inactive();

        var bubble = Bubble();
        var glove = Icons
            .Of(HAND_SPRITE, 150)
            .Named("Glove")
            .Pivoted(Align.Top)
            .Also(new Idling { Bob = HAND_BOB, Period = 1 });
        // Over the lit element, which is lifted over the cover: its fingertip reaches into the element as it bobs.
        var hand = Box("Hand", glove)
            .Sized(0, 0)
            .Pinned(Align.Center)
            .Also(new SortingOverride { SortingOrder = SortingOrders.POINTING_HAND })
            .Inactive();
        var follow = hand.With(new ParentConstraint());

        // On a pill of its own, so that it reads over whatever button lies beneath it. The step moves it under the
        // bubble; this foot, the middle of its lower edge, stands at the bottom where there is no bubble.
        var pill = Row(0, Labels.Outlined("ui/tuto/mm/tap_to_continue", 32))
            .Padded((28, 10))
            .On(Panels.Glass(alpha: 0.85f))
            .Named("Pill")
            .Pivoted(Align.Bottom)
            .Also(new Idling { Bob = 4, Period = 1.4f });
        var next = Box("NextStep", pill).Sized(0, 0).Pinned(Align.Bottom, 0, 130).Inactive();
        var skip = Buttons.Secondary("ui/tuto/mm/skip", Icons.SKIP, Buttons.SMALL_HEIGHT).Named("Skip").Inactive();
        var clear = new KeepsClear
        {
            of = bubble.Sheet,
            grower = bubble.Root,
            beside = ShownTitle,
        };

        var body = Box(
                "Overlay",
                dark,
                cover,
                bubble.Root,
                hand,
                // At the top, clear of the wallet; under the bubble, the lit element and what the step names, such as
                // the daily chest, when they stand that high; and past the end of a screen's title that reaches the
                // middle of its bar.
                Frames.SafeArea(next, skip.Anchored(Align.Top, 0, -24).Also(clear))
            )
            .Stretched();
        var group = UIGroup.Of(body);
        group.Alpha = 0;
        var canvas = Frames.Canvas("MenuTutorial", SortingOrders.TUTORIAL_OVERLAY, body);
        var animator = canvas.With(new Animator(Graph(group)) { InRealTime = true });
        var sound = canvas.With(new AudioSource { Clip = SoundBank.Get("Message"), Group = GameAudio.Interface });
        var step = canvas.With(
            new MainMenuTutorial
            {
                darkScreen = dark,
                handObject = follow,
                handBob = HAND_BOB,
                messageObject = bubble.Dialog,
                babuImage = bubble.Babu,
                localize = bubble.Text,
                additionalMessageObject = bubble.Extra,
                additionalLocalize = bubble.Extra,
                additionalImage = bubble.Picture,
                nextStepText = next,
                tutorialOverlayHideButton = cover,
                skipButton = skip,
                animator = animator,
                audioSource = sound,
            }
        );
        skip.Clicked += step.SkipStep;
        clear.under = step.AddSkipKeepsClearOf;
        return step;
    }

    /// <summary>The title in the bar of the screen in view, if that screen has one.</summary>
    public static UIRect? ShownTitle()
    {
        var views = Navigator.Instance?.Current ?? [];
        for (var i = 0; i < views.Count; i++)
            if (views[i].SceneObject.Find(Frames.TITLE_PATH) is { IsActiveInScene: true } title)
                return title.AsRect();
        return null;
    }

    // Babu leans out of the bubble's left end; both grow out of the middle together.
    private static (
        UIRect Root,
        UIRect Sheet,
        TutorialDialog Dialog,
        Image Babu,
        Label Text,
        Label Extra,
        Image Picture
    ) Bubble()
    {
        var text = Labels.Body(size: 36).Named("Text").Justified(Align.Left);
        var extra = Labels.Body(size: 30).Named("MoreText").Justified(Align.Left).Inactive();
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Picture")
            .Inactive();
        var spacer = Box("BottomMargin").Inactive();
        var column = Column(12, text, extra, picture, spacer).Filled().Named("Sheet").Wide(BUBBLE_WIDTH).Padded(36);
        column.On(Panels.Paper(44));
        var babu = new Image { Sprite = Sprites.Get(Guide.SpriteOf(DEFAULT_MOOD)), Mode = ImageMode.KeepAspect }
            .Named("Babu")
            .Sized(BABU_SIZE);
        var row = Row(-20, babu, column).Named("Speech");
        var dialog = row.With(
            new TutorialDialog
            {
                textDisplays = [text],
                additionalImage = picture,
                bottomMargin = spacer,
                verticalLayoutGroup = column,
                defaultTextMargin = 0,
                timeFadingIn = 0.35f,
                timeFadingOut = 0.2f,
            }
        );
        dialog.SetDialogFadeValue(0);

        // A touch on the bubble is a touch on the cover under it.
        UIGroup.Of(row).CatchesTouches = false;
        return (row.Pinned(Align.Center).AsRect(), column.AsRect(), dialog, babu, text, extra, picture);
    }

    // The cover fades in at the start and out at the close, in real time like everything in the menu.
    private static void Fade(UIGroup cover, float to)
    {
        if (cover.Exists())
            cover.TweenAlpha(to, FADE_SECONDS).InRealTime();
    }

    private static AnimatorGraph Graph(UIGroup cover)
    {
        var graph = new AnimatorGraph();
        var waiting = graph.Base.Add("Waiting", new AnimationClip("Waiting", 0.1f, loops: true));
        var showing = graph.Base.Add(
            MainMenuTutorial.START_TRIGGER,
            new AnimationClip(MainMenuTutorial.START_TRIGGER, FADE_SECONDS).Calls(0, _ => Fade(cover, 1))
        );
        var closing = graph.Base.Add(
            MainMenuTutorial.CLOSE_TRIGGER,
            new AnimationClip(MainMenuTutorial.CLOSE_TRIGGER, FADE_SECONDS).Calls(0, _ => Fade(cover, 0))
        );
        waiting.To(showing, graph.Trigger(MainMenuTutorial.START_TRIGGER)).Blending(0);
        graph.Base.AnyState.To(closing, graph.Trigger(MainMenuTutorial.CLOSE_TRIGGER)).Blending(0);
        return graph;
    }
}
