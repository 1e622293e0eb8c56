using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Content.Settings;

/// <summary>What comes out of the boxes: the leader gets things to defend with, and the last racer ways to catch up.</summary>
public static class ItemCatalogs
{
    private const int PLACES = 4;

    /// <summary>How much likelier an item's usual level is than its other one.</summary>
    private const int USUAL = 3;

    // The weights for the first, second and third place, and for every later one.
    private static readonly Family[] families =
    [
        new(TRAP, TRAP_2, 6, 2, 0, 0),
        new(FAKE_ITEM_BOX, FAKE_ITEM_BOX_2, 5, 2, 0, 0),
        new(TOXIC_BOMB, TOXIC_BOMB_2, 4, 2, 1, 0),
        new(SHIELD, SHIELD_2, 4, 3, 1, 0),
        new(BANANARANG, TWO_BANANARANGS, 3, 4, 1, 0),
        new(TWO_BANANARANGS, THREE_BANANARANGS, 0, 2, 3, 1),
        new(BOMBONUT, BOMBONUT_2, 1, 4, 2, 1),
        new(JELLY_GUN, JELLY_GUN_2, 2, 3, 2, 1),
        new(BAZOOKA, BAZOOKA_2, 0, 4, 3, 1),
        new(HOOK, HOOK_2, 0, 3, 3, 2),
        new(MAGNET, MAGNET_2, 0, 2, 3, 2),
        new(ELECTRIC_AURA, ELECTRIC_AURA_2, 1, 2, 2, 2),
        new(SPEED_BOOST, SPEED_BOOST_2, 1, 3, 5, 5),
        new(DASH, DASH_2, 0, 2, 4, 4),
        new(MISSILE, MISSILE_2, 0, 2, 4, 4),
        new(FOG, FOG_2, 0, 1, 2, 1),
        new(STARS, STARS_2, 0, 0, 2, 5),
        new(DISARMAMENT, null, 0, 1, 1, 1),
        new(GRAVITY_AMPLIFIER, null, 0, 0, 1, 1),
        new(BLIZZARD, null, 0, 0, 1, 1),
        new(THUNDER, null, 0, 0, 1, 2),
        new(ItemType.UFO, null, 0, 0, 1, 2),
        new(ROCKET, null, 0, 0, 0, 4),
    ];

    /// <summary>The forms of each power-up, the plain one first. An item belongs to one power-up only.</summary>
    public static IEnumerable<ItemType[]> PowerUps =>
        families.Select<Family, ItemType[]>(family =>
            family.Strong is { } strong && families.All(other => other.Plain != strong)
                ? [family.Plain, strong]
                : [family.Plain]
        );

    public static ItemCatalog Standard() => Build(plainShare: USUAL, strongShare: 1);

    /// <summary>The same choice, but always the stronger level of an item that has two.</summary>
    public static ItemCatalog Golden() => Build(plainShare: 0, strongShare: USUAL + 1);

    public static ItemLocalDataCatalog Looks() =>
        new()
        {
            itemData = Enum.GetValues<ItemType>()
                .Where(item => item != NONE)
                .ToDictionary(
                    item => item,
                    item =>
                    {
                        var icon = $"item_{item}".ToLowerInvariant();
                        return new ItemLocalDataCatalog.ItemData(icon, item.Level, Sprites.Find(icon));
                    }
                ),
        };

    private static ItemCatalog Build(int plainShare, int strongShare)
    {
        var catalog = new ItemCatalog();
        for (var place = 0; place < PLACES; place++)
        {
            var position = new ItemPositionWeights();
            foreach (var (plain, strong, weights) in families)
            {
                Add(position, plain, weights[place] * plainShare);
                Add(position, strong ?? plain, weights[place] * strongShare);
            }
            catalog.catalogsByPosition.Add(position);
        }
        catalog.SanitizeCatalog();
        return catalog;
    }

    private static void Add(ItemPositionWeights position, ItemType item, int weight) =>
        position.itemWeightsCatalog[item] = new(position.itemWeightsCatalog.GetValueOrDefault(item).weight + weight);

    private sealed record Family(ItemType Plain, ItemType? Strong, params int[] Weights);
}
