namespace Tumbleroo.Core;

/// <summary>Rewards' pictures are dynamic sprites, held for whoever asked. No name loads nothing.</summary>
internal static class RewardSprites
{
    // TODO(interface): load both through RemoteAssetsManager's GetDynamicSprite and AssignDynamicSpriteToImage.
    public static void Load(object requester, string? name, Action<Sprite> callback)
    {
        if (name is not null)
            callback(Sprites.Get(name));
    }

    public static void Assign(object requester, string? name, Image image, Action<Sprite>? callback) =>
        Load(
            requester,
            name,
            sprite =>
            {
                image.Sprite = sprite;
                callback?.Invoke(sprite);
            }
        );
}
