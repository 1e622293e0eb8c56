namespace Tumbleroo.Content.Settings;

/// <summary>How the sprites are bundled for the content server, and the manager that asks for them by the same labels.</summary>
public static class DownloadableContent
{
    /// <summary>Vector art serves every level, so each bundle carries all three.</summary>
    private static readonly ContentLabelReferencesByQuality qualities = new("High", "Medium", "Low");

    public static RemoteAssetsManager BuildManager(Sprite splashScreen) =>
        new()
        {
            qualityLabels = qualities,
            sharedUISpriteLabels = new(Sprites.ALL),
            avatarSpriteLabels = new("Avatars"),
            rewardSpriteLabels = new("Rewards"),
            shopSpriteLabels = new("Shop"),
            powerUpsUILabels = new("Items"),
            abilitiesUILabels = new("Abilities"),
            gesturesUILabels = new("Gestures"),
            noSprite = SvgSprite.FromShapes("nothing", 64, 64, ""),
            fallbackSprite = Sprites.Placeholder,
            defaultSplashScreenSprite = splashScreen,
        };

    /// <summary>Writes the content server's files: a bundle for each folder of sprites, the catalog and the check file.</summary>
    public static void Publish(string folder) => BundleWriter.Publish(folder, Bundles());

    public static List<BundleSource> Bundles()
    {
        Sprites.LoadFrom(typeof(DownloadableContent).Assembly);
        return
        [
            .. Sprites.Folders.Select(name => new BundleSource(
                name,
                [name, Sprites.ALL, qualities.high, qualities.medium, qualities.low],
                [.. Sprites.Labelled(name).OfType<SvgSprite>()]
            )),
        ];
    }
}
