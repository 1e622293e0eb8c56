/*
 * Builds the theme picker as one tree of nodes with its controller attached. Build lays out the
 * backgrounds, the strip of thumbnails with the choice block above it and the header, and only
 * then creates the controller, because that is handed references to those nodes. Clicks on the
 * arrows, select and home are wired last, as their handlers live on the controller. Thumb goes to
 * the controller inside a template, and each thumbnail made by it wires its click to its own
 * element.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The themes over the live stage: the strip of thumbnails along the bottom, the previewed one's name and its select.</summary>
public static class ThemesScreen
{
    private const float THUMB_WIDTH = 300;
    /// <summary>
    /// Also sets the strip's height and how high the choice block sits, so both follow a change
    /// here: at 170 the strip is 280 tall and the choice starts at 300, which leaves 20 between
    /// them.
    /// </summary>
    private const float THUMB_HEIGHT = 170;

    public static View Build()
    {
        var sceneImage = ProfileScreen.Picture(ProfileScreen.STAGE_PICTURE, "SceneImage").Stretched();
        // Starts inactive, so the scene image is what shows at first. The controller is handed
        // this node but not the scene image.
        var background2D = new Image { Mode = ImageMode.Cover }
            .Named("Background2D")
            .Stretched()
            .Inactive();

        var thumbs = Row(30).Named("Thumbs");
        // The side insets keep the thumbs clear of the arrows: each arrow is 104 wide and stands
        // 16 from the edge, so it ends at 120 and 20 stay free. Thumbs that run past the strip are
        // cut off by the mask.
        var strip = Box("Strip", thumbs.Pinned(Align.Center)).Masked().Stretched(new Insets(140, 0, 140, 0));
        var left = Buttons.Round(Icons.LEFT, Tone.Secondary, 104).Named("Previous").Anchored(Align.Left, 16);
        var right = Buttons.Round(Icons.RIGHT, Tone.Secondary, 104).Named("Next").Anchored(Align.Right, -16);
        var stripArea = Box("StripArea", strip, left, right)
            .On(new Image { Color = Palette.Shadow })
            .Docked(Align.Bottom, THUMB_HEIGHT + 110);
        var name = Labels.Heading(size: 60).Named("ThemeName").Sized(900, 80);
        var select = Buttons.Primary("ui/user_profile/themes/select", Icons.CHECK).Named("Select").AtLeast(400);
        // Gives back two things: the column below needs the node, the controller needs the
        // component that sits on it.
        var hint = UnlockHints.Build(Labels.Outlined(size: 34), out var hintRoot);
        var choice = Column(16, name, select, hintRoot).Named("Choice").Anchored(Align.Bottom, 0, THUMB_HEIGHT + 130);
        var bottom = Box("Bottom", stripArea, choice).Stretched();

        var home = Buttons.Square(Icons.HOME).Wide(140).Named("Home");
        var back = Buttons.Back().Sending(Navigator.BACK);
        var header = Row(28, back, Labels.Heading("ui/user_profile/themes/title", 68).Named("Title"), Spacer(), home)
            .Padded((Frames.MARGIN, 0))
            .Named("Header")
            .On(new Image { Color = Palette.Shadow })
            .Docked(Align.Top, Frames.HEADER_HEIGHT);
        var content = Box("Content", bottom, header).Stretched();
        // Escape is tied to the back button, so both leave through the same Navigator.BACK
        // message, while home goes through the controller.
        var view = new View { EscapeButton = back }
            .Named("Themes")
            .Holding(sceneImage, background2D, content);
        var tracked = view.With(new TrackableView { viewType = ViewType.THEMES });
        var controller = view.With(
            new ThemesViewController
            {
                thumbsContainer = thumbs.UIRect,
                thumbTemplate = new Template<ThemeThumbElement>(Thumb),
                trackableView = tracked,
                leftButton = left,
                rightButton = right,
                selectButton = select,
                contentArea = content,
                background2D = background2D,
                themeName = name,
                hint = hint,
            }
        );
        // The argument is a step along the themes, -1 for the previous one and 1 for the next.
        left.Clicked += () => controller.ChangePreviewTheme(-1);
        right.Clicked += () => controller.ChangePreviewTheme(1);
        select.Clicked += controller.SelectTheme;
        home.Clicked += controller.ExitViewWithHomeButton;
        return view;
    }

    private static ThemeThumbElement Thumb()
    {
        var picture = new Image { Mode = ImageMode.Cover }
            .Named("Picture")
            .Stretched(8);
        // Sits on the picture's own node and starts disabled, so the picture is drawn plain until
        // the gradient is enabled.
        var gradient = picture.With(new LinearGradient { From = Palette.Violet, To = Palette.Azure });
        gradient.Enabled = false;
        // Active but fully transparent, so it takes a change of colour to make it visible, unlike
        // the markers below, which have to be activated.
        var shine = new Image { Sprite = Sprites.Get("ui_glow"), Color = Color.Clear }
            .Named("Shine")
            .Stretched(8);
        var locked = Panels.Flat(Palette.Ink.WithAlpha(0.55f), 24).Named("Locked").Stretched(8).Inactive();
        var lockIcon = Icons.Of(Icons.LOCK, 80).Named("LockIcon").Pinned(Align.Center).Inactive();
        // The negative inset pushes the ring 6 units out past the card on each side, so it
        // surrounds the picture instead of covering it.
        var frame = new Image { Sprite = Shapes.Ring(Shapes.RADIUS + 8, 10), Color = Palette.Yellow }
            .Named("Previewed")
            .Stretched(-6)
            .Inactive();
        var tick = Icons.Of(Icons.CHECK, 64).Named("Selected").Pinned(Align.TopRight, 14, 14).Inactive();
        // Hangs below the card. The strip leaves (280 - 170) / 2 = 55 units under the thumbs, and
        // a title much lower or taller than this would be cut by the strip's mask.
        var title = Labels.Outlined(size: 28).Named("ThemeTitle").Sized(THUMB_WIDTH, 40).Pinned(Align.Bottom, 0, -30);
        var card = new Image { Sprite = Shapes.Rounded(28), Color = Palette.Ink }
            .Named("Thumb")
            .Sized(THUMB_WIDTH, THUMB_HEIGHT)
            .Holding(picture, shine, locked, lockIcon, frame, tick, title);
        var button = Buttons.Bare(card);
        var thumb = card.With(
            new ThemeThumbElement
            {
                thumbImage = picture,
                thumbGradient = gradient,
                thumbShine = shine,
                lockedOverlay = locked,
                lockedIcon = lockIcon,
                selectedIcon = tick,
                selectedFrame = frame,
                title = title,
            }
        );
        button.Clicked += thumb.ShowTheme;
        return thumb;
    }
}
