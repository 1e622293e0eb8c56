/*
 * Passes the choice of items to an ItemDeckShowcase and, on ClosePopup, raises OnPopupDismissed
 * with a new deck made from the selected tiles.
 */
namespace Tumbleroo.Tools;

/// <summary>Turns the tiles picked in the deck popup into a new deck.</summary>
public sealed class SetCharacterSettingsPopupManager : Component
{
    public required ItemDeckShowcase itemDeckShowcase;

    public event Action<GameplayItemDeck>? OnPopupDismissed;

    public void Setup(HashSet<ItemType> availableItemTypes, GameplayItemDeck playerDeck) =>
        itemDeckShowcase.SetupEditionShowcase(availableItemTypes, playerDeck);

    public void ClosePopup()
    {
        var picked = itemDeckShowcase.GridItemElements.Where(tile => tile.IsSelected).Select(tile => tile.ThisItemType);
        // The query runs here, while the deck is built. With no tile selected, the listeners get a
        // deck without items.
        OnPopupDismissed?.Invoke(new GameplayItemDeck { ownedItems = [.. picked] });
    }
}
