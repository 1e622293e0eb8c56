namespace Tumbleroo.Core;

/// <summary>The picture of the amounts below a limit.</summary>
public readonly struct MoneySpriteByAmount(int maximumAmount, string moneySpriteName)
{
    public readonly int maximumAmount = maximumAmount;
    public readonly string moneySpriteName = moneySpriteName;
}
