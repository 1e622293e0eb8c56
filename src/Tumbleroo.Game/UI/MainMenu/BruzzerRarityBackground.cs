namespace Tumbleroo.UI.MainMenu;

/// <summary>A gradient behind a character, coloured by its rarity.</summary>
public sealed class BruzzerRarityBackground : Widget
{
    public required LinearGradient gradient;
    public required Image fx;

    /// <summary>An entry for every rarity that it is given.</summary>
    public required Dictionary<Rarity, Colors> colorsByRarity;

    public void Setup(Rarity rarity)
    {
        var colors = colorsByRarity[rarity];
        (gradient.From, gradient.To, fx.Color) = (
            colors.gradientMainColor,
            colors.gradientSecondaryColor,
            colors.fxColor
        );
    }

    public readonly record struct Colors(Color gradientMainColor, Color gradientSecondaryColor, Color fxColor);
}
