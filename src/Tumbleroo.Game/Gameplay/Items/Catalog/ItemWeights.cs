namespace Tumbleroo.Gameplay.Items;

public record struct ItemWeights(int weight)
{
    /// <summary>0 means that the item is never drawn.</summary>
    public int weight = weight;

    public static Color GetWeightBarColor(int value)
    {
        var share = Scalar.Clamp01(value / 10f);
        return new Color(0, share, 1 - share);
    }
}
