/*
 * Gathers the level, mode, world, collection and sprite content into one HandedContent, which
 * LocalServices puts into the options the services start with. Tables are built before Gather
 * returns. Two members stay as functions for later calls: Publish writes the bundles into a
 * folder, and Picture looks up a PNG by sprite name, or gives null for an unknown one.
 */
using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Settings;
using Tumbleroo.Gameplay.Level;
using Tumbleroo.Gameplay.Match;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop;

/// <summary>Turns this build's content into the plain data that the services work from.</summary>
internal static class ContentHandover
{
    private const float WEB_PICTURE_SCALE = 2;

    /// <summary>On the main thread. What the services call back later touches nothing of the running game.</summary>
    public static HandedContent Gather()
    {
        var modes = ModeSheets.Defaults().defaultSettingsByGameMode;
        // One settings object is reused for every mode, so the order matters: the race mode is
        // serialized into standard before Overrides starts to overwrite the mode.
        var settings = GameResources.Build().gameSettings;
        (settings.gameMode, settings.gameModeSettings) = (GameMode.BRUZZ_RACE, modes[GameMode.BRUZZ_RACE]);
        var standard = settings.Serialize();

        var bundles = DownloadableContent.Bundles();
        // Nothing is drawn yet, only a Lazy per sprite. Two sprites of one name would make
        // ToDictionary throw.
        var pictures = bundles.SelectMany(bundle => bundle.Sprites).ToDictionary(sprite => sprite.Name, Picture);
        return new HandedContent
        {
            Version = App.Version,
            GameSettings = standard,
            ModeSettings = modes.Keys.ToDictionary(mode => $"{mode}", Overrides),
            ModeLevels = modes.Keys.ToDictionary(
                mode => $"{mode}",
                mode => LevelCatalog.Table(mode).ToObject<IReadOnlyDictionary<int, int[]>>()!
            ),
            WorldNames = Enum.GetValues<World>().ToDictionary(world => (int)world, world => $"{world}"),
            ShortestLaps = LevelCatalog
                .All.GroupBy(level => (int)level.World)
                .ToDictionary(
                    world => world.Key,
                    world =>
                        (IReadOnlyDictionary<int, float>)
                            world.ToDictionary(level => level.Number, level => level.ShortestLap())
                ),
            Cast = CollectionSheet.ToJson(),
            Publish = folder => BundleWriter.Publish(folder, bundles),
            Picture = name => pictures.GetValueOrDefault(name)?.Value,
        };

        // Keeps just the keys whose value differs from the race mode's: if standard has a=1, b=2
        // and this mode a=1, b=3, the result is b=3. A key that standard lacks is kept too.
        JObject Overrides(GameMode mode)
        {
            (settings.gameMode, settings.gameModeSettings) = (mode, modes[mode]);
            return new(
                settings.Serialize().Properties().Where(key => !JToken.DeepEquals(key.Value, standard[key.Name]))
            );
        }
    }

    /// <summary>
    /// The Lazy draws at the first request and keeps the bytes, and callers on several threads
    /// share that one result.
    /// </summary>
    private static Lazy<byte[]> Picture(SvgSprite sprite) =>
        new(() => new SvgSprite(sprite.Name, sprite.Source).ToPng(WEB_PICTURE_SCALE));
}
