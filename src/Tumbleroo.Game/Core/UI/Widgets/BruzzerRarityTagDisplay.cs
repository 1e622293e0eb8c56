namespace Tumbleroo.Core;

/// <summary>Shows the one of its tags that stands for a rarity.</summary>
public sealed class BruzzerRarityTagDisplay : Widget
{
    public required List<DisplayPerRarity> rarityDisplays;

    public void Setup(Rarity rarity)
    {
        foreach (var display in rarityDisplays)
            display.displayObject.SceneObject.Active = display.rarity == rarity;
    }

    public readonly record struct DisplayPerRarity(Rarity rarity, ISceneNode displayObject);
}
