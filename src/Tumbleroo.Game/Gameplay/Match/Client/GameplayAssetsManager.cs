namespace Tumbleroo.Gameplay.Match;

/// <summary>Loads the portraits, markers and item icons of the racers in this match, for the HUD. Each is null until it is there.</summary>
public sealed class GameplayAssetsManager
{
    private readonly Dictionary<int, Sprite> characterMiniatures = [];
    private readonly Dictionary<int, Sprite> characterMarkers = [];
    private readonly Dictionary<ItemType, Sprite?> itemIcons = [];

    public Sprite? GetCharacterMiniature(RunnerPlayer racer) =>
        characterMiniatures.GetValueOrDefault(MinimifyCharSkin(racer));

    public Sprite? GetCharacterMarker(RunnerPlayer racer) =>
        characterMarkers.GetValueOrDefault(MinimifyCharSkin(racer));

    public Sprite? GetItemIcon(ItemType item) => itemIcons.GetValueOrDefault(item);

    public void ListenForRacers()
    {
        RunnerPlayer.OnRunnerPlayerAttached += LoadPortraits;
        ControlledRunnerPlayer.OnControlledRunnerPlayerAttached += LoadItemIcons;
    }

    public void ReleaseAssets()
    {
        RunnerPlayer.OnRunnerPlayerAttached -= LoadPortraits;
        ControlledRunnerPlayer.OnControlledRunnerPlayerAttached -= LoadItemIcons;
        SvgSprite.ShowApart(ItemSprites());
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    /// <summary>
    /// The item slot's roll shows one icon after another, and the notices of hits an item's smaller one: each first
    /// shown at a size has the others of the racer's items rasterised at it on other threads, so that none costs a frame
    /// of the race. Only those, as each raster takes memory.
    /// </summary>
    private void ShowIconsAlike() => SvgSprite.ShowAlike(ItemSprites());

    private IEnumerable<Sprite> ItemSprites() => itemIcons.Values.OfType<Sprite>();

    private static int MinimifyCharSkin(RunnerPlayer racer) => racer.Skin + (int)racer.Identity * 100;

    private static IEnumerable<ItemType> DrawableItems(IEnumerable<IReadOnlyDictionary<ItemType, float>> weights) =>
        weights.SelectMany(position => position).Where(item => item.Value != 0).Select(item => item.Key);

    private void LoadPortraits(RunnerPlayer racer)
    {
        var key = MinimifyCharSkin(racer);
        if (characterMiniatures.ContainsKey(key))
            return;

        var skin = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[racer.Identity].skins[
            racer.Skin
        ];
        var assets = RemoteAssetsManager.Required;
        assets.GetDynamicSprite(this, skin.miniatureName, sprite => characterMiniatures[key] = sprite);
        assets.GetDynamicSprite(this, skin.racemarkerName, sprite => characterMarkers[key] = sprite);
    }

    private void LoadItemIcons(ControlledRunnerPlayer racer)
    {
        if (!racer.IsMyPlayer)
            return;

        // A golden box also gives items that the player does not own.
        var owned = DrawableItems(racer.Stats.itemProbabilitiesCatalog).Intersect(racer.ItemManager.AvailableItems);
        foreach (var item in owned.Union(DrawableItems(racer.Stats.itemProbabilitiesCatalogGolden)))
            LoadItemIcon(item);
    }

    private void LoadItemIcon(ItemType item)
    {
        if (!itemIcons.TryAdd(item, null))
            return;
        GlobalResources.Required.itemLocalDataCatalog.GetItemSprite(
            this,
            item,
            sprite =>
            {
                itemIcons[item] = sprite;
                ShowIconsAlike();
            }
        );

        // What is left after a throw.
        if (item == ItemType.THREE_BANANARANGS)
            LoadItemIcon(ItemType.TWO_BANANARANGS);
        if (item == ItemType.TWO_BANANARANGS)
            LoadItemIcon(ItemType.BANANARANG);
    }
}
