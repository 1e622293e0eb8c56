/*
 * Lays out the reward pictures on one sheet, to be checked side by side. It gathers sprite names
 * from the currency heaps, the loot box sizes and the fixed icons of four reward types, and makes
 * one image for each name. Names are not made distinct, so a shared picture appears again.
 */
using Tumbleroo.Content.Settings;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

internal sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("reward-pictures", Pictures)];

    private static void Pictures(Studio studio)
    {
        var money = RewardPictures.Currencies();
        string[] names =
        [
            .. new[]
            {
                money.moneySpritesByamount,
                money.gemsSpritesByamount,
                money.tokenSpritesByamount,
                money.powerPointsSpritesByamount,
            }.SelectMany(heaps => heaps.Select(heap => heap.moneySpriteName)),
            .. RewardPictures.Lootboxes().spritesBySize.Values,
            MultiplierReward.SPRITE_KEY,
            GamersReward.ICON_PATH,
            GestureReward.ICON_PATH,
            ThemeReward.ICON_PATH,
        ];
        var sheet = Grid(8, new Vector2(220), 12, [.. names.Select(name => new Image { Sprite = Sprites.Get(name) })]);
        var backdrop = new Image { Sprite = Sprites.White }
            .Tinted(Color.Hex(0x5B3FD6))
            .Stretched();
        // The backdrop goes in before the sheet so that the pictures are drawn over it.
        studio.Spawn(new Canvas().Holding(backdrop, sheet));
    }
}
