/*
 * Builds the screen where a player types an alias and picks its colour. Build lays out the shown
 * name, the text field, a grid for the colours and a pair of save buttons, and then attaches the
 * controller that holds them all. The grid starts with nothing but the selection border; the
 * controller gets ColorButton as a template for the buttons.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The alias editor: the name as others see it over its field, and a button per colour that shows it in that colour.</summary>
public static class AliasScreen
{
    public static View Build()
    {
        var shown = Labels.Heading(size: 72).Literal().Named("AliasShown").Sized(900, 96);
        // Reaches 10 past the name on each side and comes first in the box, so it lies behind the
        // text.
        var editing = Panels.Flat(Color.White.WithAlpha(0.85f), 30).Named("EditBackground").Stretched(-10).Inactive();
        var display = Box("Display", editing, shown.Stretched()).Sized(900, 96);
        var field = Fields.Text("ui/alias_max_characters_keyboard_placeholder").Named("AliasField").Wide(760);

        // The ring is 8 thick and is pushed out by 8, so its inner edge meets the button's edge.
        // The radius grows by the same 8 to keep the corners parallel; change the three together.
        var border = new Image { Sprite = Shapes.Ring(Shapes.RADIUS + 8, 8) }
            .Named("ColorBorder")
            .Stretched(-8);
        var colors = Grid(3, new Vector2(360, 110), 20).Named("Colors");
        // The border lives in the grid to share the buttons' coordinates, and floats so that it
        // does not use up a cell.
        colors.Holding(border.Floating());

        var save = Buttons.Confirm("ui/user_profile/save", Icons.CHECK).Named("Save").AtLeast(380);
        // A plain twin of the save button that takes no clicks. Both fill the same spot in the
        // Saves box, so one should be active at a time.
        var saved = Buttons.Of(Tone.Plain, "ui/user_profile/save", Icons.CHECK).Named("SaveDisabled").AtLeast(380);
        saved.Interactable = false;
        var sheet = Column(
                30,
                display,
                field,
                Labels.Body("ui/user_profile/alias/colour", 32),
                colors,
                Box("Saves", save, saved).Sized(400, Buttons.HEIGHT)
            )
            .Padded(new Insets(48, 40, 48, 44))
            .On(Panels.Paper())
            .Named("Editor")
            .Pinned(Align.Center);

        var view = Frames.Screen("ui/user_profile/alias/title", Box("Body", sheet)).Named("EditAlias");
        view.With(new TrackableView { viewType = ViewType.PLAYER_ALIAS });
        // Both text materials come from the shown label's style. The with expression makes a
        // changed copy, so dropping the outline and shadow there leaves the default as it was.
        var controller = view.With(
            new EditUserNameController
            {
                colorSelectionGrid = colors.UIRect,
                colorSelectionBorder = border.UIRect,
                colorSelectionBorderImage = border,
                colorButtonTemplate = new Template<EditUserNameSelectButton>(ColorButton),
                selectGreenColor = Palette.Confirm,
                selectOrangeColor = Palette.Orange,
                inputTextEditBackground = editing,
                inputTextField = shown,
                inputField = field,
                inputTextEditColor = Palette.Ink,
                defaultTextMaterial = shown.Style,
                noShadowTextMaterial = shown.Style with { Outline = 0, Shadow = Vector2.Zero },
                saveSelectionButton = save,
                disabledSaveSelectionButton = saved,
            }
        );
        save.Clicked += controller.SaveSelection;
        return view;
    }

    /// <summary>
    /// Makes one colour's button. The sample text has a right inset of 56 against 16 on the left,
    /// which leaves room for the check. The size matches the grid's cell, 360 by 110.
    /// </summary>
    private static EditUserNameSelectButton ColorButton()
    {
        var text = Labels.Heading(size: 40).Literal().Named("Sample").Stretched(new Insets(16, 4, 56, 4));
        var check = Icons.Of(Icons.CHECK, 48).Named("Check").Pinned(Align.Right, -14).Inactive();
        var face = new Image { Sprite = Shapes.Plate(Palette.Ink.Lighter(0.15f), outline: 4) }
            .Named("ColorButton")
            .Sized(360, 110)
            .Holding(text, check);
        var button = Buttons.Bare(face);
        return face.With(
            new EditUserNameSelectButton
            {
                check = check,
                button = button,
                text = text,
            }
        );
    }
}
