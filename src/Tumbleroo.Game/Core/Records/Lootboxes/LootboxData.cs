namespace Tumbleroo.Core;

public readonly partial struct LootboxData(JToken data)
{
    public readonly string code = data.Text("code");

    /// <summary>The number under which <c>LootboxSpritesBySize</c> holds its pictures.</summary>
    public readonly int sprite = JsonValues.ParseInt(data.Text("sprite"), data.Required("sprite"));
    public readonly int drawCount = data.Int("num_rewards");
    public readonly Dictionary<string, string> localizedName = data.Map("descriptions", texts => texts.Text("NAME"));
    public readonly LootboxPercentagesData percentages = new(data.Object("percentages"));

    /// <summary>The least and the most that the box is sure to give, by currency.</summary>
    public readonly Dictionary<string, int[]> fixedDraws = data.Map<int[]>(
        "fixed_draws",
        range => [range.At(0).AsInt(), range.At(1).AsInt()]
    );
    public readonly Color primaryGradientColor = data.Color("gradient_color_primary");
    public readonly Color secondaryGradientColor = data.Color("gradient_color_secondary");
}
