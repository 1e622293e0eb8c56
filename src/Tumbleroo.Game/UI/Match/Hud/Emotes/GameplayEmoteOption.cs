/*
 * Shows one emote's picture and reports its index when picked; Setup has to come first, as it
 * stores the index that Select passes to OnEmoteSelected and loads the sprite that OnDestroy
 * releases.
 */
namespace Tumbleroo.UI.Match;

/// <summary>One sticker in the emote panel.</summary>
public sealed class GameplayEmoteOption : Widget
{
    public required Image emoteIconImage;

    private int emoteIndex;

    public event Action<int>? OnEmoteSelected;

    public void Setup(string emoteName, int emoteIndex)
    {
        this.emoteIndex = emoteIndex;
        LoadEmoteImage(emoteName);
    }

    public void LoadEmoteImage(string emoteName) =>
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, emoteName, emoteIconImage);

    public void Select() => OnEmoteSelected?.Invoke(emoteIndex);

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}
