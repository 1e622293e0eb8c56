namespace Tumbleroo.Core;

/// <summary>A tag as the shop and the character cards draw it.</summary>
public readonly struct TagData(JToken data)
{
    public readonly string code = data.Text("code");
    public readonly ColoredTextData text = new(data);
    public readonly Color backgroundColor = data.Color("bg_color");
    public readonly Color? topGradientColor = data.OptionalColor("gradient_top_color");
    public readonly Color? bottomGradientColor = data.OptionalColor("gradient_bottom_color");

    public Rarity GetRarity() => RarityCodes.Parse(code);
}
