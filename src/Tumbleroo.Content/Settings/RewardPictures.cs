namespace Tumbleroo.Content.Settings;

/// <summary>Which picture stands for an amount of a currency, and for each loot box.</summary>
public static class RewardPictures
{
    public static MoneySpritesByAmount Currencies()
    {
        var coins = Heaps("coins", 150, 600, 2500);
        var gems = Heaps("gems", 20, 80, 350);
        var tokens = Heaps("tokens", 50, 200, 800);
        var powerPoints = Heaps("power_points", 25, 100, 400);
        return new MoneySpritesByAmount
        {
            moneySpritesByamount = coins,
            moneyIconSpritesByamount = coins,
            moneyRewardsByamount = coins,
            moneyShopProductIllustrationByAmount = coins,
            gemsSpritesByamount = gems,
            gemsIconSpritesByamount = gems,
            gemsRewardsByamount = gems,
            gemsShopProductIllustrationByAmount = gems,
            tokenSpritesByamount = tokens,
            tokenRewardsByamount = tokens,
            tokenShopProductIllustrationByAmount = tokens,
            powerPointsSpritesByamount = powerPoints,
            powerPointsIconSpritesByamount = powerPoints,
            powerPointsRewardsByamount = powerPoints,
            powerPointsShopProductIllustrationByamount = powerPoints,
        };
    }

    public static LootboxSpritesBySize Lootboxes()
    {
        // Vector pictures are sharp at any size, so one serves as icon, box and shop tile.
        var boxes = new Dictionary<int, string>
        {
            [1] = "lootbox_default",
            [2] = "lootbox_big",
            [3] = "lootbox_mega",
            [4] = "lootbox_tv_avatar",
            [5] = "lootbox_tv_skin",
            [6] = "lootbox_tv_bruzzer",
            [7] = "lootbox_tv_gems",
        };
        return new LootboxSpritesBySize
        {
            spritesBySize = boxes,
            iconSpritesBySize = boxes,
            shopProductSpritesBySize = boxes,
        };
    }

    // The last heap has no limit, so that every amount has a picture.
    private static MoneySpriteByAmount[] Heaps(string currency, params int[] limits) =>
        [
            .. limits
                .Append(int.MaxValue)
                .Select((limit, i) => new MoneySpriteByAmount(limit, $"heap_{currency}_{i + 1}")),
        ];
}
