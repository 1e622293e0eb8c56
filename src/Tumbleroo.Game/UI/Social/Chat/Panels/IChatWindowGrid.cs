namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>A page of a chat section's collection: up to nine buttons, filled from the first.</summary>
public interface IChatWindowGrid<TItem>
{
    /// <summary>How many buttons show something.</summary>
    int Filled { get; }

    /// <summary>Fills the page afresh.</summary>
    void BuildGrid(IReadOnlyList<TItem> items);

    /// <summary>Fills the next free buttons, keeping those filled.</summary>
    void AddToGrid(IReadOnlyList<TItem> items);
}
