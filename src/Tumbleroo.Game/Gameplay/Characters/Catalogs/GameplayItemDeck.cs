/*
 * Keeps the owned items as a set and saves them as enum numbers under "deck", so renumbering
 * ItemType would change what a saved deck means.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The items that a racer can draw from boxes.</summary>
public sealed class GameplayItemDeck
{
    public HashSet<ItemType> ownedItems = [];

    public void AddAllItems() => ownedItems = [.. Enum.GetValues<ItemType>()];

    public ItemType[] ToArray() => [.. ownedItems];

    public JObject Serialize() => new() { ["deck"] = new JArray(ownedItems.Select(item => (int)item)) };

    /// <summary>
    /// A missing array throws before the assignment, which leaves the old items in place. Repeated
    /// numbers merge: [3, 3, 5] gives two items.
    /// </summary>
    public void Deserialize(JObject jObject) =>
        ownedItems = jObject["deck"] is JArray deck
            ? [.. deck.Select(item => (ItemType)(int)item)]
            : throw new FormatException("The deck lacks its \"deck\" array.");
}
