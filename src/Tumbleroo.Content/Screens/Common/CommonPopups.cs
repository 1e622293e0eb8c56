/*
 * Builds the generic message popup and the waiting spinner, and registers both under the names
 * that GlobalUIManager defines. Generic lays out every part a message may need, title, warning
 * mark, two answers and two places for the content, and passes them to DynamicGenericPopup with
 * its tables of colours, fonts and sounds. Spinner needs no controller beyond Popup itself.
 * Register has to run before either can be found by name.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Core.DynamicGenericPopup;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The two popups that every scene can show.</summary>
public static class CommonPopups
{
    private const int SPINNER_BALLS = 6;

    public static readonly Template<DynamicGenericPopup> Generic = new(() =>
    {
        var (title, content) = (Labels.Heading().Named("Title"), Labels.Body(size: 44).Named("Content"));
        var (first, second) = (Answer("Button1"), Answer("Button2"));
        // The top inset of -58 lifts the ribbon over the sheet's edge, so 70 of its 128 units lie
        // on the sheet, and the titled content starts below that at 92.
        var ribbon = Row(0, Panels.Ribbon(title)).Docked(Align.Top, 128, new Insets(40, -58, 40));
        var warning = Icons.Of(Icons.WARNING, 168).Pinned(Align.Top, y: 6).Shadowed(Palette.Shadow);
        // These two empty boxes only mark where the content may go. Their bottom inset of 196
        // spans the answers' margin of 60 and leaves 136 for the height of the buttons.
        var withTitle = Box("WithTitle").Stretched(new Insets(72, 92, 72, 196));
        var noTitle = Box("NoTitle").Stretched(new Insets(72, 84, 72, 196));
        var answers = Row(32, first, second).Docked(Align.Bottom, Buttons.HEIGHT, new Insets(56, 0, 56, 60));
        var sheet = Panels
            .Paper()
            .Named("Sheet")
            .Sized(1040, 520)
            .Pinned(Align.Center, y: -10)
            .Holding(withTitle, noTitle, content, ribbon, warning, answers)
            .Also(new Modal { shakeSFX = SoundBank.Get(MainMenuV2.ERROR), shakeDelay = 0.25f });

        return Frames
            .Overlay(sheet)
            .ClosedBy(first, second)
            .With(
                new DynamicGenericPopup
                {
                    colorSetSprites = [.. Tone.ByColorSet.Select(pair => (pair.Key, Shapes.Raised(pair.Value)))],
                    popupFontMaterials = new()
                    {
                        [PopupTextFont.RUBIK_BLACK] = new(TextStyles.Heading, Color.White),
                        [PopupTextFont.RUBIK_BOLD] = new(TextStyles.Strong, Palette.Ink),
                        [PopupTextFont.RUBIK_BOLD_UNDERLINE] = new(TextStyles.Strong, Palette.Ink, IsUnderlined: true),
                    },
                    predefinedSFX = new()
                    {
                        [PopupSFX.STANDARD] = SoundBank.Get(MainMenuV2.POPUP_OPEN),
                        [PopupSFX.ERROR] = SoundBank.Get(MainMenuV2.ERROR),
                    },
                    titleText = title,
                    titleBacking = ribbon,
                    errorMark = warning,
                    contentText = content,
                    button1 = first,
                    button2 = second,
                    button1Text = first.Caption(),
                    button2Text = second.Caption(),
                    contentTransformNoTitle = noTitle,
                    contentTransformWithTitle = withTitle,
                }
            );
    });

    public static readonly Template<Popup> Spinner = new(() =>
    {
        var ring = Box("Ring").Also(new Idling { Spin = -220 });
        for (var i = 0; i < SPINNER_BALLS; i++)
        {
            // SinCosPi counts in half turns, so each step of 0.24 is 43.2 degrees and the sixth
            // ball stands at 216, which leaves the ring open. Ball 1, for example, is 56 wide and
            // sits at about (109, 103). More balls need as many colours in Palette.Festive, and
            // the size falls by 6 each time.
            var (sin, cos) = float.SinCosPi(0.24f * i);
            var ball = new Image { Sprite = Shapes.Plate(Palette.Festive[i], 32) }.Sized(62 - 6 * i);
            ring.Holding(ball.Pinned(Align.Center, cos * 150, sin * 150));
        }

        var mascot = Icons.Of("ui_mascot", 190).Also(new Idling { Sway = 9, Period = 1.1f });
        // Back does not hide the spinner, and hiding it keeps the built popup instead of
        // destroying it.
        var popup = new Popup
        {
            HidesOnBack = false,
            DestroysWhenHidden = false,
            Transition = PanelTransition.Fade,
        };
        return popup.Holding(Backdrops.Dim(), ring, mascot).Lifted(SortingOrders.SPINNER);
    });

    public static void Register()
    {
        Popups.Register(GlobalUIManager.GENERIC_POPUP, Generic);
        Popups.Register(GlobalUIManager.SPINNER_POPUP, Spinner);
    }

    /// <summary>
    /// The button starts without a caption; DynamicGenericPopup receives its label through
    /// Caption().
    /// </summary>
    private static Button Answer(string name) => Buttons.Primary(null).Named(name).AtLeast(340);
}
