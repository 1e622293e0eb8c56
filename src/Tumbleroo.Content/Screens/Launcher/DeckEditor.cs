/*
 * Builds the deck section of the racer setup and the popup that edits the deck. Both show items
 * through an ItemDeckShowcase over a grid: small tiles for the preview in the section, large ones
 * in the popup. The section's edit button calls EditDeck on its manager, and the popup tells its
 * own manager when it starts to hide.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

internal static class DeckEditor
{
    public static readonly Template<Popup> EditPopup = new(() =>
    {
        var showcase = Showcase(Grid(10, new Vector2(128), 14));
        var editor = new SetCharacterSettingsPopupManager { itemDeckShowcase = showcase };
        var done = Buttons.Primary("launcher/done", Icons.CHECK).Named("Done").Wide(380);
        var actions = Row(
            28,
            Buttons.Secondary("launcher/deck/all").Named("All").Wide(300).Doing(showcase.SelectAll),
            Buttons.Secondary("launcher/deck/none").Named("None").Wide(300).Doing(showcase.SelectNone),
            done
        );

        var popup = Frames.Modal("launcher/deck", Column(32, showcase, actions)).ClosedBy(done);
        // ClosePopup hangs on the start of hiding and not on the Done button, so other ways of
        // hiding the popup reach it too.
        popup.HideStarted += editor.ClosePopup;
        return popup.Also(editor);
    });

    /// <summary>
    /// EditPopup stands above this field but reads it only when the popup is built, by which time
    /// static fields are set.
    /// </summary>
    private static readonly Template<GridItemElement> Tile = new(() =>
    {
        var image = new Image();
        return image.With(
            new GridItemElement
            {
                image = image,
                colorWhenNotSelected = new Color(0.45f, 0.42f, 0.55f, 0.3f),
                sizeWhenMouseOver = 1.15f,
                scaleSmoothFactor = 3,
            }
        );
    });

    public static TestingCharacterDeckManager Build()
    {
        // This showcase is separate from the popup's, with tiles of 36 against 128, so the two
        // don't share nodes.
        var editor = new TestingCharacterDeckManager
        {
            itemDeckShowcase = Showcase(Grid(11, new Vector2(36), 1)),
            testingPresetsUIManager = RacerSetupScreen.Presets("Testing/CharacterDeckPresets"),
        };
        var edit = Buttons.Square(Icons.EDIT, size: 60).Named("EditDeck").Doing(editor.EditDeck);
        var preview = Panels.Inset().Holding(editor.itemDeckShowcase.Pinned(Align.Center));
        return RacerSetupScreen
            .Section("launcher/deck", edit, preview, editor.testingPresetsUIManager)
            .Named("Deck")
            .With(editor);
    }

    /// <summary>
    /// The grid is both the showcase's own node and the parent for its tiles, so tiles fall
    /// straight into the layout.
    /// </summary>
    private static ItemDeckShowcase Showcase(GridLayout grid) =>
        grid.With(new ItemDeckShowcase { tileTemplate = Tile, elementsParent = grid });
}
