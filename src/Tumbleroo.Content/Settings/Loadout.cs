namespace Tumbleroo.Content.Settings;

/// <summary>What one character takes into a race, besides its stats.</summary>
/// <param name="Passives">In the order in which it learns them.</param>
/// <param name="Favourites">The cards that are in all of its decks.</param>
public sealed record Loadout(PassiveAbilityIdentity[] Passives, ItemType[] Favourites)
{
    // Each has something to draw in every place, whatever the favourites are.
    private static readonly ItemType[][] cores =
    [
        [ItemType.BANANARANG, ItemType.SHIELD, ItemType.SPEED_BOOST],
        [ItemType.TRAP, ItemType.BOMBONUT, ItemType.MISSILE],
        [ItemType.FAKE_ITEM_BOX, ItemType.DASH, ItemType.ROCKET],
    ];

    /// <summary>A steady one, one for picking fights and one for coming from behind.</summary>
    public ItemType[][] Decks { get; } = [.. cores.Select(core => (ItemType[])[.. Favourites, .. core])];
}
