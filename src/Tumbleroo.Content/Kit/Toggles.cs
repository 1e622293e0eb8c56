/*
 * Builds the kit's switches, tick boxes and tabs, and groups tabs into a bar. Make creates the
 * underlying Toggle, whose Mark is the part that stands for being on, and the callers add what
 * Mark does not cover through the toggle's events. Tabs must be given finished tabs, since it only
 * places them and joins them into one group.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>What is on or off: switches, tick boxes and tabs.</summary>
public static class Toggles
{
    public static Toggle Switch(bool isOn = false) => TwoFaced(isOn).toggle;

    /// <summary>The same switch, for screens that set it through a <see cref="ToggleSwitch"/>.</summary>
    public static ToggleSwitch TwoFaced(bool isOn = false)
    {
        // The two sides lie over each other in the same rectangle. Only the "On" side is the
        // toggle's mark, so the handler on Redrawn has to hide and show the "Off" side.
        var (on, off) = (
            Side(Palette.Confirm, Align.Right).Named("On"),
            Side(Color.Hex(0xB3A9C6), Align.Left).Named("Off")
        );
        var toggle = Make(isOn, on).Named("Switch").Sized(132, 68).Holding(off, on);
        toggle.Redrawn += value => off.SceneObject.Active = !value;
        return toggle.With(
            new ToggleSwitch
            {
                toggle = toggle,
                imageON = on,
                imageOFF = off,
            }
        );

        // Radius 34 is half the switch's height of 68, which rounds the ends fully. The knob of 76
        // stands (76 - 68) / 2 = 4 over the top and bottom, and the offset of 4 pushes it out
        // sideways by as much.
        static Image Side(Color color, Align knob) =>
            new Image { Sprite = Shapes.Sunken(color, 34, outline: 4) }
                .Stretched()
                .Holding(
                    new Image { Sprite = Shapes.Ball(Tone.Plain) }
                        .Sized(76)
                        .Anchored(knob, knob == Align.Left ? -4 : 4)
                );
    }

    /// <summary>A box to tick, with its text if it has one. The text can be clicked too.</summary>
    public static Toggle Check(string? term = null, bool isOn = false)
    {
        var tick = Icons.Of(Icons.CHECK, 68).Pinned(Align.Center, 5, 5);
        var row = Row(
                18,
                new Image { Sprite = Shapes.Sunken(Color.White, 16, outline: 4) }
                    .Sized(60)
                    .Holding(tick)
            )
            .Named("Check");
        if (term is not null)
            row.Holding(Labels.Strong(term, 34));
        // The toggle goes on the row and not on the box, which is what lets the text take clicks.
        return row.With(Make(isOn, tick)).Responsive();
    }

    public static Toggle Tab(string term, string? icon = null)
    {
        var face = Panels.Raised(Tone.Primary, 20);
        var light = Panels.Flat(Color.White.WithAlpha(0), 20);
        var row = Row(10, Labels.Heading(term, 36))
            .Padded(new Insets(28, 4, 28, 10))
            .Named("Tab")
            .Tall(84)
            .AtLeast(180);
        // The icon goes in before the surfaces do. On puts its surface at index 0, so an icon
        // placed there afterwards would end up behind them.
        if (icon is not null)
            Icons.Of(icon, 52).Under(row).SceneObject.SiblingIndex = 0;
        // The second On pushes the light behind the face, so the highlight shows on a tab that is
        // off and is covered while the face is shown.
        var tab = row.On(face).On(light).With(Make(false, face));
        tab.StateChanged += state => light.Alpha = state is ControlState.Hovered or ControlState.Pressed ? 0.18f : 0;
        return tab.Responsive();
    }

    /// <summary>A bar of tabs of which one is on; at first, the first.</summary>
    public static StackLayout Tabs(params ReadOnlySpan<Toggle> tabs)
    {
        var (group, bar) = (
            new ToggleGroup(),
            Row(6)
                .Padded(new Insets(10, 10, 10, 14))
                .On(new Image { Sprite = Shapes.Sunken(Palette.Groove, 28, outline: 4) })
                .Named("Tabs")
        );
        foreach (var tab in tabs)
            tab.Under(bar).Group = group;
        // Needs at least one tab, as an empty list throws here. It comes after the loop so that
        // the tab is already in the group when it turns on.
        tabs[0].IsOn = true;
        return bar;
    }

    /// <summary>Has a page be active exactly while the tab is on.</summary>
    public static Toggle Showing(this Toggle tab, ISceneNode page)
    {
        // Set by hand once, because the handler only runs at later redraws.
        page.SceneObject.Active = tab.IsOn;
        tab.Redrawn += isOn => page.SceneObject.Active = isOn;
        return tab;
    }

    private static Toggle Make(bool isOn, ISceneNode mark) =>
        new()
        {
            Mark = mark,
            IsOn = isOn,
            ClickSound = SoundBank.Get(MainMenuV2.TOGGLE),
        };
}
