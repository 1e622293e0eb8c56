namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>What the roadmap's cards and popups read of the catalogues, and the sprites they download.</summary>
public static class RoadmapCatalog
{
    public const string SPEED = "SPEED";
    public const string ACCELERATION = "ACCELERATION";
    public const string RECOVERY = "RECOVERY";
    public const string LEVEL_TERM = "ui/squad/lvl";
    public const string PASSIVE_TERM = "ui/mm/bruzzer_roadmap/pasive";
    public const string SLOT_TERM = "ui/slot";
    public const string SLOT_DESCRIPTION_TERM = "ui/slot_description";
    public const string POWER_UPS_PREFIX = "power_ups/";
    public const string STATS_PREFIX = "stats/";
    public const string ABILITIES_PREFIX = "abilities/";

    public static ItemData? Item(RewardData reward) =>
        int.TryParse(reward.value, out var id) && ClientManager.Required.Items.TryGetValue(id, out var item)
            ? item
            : null;

    /// <summary>The item's level that the reward gives, counted from 1; none when the catalogue lacks it.</summary>
    public static ItemData.LevelData? ItemLevel(RewardData reward, int level) =>
        Item(reward) is { } item && level >= 1 && level <= item.levels.Count ? item.levels[level - 1] : null;

    public static StatData? Stat(RewardData reward) =>
        int.TryParse(reward.value, out var id) && ClientManager.Required.Stats.TryGetValue(id, out var stat)
            ? stat
            : null;

    public static AbilityData? Ability(RewardData reward) =>
        int.TryParse(reward.value, out var id) && ClientManager.Required.Abilities.TryGetValue(id, out var ability)
            ? ability
            : null;

    /// <summary>The statistic's name in capitals, as the pictures are chosen by it; a term's last word counts.</summary>
    public static string StatKind(StatData stat) => stat.name.Split('/')[^1].ToUpperInvariant();

    /// <summary>0 speed, 1 acceleration, 2 recovery; -1 for another.</summary>
    public static int StatIndex(string kind) =>
        kind switch
        {
            SPEED => 0,
            ACCELERATION => 1,
            RECOVERY => 2,
            _ => -1,
        };

    /// <summary>The catalogue's term under its prefix, in lower case; a term that already carries the prefix keeps it once.</summary>
    public static string Lower(string prefix, string term) => Translate(prefix, term.ToLowerInvariant());

    /// <inheritdoc cref="Lower"/>
    public static string Translate(string prefix, string term) =>
        term == "" ? "" : Localizer.Translate(Key(prefix, term));

    public static string Key(string prefix, string term) =>
        term.StartsWith(prefix, StringComparison.Ordinal) ? term : prefix + term;

    public static void Load(object requester, string name, Image image, Action<Sprite>? onLoaded = null)
    {
        if (name != "" && RemoteAssetsManager.Instance is { } assets)
            assets.AssignDynamicSpriteToImage(requester, name, image, onLoaded);
    }

    public static void Release(object requester) => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(requester);
}
