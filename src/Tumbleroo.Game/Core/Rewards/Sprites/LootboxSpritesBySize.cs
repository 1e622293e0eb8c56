/*
 * Holds three tables from a box's sprite number to a picture's name: for the box, its icon and its
 * shop product. The Get methods hand the loaded sprite to the callback, while the Assign methods
 * put it into an image. Both go through RewardSprites on the requester's behalf.
 */
namespace Tumbleroo.Core;

/// <summary>The names of the loot boxes' pictures, by <see cref="LootboxData.sprite"/>.</summary>
public sealed class LootboxSpritesBySize
{
    /// <summary>
    /// The keys are not loot box ids: callers such as BoxReward first look up the box's sprite
    /// number.
    /// </summary>
    public required Dictionary<int, string> spritesBySize;
    public required Dictionary<int, string> iconSpritesBySize;
    public required Dictionary<int, string> shopProductSpritesBySize;

    /// <summary>
    /// A size missing from the table throws KeyNotFoundException.
    /// </summary>
    public void GetSpriteBySize(object requester, int size, Action<Sprite> callback) =>
        RewardSprites.Load(requester, spritesBySize[size], callback);

    public void AssignSpriteBySize(object requester, int size, Image image, Action<Sprite>? callback = null) =>
        RewardSprites.Assign(requester, spritesBySize[size], image, callback);

    public void GetIconSpriteBySize(object requester, int size, Action<Sprite> callback) =>
        RewardSprites.Load(requester, iconSpritesBySize[size], callback);

    public void GetShopProductSpriteBySize(object requester, int size, Action<Sprite> callback) =>
        RewardSprites.Load(requester, shopProductSpritesBySize[size], callback);

    public void AssignShopProductSpriteBySizeToImage(
        object requester,
        int size,
        Image image,
        Action<Sprite>? callback = null
    ) => RewardSprites.Assign(requester, shopProductSpritesBySize[size], image, callback);
}
