/*
 * Builds the collection screen: a title row with the owned count and two buttons, above a sideways
 * list of cards. The list starts empty; the SquadController attached to the view receives the card
 * template and the row to fill. The buttons are connected last, because their handlers are methods
 * of that controller.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The collection: how many characters the player has, the sort and deck buttons, and the cards in a row that
/// scrolls sideways.
/// </summary>
public static class SquadScreen
{
    public const string SORT = "SortCards";
    public const string INVENTORY = "ShowDecks";

    public static View Build()
    {
        var count = Labels.Gold(size: 52).Named("OwnedCount");
        var owned = Row(10, Icons.Of(Icons.PERSON, 56), count)
            .Padded((22, 6))
            .On(Panels.Glass(28, 0.6f))
            .Named("Owned");
        // Shows the rarity order at first; the controller holds the label so that the text can
        // follow the chosen order.
        var sortLabel = Labels.Heading("ui/squad/sortCriteria_Rarity", 34).Named("SortLabel");
        var sort = Buttons
            .Holding(Tone.Secondary, Icons.Of("ui_sort", 52), sortLabel)
            .Named(SORT)
            .Tall(Buttons.HEIGHT - 10)
            .AtLeast(320);
        // A tick that starts hidden, matching the cards, whose deck previews start hidden too.
        var eye = Icons.Of(Icons.CHECK, 44).Named("DecksShown").Inactive();
        var inventory = Buttons
            .Holding(Tone.Violet, Icons.Of("ui_deck", 52), Labels.Heading("ui/squad/decks", 34), eye)
            .Named(INVENTORY)
            .Tall(Buttons.HEIGHT - 10)
            .AtLeast(260);
        var titles = Row(24, owned, Spacer(), sort, inventory).Named("Titles").Docked(Align.Top, 100);

        // The row runs from one side of the window to the other, and the first card starts at the screen's margin.
        var cards = Row(30)
            .Aligned(Align.Left)
            .Padded(new Insets(Frames.MARGIN, 12, Frames.MARGIN + 44, 12))
            .Named("Cards");
        // The top inset of 112 clears the titles' 100 and leaves a gap of 12. The negative sides
        // undo the screen's margin, which the row's own padding then gives back to the first card.
        var list = Lists
            .Horizontal(cards, toEdges: true)
            .Named("CardsList")
            .Stretched(new Insets(-Frames.MARGIN, 112, -Frames.MARGIN, -20));
        var body = Box("Squad", titles, list).Stretched();
        var back = Buttons.Back().Sending(MainMenuScene.BACK_TO_MAIN_MENU);
        var view = Frames.Screen("ui/squad/title", body, back, PlayerWidgets.Wallets()).Named("Squad");
        // Gets both the buttons and their rectangles, and the list's viewport besides the row, so
        // the controller can compare positions without searching the tree.
        var controller = view.With(
            new SquadController
            {
                cardTemplate = SquadCards.Card,
                ownedCountText = count,
                sortButtonLabel = sortLabel,
                sortButtonRect = sort.UIRect,
                sortButton = sort,
                inventoryButtonRect = inventory.UIRect,
                inventoryButton = inventory,
                inventoryEyeIndicator = eye,
                cardsRow = cards.UIRect,
                titlesRow = titles.UIRect,
                viewport = list.Viewport,
            }
        );
        sort.Clicked += controller.SortCardsButtonPressed;
        inventory.Clicked += controller.ShowInventoryButtonPressed;
        return view;
    }
}
