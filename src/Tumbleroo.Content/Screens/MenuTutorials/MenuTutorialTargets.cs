namespace Tumbleroo.Content.Screens;

/// <summary>
/// The elements of the menu that its lessons point at. Those of the character set-up screen are given once that screen
/// stands; a lesson without its element only speaks, and a touch anywhere goes on.
/// </summary>
public sealed record MenuTutorialTargets(
    UIRect Roadmap,
    UIRect Collection,
    UIRect Play,
    UIRect Pass,
    UIRect Friends,
    UIRect RoadmapBack
)
{
    /// <summary>The character roadmap's way back to the collection.</summary>
    public UIRect? BackToCollection { get; init; }

    /// <summary>The set-up screen's way into the power-up deck.</summary>
    public UIRect? DeckTab { get; init; }

    /// <summary>A card of the deck, to be replaced.</summary>
    public UIRect? DeckCard { get; init; }

    /// <summary>Closes the deck and keeps it.</summary>
    public UIRect? CloseDeck { get; init; }
}
