using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>The outsides of screens and popups.</summary>
public static class Frames
{
    /// <summary>The room that a screen's title bar takes at its top.</summary>
    public const float HEADER_HEIGHT = 152;
    public const float MARGIN = 40;

    /// <summary>What the safe area leaves free at the window's top and bottom.</summary>
    public const float SAFE_MARGIN = 28;

    /// <summary>The safe area's height in a window of the reference's shape.</summary>
    public const float SAFE_HEIGHT = 1080 - 2 * SAFE_MARGIN;

    /// <summary>The height of a full screen's body in a window of the reference's shape.</summary>
    public const float BODY_HEIGHT = 1080 - HEADER_HEIGHT - BODY_GAP - MARGIN;

    private const float BODY_GAP = 28;

    /// <summary>Where a full screen holds its title, from the screen.</summary>
    public const string TITLE_PATH = "Header/Title";

    /// <summary>A canvas on which all of 1920 by 1080 is in view, whatever the window's shape.</summary>
    public static Canvas Canvas(string name, int sortingOrder, params ReadOnlySpan<ISceneNode> children) =>
        new Canvas { SortingOrder = sortingOrder }
            .Named(name)
            .Holding(children);

    /// <summary>The window without its edges, for what is anchored to its corners.</summary>
    public static NotchFitter SafeArea(params ReadOnlySpan<ISceneNode> children) =>
        new NotchFitter { margins = new Vector2(MARGIN, SAFE_MARGIN) }
            .Named("SafeArea")
            .Stretched()
            .Holding(children);

    /// <summary>A full screen: the backdrop, a bar with Back and the title, and the body stretched over the rest.</summary>
    /// <param name="back">By default a button that goes back through the navigator. Escape clicks it too.</param>
    /// <param name="corner">What stands at the right of the bar, such as the wallet.</param>
    public static View Screen(string titleTerm, ISceneNode body, Button? back = null, ISceneNode? corner = null)
    {
        back ??= Buttons.Back().Sending(Navigator.BACK);
        var bar = Row(28, back, Labels.Heading(titleTerm, 68).Named("Title"), Spacer())
            .Padded((MARGIN, 0))
            .Named("Header");
        if (corner is not null)
            bar.Holding(corner);
        bar.On(new Image { Color = Palette.Shadow }).Docked(Align.Top, HEADER_HEIGHT);
        var room = Box("Body", body.Stretched())
            .Stretched(new Insets(MARGIN, HEADER_HEIGHT + BODY_GAP, MARGIN, MARGIN));
        return new View { EscapeButton = back }.Holding(Backdrops.Drifting(), room, bar);
    }

    /// <summary>A sheet as large as its content, under a ribbon with the title, over a dimmed screen.</summary>
    /// <param name="closable">With a close button and Back; without, the content must hide it.</param>
    public static Popup Modal(string titleTerm, ISceneNode content, bool closable = true, Tone? tone = null) =>
        Modal(Labels.Heading(titleTerm), content, closable, tone);

    /// <inheritdoc cref="Modal(string, ISceneNode, bool, Tone)"/>
    public static Popup Modal(Label title, ISceneNode content, bool closable = true, Tone? tone = null)
    {
        var sheet = Column(0, content)
            .Padded(new Insets(56, 100, 56, 56))
            .On(Panels.Paper())
            .Named("Sheet")
            .AtLeast(760);
        sheet.Holding(
            Row(0, Panels.Ribbon(title.Named("Title"), tone)).Floating().Docked(Align.Top, 128, new Insets(64, -58, 64))
        );
        var popup = Overlay(sheet.Pinned(Align.Center, y: -20));
        popup.HidesOnBack = closable;
        return closable
            ? popup.ClosedBy(Buttons.Close().Floating().Pinned(Align.TopRight, -18, -18).Under(sheet))
            : popup;
    }

    /// <summary>A popup with no sheet: its body pops in over the dimmed screen, with the usual sounds.</summary>
    public static Popup Overlay(ISceneNode body) =>
        new Popup
        {
            Body = body,
            ShowSound = SoundBank.Get(MainMenuV2.POPUP_OPEN),
            HideSound = SoundBank.Get(MainMenuV2.POPUP_CLOSE),
        }.Holding(Backdrops.Dim(), body);
}
