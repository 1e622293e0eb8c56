namespace Tumbleroo.Core;

public sealed partial class RemoteAssetsManager
{
    private const string MAIN_MENU_CHARACTERS_LABEL = "Bruzzer_UI_MM";

    /// <summary>Stands for a shared sprite that is missing.</summary>
    public Sprite? fallbackSprite;

    /// <summary>Shown while a sprite loads.</summary>
    public required Sprite noSprite;
    public required ContentLabelReferencesByQuality sharedUISpriteLabels;
    public required ContentLabelReferencesByQuality avatarSpriteLabels;
    public required ContentLabelReferencesByQuality rewardSpriteLabels;
    public required ContentLabelReferencesByQuality shopSpriteLabels;
    public required ContentLabelReferencesByQuality powerUpsUILabels;
    public required ContentLabelReferencesByQuality abilitiesUILabels;
    public required ContentLabelReferencesByQuality gesturesUILabels;
    public List<SpriteTypes> staticSpriteTypes = [SpriteTypes.Shared];

    private readonly List<AssetRequest> scenePreloadedAssets = [];
    private readonly Dictionary<object, List<AssetRequest>> loadedSpritesByRequester = new(
        ReferenceEqualityComparer.Instance
    );

    /// <summary>Null before the preload. The launcher never runs it, and is served from the game's own files.</summary>
    private Dictionary<string, Sprite>? sharedUISprites;

    public enum SpriteTypes
    {
        Shared,
        Avatar,
        Reward,
        Bruzzer,
        Shop,
        PowerUps,
        Abilities,
        Emotes,
        Gestures,
    }

    public void PreloadAssets(Action onComplete) => StartRoutine(PreloadAssetsAsync(onComplete));

    /// <summary>Keeps the menu's sprites in memory until the scene is released.</summary>
    public void PreloadMainMenu()
    {
        string[] labels =
        [
            avatarSpriteLabels.LabelString,
            rewardSpriteLabels.LabelString,
            MAIN_MENU_CHARACTERS_LABEL,
            shopSpriteLabels.LabelString,
            powerUpsUILabels.LabelString,
            abilitiesUILabels.LabelString,
            gesturesUILabels.LabelString,
        ];
        scenePreloadedAssets.AddRange(labels.Select(ContentSystem.LoadSprites));
    }

    public bool SpriteTypeIsStatic(SpriteTypes type) => staticSpriteTypes.Contains(type);

    /// <exception cref="NotSupportedException">The type is not <see cref="SpriteTypes.Shared"/>.</exception>
    public Sprite? GetSprite(string name, SpriteTypes type)
    {
        if (FindShared(name, type) is { } sprite)
            return sprite;
        Log.Warning($"ERROR: ImageName: <<<{name}>>> not found in the {type}spriteType dictionary");

        // With no fallback sprite, absence is an answer that callers expect and act on.
        if (fallbackSprite is not null)
            Log.Missing("sprite", name);
        return fallbackSprite;
    }

    /// <inheritdoc cref="GetSprite"/>
    public bool SpriteExists(string? name, SpriteTypes type) => FindShared(name ?? "", type) is not null;

    /// <summary>Calls back on a later frame, unless the requester's sprites are released first.</summary>
    public AssetRequest<Sprite> GetDynamicSprite(object requester, string name, Action<Sprite> onLoaded)
    {
        if (!loadedSpritesByRequester.TryGetValue(requester, out var handles))
            loadedSpritesByRequester[requester] = handles = [];
        var handle = ContentSystem.LoadSprite(name, qualityLabels.LabelString).OnSuccess(onLoaded);
        handles.Add(handle);
        return handle;
    }

    public AssetRequest<Sprite> AssignDynamicSpriteToImage(
        object requester,
        string name,
        Image image,
        Action<Sprite>? onLoaded = null
    )
    {
        image.Sprite = noSprite;
        return PutDynamicSpriteOnImage(requester, name, image, onLoaded);
    }

    /// <summary>As <see cref="AssignDynamicSpriteToImage"/>, but what the image shows stays until the sprite comes.</summary>
    public AssetRequest<Sprite> PutDynamicSpriteOnImage(
        object requester,
        string name,
        Image image,
        Action<Sprite>? onLoaded = null
    ) =>
        GetDynamicSprite(
            requester,
            name,
            sprite =>
            {
                if (!image.Exists())
                    return;
                image.Sprite = sprite;
                onLoaded?.Invoke(sprite);
            }
        );

    public void ReleaseDynamicSprites(object requester)
    {
        if (loadedSpritesByRequester.Remove(requester, out var handles))
            handles.ForEach(handle => handle.Release());
    }

    /// <summary>Called once the next scene has loaded, so what that scene has just asked for still arrives.</summary>
    public void ReleaseCurrentScene()
    {
        foreach (var handle in loadedSpritesByRequester.Values.SelectMany(handles => handles))
        {
            Log.Info($"Releasing {handle.DebugName}");
            handle.ReleaseWhenDone();
        }
        scenePreloadedAssets.ForEach(handle => handle.Release());
        loadedSpritesByRequester.Clear();
        scenePreloadedAssets.Clear();
    }

    private Sprite? FindShared(string name, SpriteTypes type) =>
        type != SpriteTypes.Shared ? throw new NotSupportedException($"{type} Dictionary Type doesn't exists")
        : sharedUISprites is null ? Sprites.Find(name)
        : sharedUISprites.GetValueOrDefault(name);

    private IEnumerator<Wait> PreloadAssetsAsync(Action onComplete)
    {
        Log.Info(FormattableString.Invariant($"RemoteAssetsManager: PreloadAssetsAsync ({Clock.Time})"));
        var load = ContentSystem.LoadSprites(sharedUISpriteLabels.LabelString);
        yield return load.Finished;
        if (load.Result is not { } sprites)
            yield break;

        sharedUISprites = sprites.ToDictionary(sprite => sprite.Name);
        Log.Info(FormattableString.Invariant($"RemoteAssetsManager: PreloadAssetsAsync Finished {Clock.Time}"));
        onComplete();
    }
}
