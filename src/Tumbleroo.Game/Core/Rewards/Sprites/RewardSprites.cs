namespace Tumbleroo.Core;

/// <summary>Rewards' pictures are dynamic sprites, held for whoever asked. No name loads nothing.</summary>
internal static class RewardSprites
{
    public static void Load(object requester, string? name, Action<Sprite> callback)
    {
        if (name is not null)
            RemoteAssetsManager.Required.GetDynamicSprite(requester, name, callback);
    }

    public static void Assign(object requester, string? name, Image image, Action<Sprite>? callback)
    {
        if (name is not null)
            RemoteAssetsManager.Required.AssignDynamicSpriteToImage(requester, name, image, callback);
    }
}
