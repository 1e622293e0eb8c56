/*
 * Assembles the race HUD and hands its elements to GameplayCanvas, which shows and animates them.
 * Toasts, the item slot, the time left, the spectator banner, the exit button and the emote panel
 * stay inside the safe area, while the dark screen, countdown, messages and glows lie on the
 * canvas itself. The small helpers below Build give the messages and glows a common size and
 * place. Most of what appears only at certain moments is created inactive or with zero alpha, and
 * it is up to GameplayCanvas to bring it in.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>What lies over a race. It keeps to the edges, and nothing in it but its buttons catches a touch.</summary>
public static class Hud
{
    /// <summary>
    /// Shared by the messages and the glows, so each glow stays centred behind its text.
    /// </summary>
    private const float MESSAGE_Y = 195;

    /// <summary>It must wake after the match's state and its client.</summary>
    public static GameplayCanvas Build()
    {
        // Starts both inactive and at zero alpha, so it needs activating as well as fading in. It
        // comes first on the canvas to lie beneath everything else.
        var dark = new Image { Color = Palette.Ink.WithAlpha(0) }
            .Named("DarkScreen")
            .Stretched()
            .Inactive();
        var digit = Labels.Gold(size: 340).Named("Countdown").Sized(480).Pinned(Align.Center, y: 200).Inactive();
        var timeLeft = TimeLeft();
        // A plain copy of the finish message, without outline or shadow, laid over the outlined
        // one. Both get their size from MessageText so that the letters coincide, and both must be
        // given the same text. As a child of the message it also shows and fades with it.
        var fill = MessageText(TextStyles.Danger with { Outline = 0, Shadow = Vector2.Zero }).Stretched();
        var finish = Message(TextStyles.Danger with { Outline = 0.14f }).Named("PlayerFinished").Holding(fill);
        var raceOver = Message(TextStyles.Heading with { Outline = 0.14f }, "ui/gp/race_finished")
            .Named("RaceFinished");
        var (finishGlow, raceOverGlow) = (Glow(Palette.Yellow), Glow(Color.White));
        // Kept apart from its column because the canvas needs its Parameters to fill in the term.
        var watched = Labels.Heading("ui/gp/spectating", 50);
        var spectating = Column(0, watched, Labels.Outlined("ui/gp/spectating/next", 28))
            .Padded(new Insets(48, 12, 48, 18))
            .On(Panels.Glass(36, 0.7f))
            .Named("Spectating")
            .AtMost(1000)
            .Anchored(Align.Bottom, y: 8)
            .Inactive();
        var exit = Buttons
            .Primary("ui/gp/leave", Icons.EXIT)
            .Named("Leave")
            .Anchored(Align.BottomRight, y: 12)
            .Inactive();

        var edges = Frames.SafeArea(Toasts.Hits(), ItemSlot.Build(), Toasts.Finishes(), timeLeft, spectating, exit);
        // Added in a second step because the panel is placed against the rect of edges, which must
        // exist first.
        edges.Holding(EmotePanel.Build(edges.AsRect()));
        // The glows come before the digit and the messages, so they lie behind them. The countdown
        // curve overshoots to 1.2 at 0.14, settles at 1 by 0.28, eases to 0.92 at 0.8 and drops to
        // 0 at the end. The quality table is built from the enum, so a new level is true unless it
        // is excluded here as LOW is.
        var hud = Frames
            .Canvas("Hud", SortingOrders.VIEWS, dark, edges, finishGlow, raceOverGlow, digit, finish, raceOver)
            .With(
                new GameplayCanvas
                {
                    darkScreen = dark,
                    startCountdownDisplay = digit,
                    countdownDisplayAnimationCurve = Curve.Smooth(
                        (0, 0),
                        (0.14f, 1.2f),
                        (0.28f, 1),
                        (0.8f, 0.92f),
                        (1, 0)
                    ),
                    remainingTimeToFinishRaceDisplay = timeLeft,
                    raceFinishedForLocalPlayerMessage = finish,
                    raceFinishedForLocalPlayerMessage2 = fill,
                    raceFinishedMessage = raceOver,
                    playerFinishedGlow = finishGlow,
                    raceFinishedGlow = raceOverGlow,
                    raceFinishedMessageInitialSize = 2.5f,
                    raceFinishedMessageAnimationTime = 0.6f,
                    raceFinishedMessageFadeTime = 0.2f,
                    raceFinishedGlowDelay = 0.2f,
                    raceFinishedGlowFadeInTime = 0.12f,
                    raceFinishedGlowFadeOutTime = 1.4f,
                    timeoutFinishTerm = "ui/gp/finish/eliminated",
                    spectatorModeMessageContainer = spectating.SceneObject,
                    spectatorModeMessageParameters = watched.Parameters,
                    exitButton = UIGroup.Of(exit),
                    gameModeUIElementsCatalog = Standings.ByMode(),
                    shouldActivateScreenSpaceCameraByQuality = Enum.GetValues<QualityLevel>()
                        .ToDictionary(quality => quality, quality => quality != QualityLevel.LOW),
                }
            );
        exit.Clicked += hud.ExitGame;
        return hud;
    }

    /// <summary>
    /// Has no term, so its text must be set from outside. The warning icon is its child and appears
    /// and disappears with it.
    /// </summary>
    private static Label TimeLeft() =>
        Labels
            .Of(TextStyles.Danger, Color.White, null, 92)
            .Named("TimeLeft")
            .Sized(360, 110)
            .Pinned(Align.Top, y: -160)
            .Holding(Icons.Of(Icons.WARNING, 76).Pinned(Align.Left, -10))
            .Inactive();

    private static Label MessageText(TextStyle style, string? term = null) => Labels.Of(style, Color.White, term, 136);

    /// <summary>Narrow enough to leave the toasts in view.</summary>
    private static Label Message(TextStyle style, string? term = null) =>
        MessageText(style, term)
            .Sized(920, 200)
            .Pinned(Align.Center, y: MESSAGE_Y)
            .Also(new UIGroup { Alpha = 0 })
            .Inactive();

    /// <summary>
    /// Unlike the messages it starts active but at zero alpha, so raising the alpha is enough to
    /// show it. The scale turns 600 into an ellipse of 1560 by 540, wide enough to reach past the
    /// 920 of a message on both sides.
    /// </summary>
    private static Image Glow(Color color) =>
        Shine.Glow(color.WithAlpha(0), 600).Scaled(2.6f, 0.9f, 1).Pinned(Align.Center, y: MESSAGE_Y);
}
