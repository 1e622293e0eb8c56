/*
 * Builds one tile per item and keeps the tiles in GridItemElements, where the deck popup later
 * reads which are selected. Both set-up methods go through Fill, which replaces the previous grid.
 */
namespace Tumbleroo.Tools;

/// <summary>A grid of item tiles, to look at or to pick from.</summary>
public sealed class ItemDeckShowcase : Component
{
    public required ITemplate<GridItemElement> tileTemplate;
    public required ISceneNode elementsParent;

    public List<GridItemElement> GridItemElements { get; } = [];

    public HashSet<ItemType> AvailableItemTypes { get; private set; } = [];

    public void SetupEditionShowcase(HashSet<ItemType> availableItemTypes, GameplayItemDeck playerDeck)
    {
        AvailableItemTypes = availableItemTypes;
        Fill(availableItemTypes, playerDeck, canClick: true);
    }

    /// <summary>
    /// Lists only owned items, so every tile starts out selected and cannot be toggled by a press.
    /// </summary>
    public void SetupReadonlyShowcase(GameplayItemDeck playerDeck) =>
        Fill(playerDeck.ownedItems, playerDeck, canClick: false);

    public void ClearItemPreview()
    {
        // Destroy the tiles before emptying the list, since the list is what leads to them.
        GridItemElements.ForEach(tile => tile.SceneObject.Destroy());
        GridItemElements.Clear();
    }

    public void SelectAll() => GridItemElements.ForEach(tile => tile.IsSelected = true);

    public void SelectNone() => GridItemElements.ForEach(tile => tile.IsSelected = false);

    /// <summary>
    /// The items decide which tiles exist, the deck which of them are selected. With three items of
    /// which the deck owns one, three tiles appear and one is selected; NONE never gets a tile.
    /// </summary>
    private void Fill(IEnumerable<ItemType> items, GameplayItemDeck deck, bool canClick)
    {
        ClearItemPreview();
        foreach (var item in items.Where(item => item != ItemType.NONE))
        {
            var tile = tileTemplate.Instantiate(elementsParent);
            tile.Init(item, deck.ownedItems.Contains(item), canClick);
            GridItemElements.Add(tile);
        }
    }
}
