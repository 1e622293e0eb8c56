/*
 * Shows a sprite by name, at start if assetName is set or whenever UpdateRemoteImage is called.
 * Static types are looked up at once and may take a fallback action; the others show a placeholder
 * until the sprite arrives. The image is its own requester, so its handles are released on each
 * change and on destruction.
 */
using static Tumbleroo.Core.RemoteAssetsManager;

namespace Tumbleroo.Core;

/// <summary>An image that takes its sprite from the content system by name.</summary>
public sealed class RemoteImage : Image
{
    /// <summary>Empty for an image that code names later.</summary>
    public string assetName = "";
    public SpriteTypes spriteType;
    public bool useRemote = true;
    /// <summary>
    /// Reached only when the manager has no fallbackSprite, because GetSprite otherwise returns
    /// that one.
    /// </summary>
    public FallbackActions fallbackActionType;
    public Action? fallbackEvent;

    /// <summary>What happens when a static sprite is missing.</summary>
    public enum FallbackActions
    {
        KeepOriginalSprite,
        DisableGameObject,
        CallEvent,
    }

    public void UpdateRemoteImage(string name, SpriteTypes assetType)
    {
        if (!useRemote)
            return;
        (assetName, spriteType) = (name, assetType);

        var assets = RemoteAssetsManager.Required;
        // Comes before the new request, so that a late answer for the earlier name cannot replace
        // the new sprite.
        assets.ReleaseDynamicSprites(this);
        if (!assets.SpriteTypeIsStatic(assetType))
            assets.AssignDynamicSpriteToImage(this, name, this);
        else if (assets.GetSprite(name, assetType) is { } sprite)
            Sprite = sprite;
        else if (fallbackActionType == FallbackActions.CallEvent)
            Guard.Run(fallbackEvent);
        else if (fallbackActionType == FallbackActions.DisableGameObject)
            SceneObject.Active = false;
    }

    protected override void OnStart()
    {
        if (assetName != "")
            UpdateRemoteImage(assetName, spriteType);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}
