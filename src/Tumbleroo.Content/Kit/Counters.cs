using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>An icon with a figure beside it.</summary>
public static class Counters
{
    /// <summary>A dark pill with the icon over its left end, as in the wallet; with a button, that is over its right.</summary>
    public static Image Pill(string icon, Label figure, Button? button = null, float width = 260)
    {
        var pill = Panels.Flat(Palette.Ink.Darker(0.2f).WithAlpha(0.85f), 32).Named("Counter").Sized(width, 64);
        pill.Holding(
            figure.Stretched(new Insets(62, 4, button is null ? 20 : 56, 4)),
            Icons.Of(icon, 84).Pinned(Align.Left, 18)
        );
        return button is null ? pill : pill.Holding(button.Pinned(Align.Right, -16));
    }

    /// <summary>The button of a pill that leads to more of what it counts.</summary>
    public static Button More() => Buttons.Round(Icons.PLUS, Tone.Confirm, 68).Named("More");

    /// <summary>A price or an amount, on whatever is behind it.</summary>
    public static StackLayout Amount(string icon, Label figure) =>
        Row(8, Icons.Of(icon, figure.FontSize * 1.35f), figure).Named("Amount");
}
