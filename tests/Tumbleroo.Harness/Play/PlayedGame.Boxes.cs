using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// What the boxes of the player's racer can give.
internal sealed partial class PlayedGame
{
    /// <summary>
    /// Every box of the racer gives only items of its deck; each item named is in the deck, and each named after "!"
    /// is not, as in "boxes MAGNET !HOOK".
    /// </summary>
    private static void CheckBoxes(UIDriver driver, string items)
    {
        driver.Until(() => ClientControlledRunnerPlayer.Local is null ? "The player has no racer." : null);
        var manager = ClientControlledRunnerPlayer.Local!.ItemManager;
        var deck = manager.AvailableItems.ToHashSet();
        var drawn = manager.ItemWeightsCatalog.SelectMany(weights => weights.Keys).ToHashSet();
        var said = $"The deck holds {string.Join(", ", deck)}; the boxes give {string.Join(", ", drawn)}.";
        if (!drawn.IsSubsetOf(deck))
            throw new StepFailedException($"A box gives an item outside the deck. {said}");
        foreach (var word in items.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var absent = word.StartsWith('!');
            if (!Enum.TryParse<ItemType>(word.TrimStart('!'), out var item))
                throw new StepFailedException($"There is no item {word.TrimStart('!')}.");
            if (deck.Contains(item) == absent)
                throw new StepFailedException($"{item} is {(absent ? "" : "not ")}in the deck. {said}");
        }
    }
}
