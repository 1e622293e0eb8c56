/*
 * Builds the screen where a player picks an avatar and its background colour. Build makes a left
 * panel with the preview, the colours, the unlock hint and the save buttons, and a right panel
 * with a scrolling gallery. Both grids start with no choices in them; the controller gets them
 * along with templates made from Swatch and Tile. The arrows, like the save button, call the
 * controller, which holds the references to the preview's images.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The avatar editor: the preview with its background colour on the left, the colours under it and the way to get a
/// locked avatar; the gallery fills the right and scrolls.
/// </summary>
public static class AvatarScreen
{
    /// <summary>
    /// Sets both the gallery's cell and the tile's own box, so the two stay equal.
    /// </summary>
    private const float TILE = 170;
    /// <summary>
    /// Six swatches and five gaps take 6 * 88 + 5 * 18 = 618, which fits the panel's 820 less 72 of
    /// padding. Check that sum before raising the size or the column count.
    /// </summary>
    private const float SWATCH = 88;

    public static View Build()
    {
        var shadow = new Image { Sprite = Shapes.Rounded(56), Color = Palette.Shadow }
            .Named("PreviewShadow")
            .Stretched(new Insets(0, 0, 0, -12));
        // Inset by 10 under an outline 12 thick, so the two overlap by 2 and no gap shows between
        // them.
        var background = new Image { Sprite = Shapes.Rounded(56) }
            .Named("PreviewBackground")
            .Stretched(10);
        var outline = new Image { Sprite = Shapes.Ring(60, 12) }
            .Named("PreviewOutline")
            .Stretched();
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Preview")
            .Stretched(20);
        var lockIcon = Icons.Of(Icons.LOCK, 96).Named("Lock").Pinned(Align.BottomRight, -36, 36).Inactive();
        var previous = Buttons.Round(Icons.LEFT, Tone.Secondary, 96).Named("Previous");
        var next = Buttons.Round(Icons.RIGHT, Tone.Secondary, 96).Named("Next");
        // Inside the frame the parts are drawn in the order given: the shadow at the back, the
        // outline over the picture's edges, and the lock on top.
        var preview = Row(
            24,
            previous,
            Box("PreviewFrame", shadow, background, picture, outline, lockIcon).Sized(300),
            next
        );

        var colorBorder = new Image { Sprite = Shapes.Ring(Shapes.RADIUS + 8, 8), Color = Palette.Ink }
            .Named("ColorBorder")
            .Stretched(-8);
        // The back end says how many colours there are; a short last row stands centred under the others.
        var colors = new FlexibleGridLayoutGroup
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 6,
            CellSize = new Vector2(SWATCH),
            Spacing = new Vector2(18),
        }.Named("Colors");
        // Floating keeps the border from counting as a swatch, which would shift the colours by
        // one cell.
        colors.Holding(colorBorder.Floating());
        colorBorder.SceneObject.Active = true;

        var save = Buttons.Confirm("ui/user_profile/save", Icons.CHECK).Named("Save").AtLeast(380);
        // This twin follows the save button in the column instead of sharing its spot, so with
        // both active the panel would show two buttons and grow taller.
        var saved = Buttons.Of(Tone.Plain, "ui/user_profile/save", Icons.CHECK).Named("SaveDisabled").AtLeast(380);
        saved.Interactable = false;
        // The hint comes in two parts: the returned component goes to the controller, and the root
        // goes into the column below the colours.
        var hint = UnlockHints.Build(Labels.Body(size: 32), out var hintRoot);
        var left = Column(30, preview, Labels.Body("ui/user_profile/colour", 32), colors, hintRoot, save, saved)
            .Padded(new Insets(36, 36, 36, 36))
            .On(Panels.Paper())
            .Named("Editor")
            .Wide(820)
            .Anchored(Align.Left)
            .StretchedY();

        var border = new Image { Sprite = Shapes.Ring(Shapes.RADIUS + 10, 10), Color = Palette.Confirm }
            .Named("SavedBorder")
            .Stretched(-10);
        var grid = Grid(5, new Vector2(TILE), 26).Named("Gallery").Padded(new Insets(20, 20, 20, 20));
        var gallery = Lists.Vertical(grid).Named("GalleryScroll");
        var right = Box("GalleryArea", gallery.Stretched(12))
            .On(Panels.Glass(40))
            .Anchored(Align.Right)
            .StretchedY()
            .Wide(1000);

        var view = Frames.Screen("ui/user_profile/avatars/title", Box("Body", left, right)).Named("EditAvatar");
        view.With(new TrackableView { viewType = ViewType.PLAYER_AVATAR });
        // Wraps the method, so the controller can make as many tiles as there are avatars.
        var tile = new Template<AvatarGalleryElement>(Tile);
        var controller = view.With(
            new EditAvatarController
            {
                avatar = picture,
                avatarBackground = background,
                avatarBackgroundShadow = shadow,
                avatarBackgroundOutline = outline,
                lockIcon = lockIcon,
                colorSelectionGrid = colors.UIRect,
                colorSelectionBorder = colorBorder.UIRect,
                colorButtonTemplate = new Template<Button>(Swatch),
                avatarSelectionGrid = grid.UIRect,
                avatarSelectionScroll = gallery,
                avatarSelectionBorder = border.UIRect,
                tileTemplate = tile,
                saveSelectionButton = save,
                disabledSaveSelectionButton = saved,
                hint = hint,
            }
        );
        // Placed under the grid and not the screen, so the border scrolls along with the tile it
        // marks. Floating keeps it from taking a cell of its own.
        border.Under(grid).Floating();
        // The arrows send a step of -1 or 1. Where the gallery ends is for ChangeAvatar to handle.
        previous.Clicked += () => controller.ChangeAvatar(-1);
        next.Clicked += () => controller.ChangeAvatar(1);
        save.Clicked += controller.SaveSelection;
        return view;
    }

    /// <summary>
    /// The plate is white, so that a colour multiplied over it shows unaltered.
    /// </summary>
    private static Button Swatch()
    {
        var swatch = new Image { Sprite = Shapes.Plate(Color.White, outline: 5) }
            .Named("Swatch")
            .Sized(SWATCH);
        return Buttons.Bare(swatch);
    }

    /// <summary>
    /// Makes one tile of the gallery. The element sits on the tile's box and not on the button, and
    /// holds the images whose colours differ between its active and inactive looks.
    /// </summary>
    private static AvatarGalleryElement Tile()
    {
        var background = new Image { Sprite = Shapes.Rounded(30) }
            .Named("TileBackground")
            .Stretched();
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Picture")
            .Stretched(12);
        var border = new Image { Sprite = Shapes.Ring(Shapes.RADIUS + 6, 7), Color = Palette.Yellow }
            .Named("Selection")
            .Stretched(-6)
            .Inactive();
        // The positive offsets push the badge 10 out over the tile's corner, where negative ones
        // would pull it in.
        var badge = Badges.Alert().Floating().Pinned(Align.TopRight, 10, 10).Inactive();
        var look = Box("Tile", background, picture, border, badge).Sized(TILE);
        // An invisible image that still catches the pointer serves as the button's face.
        var button = Buttons
            .Bare(
                new Image { Color = Color.White.WithAlpha(0) }
                    .Blocking()
                    .Stretched()
            )
            .Named("Pick");
        // Added last, so the button lies over the pictures and the badge and a click anywhere on
        // the tile reaches it.
        look.Holding(button);
        return look.With(
            new AvatarGalleryElement
            {
                button = button,
                avatar = picture,
                background = background,
                backgroundTransform = background.UIRect,
                backgroundActiveColor = Color.White,
                backgroundInactiveColor = Color.Hex(0xB9B2CC),
                avatarInactiveColor = Color.Hex(0xE2DCEC),
                selectionBorder = border,
                notification = badge,
            }
        );
    }
}
