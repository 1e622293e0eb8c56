namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>One power-up that a character earns as it levels up.</summary>
public sealed class BruzzerInfoPowerUpElement : Component
{
    public required Image icon;

    public void SetIcon(Sprite? sprite)
    {
        if (sprite is not null)
            icon.Sprite = sprite;
    }
}
