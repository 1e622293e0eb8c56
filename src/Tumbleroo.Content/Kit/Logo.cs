namespace Tumbleroo.Content.Kit;

/// <summary>The game's name in tumbling letters.</summary>
public static class Logo
{
    public static StackLayout Build(float size = 200)
    {
        var row = Layouts.Row(-size * 0.17f).Named("Logo");
        foreach (var (i, letter) in GameContent.TITLE.Index())
        {
            var color = Palette.Festive[i % Palette.Festive.Count];
            var style = TextStyles.Heading with { Top = color.Lighter(0.55f), Bottom = color, Outline = 0.075f };
            var label = Labels.Of(style, Color.White, null, i == 0 ? size * 1.2f : size).Saying($"{letter}");

            // The row places the holder, which leaves the letter in it free to hop.
            var holder = Layouts.Row(0, label).Turned(z: i % 2 == 0 ? 4 : -4).Under(row);
            holder.Also(new Idling { Pulse = 0.035f, Lag = i * 0.09f });
        }
        return row;
    }
}
