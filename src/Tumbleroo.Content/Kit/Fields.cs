/*
 * Builds the controls of a form in code, without a prefab. Each factory first makes the images and
 * labels, then hands them to the control that drives them, and hooks up its events before
 * returning it. The text field, dropdown and slider end in Responsive, which ties their greying to
 * their state. The dropdown gets its rows from Option, passed as a method, and Labelled sets any
 * finished control in a row beside its name.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>What the player types in, picks from or slides.</summary>
public static class Fields
{
    /// <summary>
    /// Shared by the text field and the dropdown, so that they line up in a form; the slider takes
    /// only the width.
    /// </summary>
    public const float HEIGHT = 88;
    public const float WIDTH = 560;

    /// <param name="placeholder">The term shown while it is empty.</param>
    /// <param name="limit">Characters; 0 for no limit.</param>
    public static TextField Text(string? placeholder = null, int limit = 0)
    {
        // Label and hint have the same alignment and insets, so typed text starts where the hint
        // stood.
        var label = Labels.Strong().Justified(Align.Left).Stretched((28, 8));
        var hint = Labels.Hint(placeholder, 34).Justified(Align.Left).Stretched((28, 8));
        // The ring reaches 5 units past the box on each side, and its corner radius grows by the
        // same 5. It starts inactive and shows only between Selected and Deselected.
        var focus = new Image { Sprite = Shapes.Ring(Shapes.RADIUS + 5, 6), Color = Palette.Secondary }
            .Stretched(-5)
            .Inactive();
        var box = new Image { Sprite = Shapes.Sunken(Color.White, outline: 4) }
            .Named("Field")
            .Sized(WIDTH, HEIGHT)
            .Holding(focus, hint, label);
        var field = box.With(
            new TextField
            {
                label = label,
                placeholder = hint,
                CharacterLimit = limit,
            }
        );
        field.Selected += _ => focus.SceneObject.Active = true;
        field.Deselected += _ => focus.SceneObject.Active = false;
        return field.Responsive();
    }

    /// <param name="options">Texts, not terms.</param>
    public static Dropdown Dropdown(params IEnumerable<string> options)
    {
        // The right inset of 84 clears the arrow: 24 of margin and 48 of icon make 72, which
        // leaves 12. The bottom inset is the top's 6 plus the lip's 8, so the caption centres on
        // the raised face.
        var caption = Labels.Strong().Justified(Align.Left).Stretched(new Insets(28, 6, 84, 14));
        var sheet = new Image { Sprite = Shapes.Plate(Palette.Panel, outline: 4) }
            .Shadowed(Palette.Shadow, y: -10)
            .Blocking();
        // Anchored to the top, the column grows downwards as options are added; the masked
        // viewport cuts off what runs past it, and the scroll view moves the column.
        var items = Column(0).Filled().Padded(4);
        var viewport = Box("Viewport", items.Anchored(Align.Top).StretchedX()).Stretched(8).Masked();
        var list = sheet
            .Named("List")
            .Holding(viewport)
            .With(
                new ScrollView
                {
                    Content = items.UIRect,
                    Vertical = true,
                    IsElastic = false,
                }
            );
        var box = new Image { Sprite = Shapes.Raised(Tone.Plain, lip: 8, outline: 4) }
            .Named("Dropdown")
            .Sized(WIDTH, HEIGHT)
            .Holding(caption, Icons.Of(Icons.DOWN, 48).Tinted(Palette.Secondary).Anchored(Align.Right, -24, 3), list);
        var dropdown = box.With(
            new Dropdown
            {
                Caption = caption,
                List = list,
                Item = new Template<Toggle>(Option),
                ClickSound = SoundBank.Get(MainMenuV2.TOGGLE),
            }
        );
        // Options go in last, once the caption, the list and the row template are set.
        dropdown.AddOptions(options);
        return dropdown.Responsive();
    }

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        const float GROOVE = 32;
        var fill = Bars.Fill(Palette.Secondary, height: GROOVE);
        var handle = new Image { Sprite = Shapes.Ball(Tone.Primary) }
            .Shadowed(Palette.Shadow, y: -4)
            .Named("Handle")
            .Sized(64);
        // The slider only refers to the rects of fill and handle. They join its tree in the return
        // below: the fill inside the track, the handle directly under the slider, 64 high against
        // a groove of 32.
        var slider = new Slider
        {
            Fill = fill.UIRect,
            Handle = handle.UIRect,
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
            TouchMargin = 24,
        };
        return slider.Sized(WIDTH, 64).Holding(Bars.Track(fill, height: GROOVE).StretchedX(), handle).Responsive();
    }

    /// <summary>A line of a form: a name on the left, its control on the right.</summary>
    public static StackLayout Labelled(string term, ISceneNode control, string? icon = null)
    {
        // The name takes the spare width, which pushes the control to the row's right end.
        var name = Labels.Strong(term).Justified(Align.Left).Growing(x: 1);
        return (icon is null ? Row(20, name, control) : Row(20, Icons.Of(icon, 64), name, control)).Growing(x: 1);
    }

    /// <summary>Has a control grey out while it is disabled.</summary>
    internal static T Responsive<T>(this T control)
        where T : Control
    {
        // Grey is set back to 0 in every state but Disabled, so a control that is enabled again
        // regains its colours.
        control.StateChanged += state => UIGroup.Of(control).Grey = state == ControlState.Disabled ? 1 : 0;
        return control;
    }

    /// <summary>
    /// Makes one row of the dropdown's list. The right inset of 68 holds the 44 wide mark, its
    /// margin of 16 and 8 of space.
    /// </summary>
    private static Toggle Option()
    {
        var light = Panels.Flat(Palette.Secondary.WithAlpha(0), 14).Tall(72);
        var mark = Icons.Of(Icons.CHECK, 44).Anchored(Align.Right, -16);
        light.Holding(Labels.Strong(size: 34).Justified(Align.Left).Stretched(new Insets(16, 4, 68, 4)), mark);
        var option = light.With(new Toggle { Mark = mark, ClickSound = SoundBank.Get(MainMenuV2.TICK) });
        // The light answers only to hover and press; the chosen row is told by its mark.
        option.StateChanged += state => light.Alpha = state is ControlState.Hovered or ControlState.Pressed ? 0.35f : 0;
        return option;
    }
}
