/*
 * Builds the deck page's scene tree and binds it to a BruzzerSetupInventoryModule. Slots and cards
 * share one Element helper, which stacks two faces and four placeholder states in the same
 * rectangle and leaves it to the component to show the right one. Each face comes from Face, as a
 * square or a diamond variant with the same set of parts. Build lays the elements out in grids,
 * hands their components to the module in the same order, and then connects the page buttons and
 * the panel's close button.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using ElementType = Tumbleroo.UI.MainMenu.CharacterSetup.BruzzerSetupInventoryElement.InventoryElementType;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The deck module: the three deck pages over the current deck's slots, and beside them, once a slot is tapped, the
/// panel with every card of the character's track.
/// </summary>
public static class SetupInventoryModule
{
    /// <summary>Six cards at the first level and two slots won later.</summary>
    public const int SLOT_COUNT = 8;

    /// <summary>The most power-ups that a track grants.</summary>
    public const int CARD_COUNT = 12;

    /// <summary>The line over the panel's cards that says what a tap on one does.</summary>
    public const string CARDS_HINT = "CardsHint";

    /// <summary>
    /// Slots and cards share this size. Twelve cards in six columns make two rows, which the panel
    /// height of 2 * 176 + 230 = 582 allows for; more than twelve would need a third row and a
    /// taller panel.
    /// </summary>
    private static readonly Vector2 card = new(136, 176);

    public static BruzzerSetupInventoryModule Build(ModuleRoom room)
    {
        var deckCounter = Labels.Heading(size: 30).Named("DeckCounter");
        // The module's DECK_COUNT sets the number of borders, and the buttons take their number
        // from the borders, so the two arrays stay the same length and index i means the same page
        // in both.
        var borders = new ISceneNode[BruzzerSetupInventoryModule.DECK_COUNT];
        var pages = new Button[borders.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            borders[i] = new Image { Sprite = Shapes.Ring(30, 8), Color = Palette.Yellow }
                .Named("Selected")
                .Stretched(-8)
                .Inactive();
            pages[i] = Buttons
                .Holding(Tone.Deep, Labels.Heading(size: 52).Saying($"{i + 1}"))
                .Named($"DeckPage{i + 1}")
                .Sized(110, 96);
            // The border is a floating child of its own button, so it moves with the button and,
            // reaching 8 beyond its edge, takes no part in the button's layout.
            pages[i].Holding(borders[i].Floating());
        }

        var slots = Enumerable.Range(0, SLOT_COUNT).Select(i => Element(ElementType.slot, $"Slot{i + 1}")).ToArray();
        var cards = Enumerable.Range(0, CARD_COUNT).Select(i => Element(ElementType.card, $"Card{i + 1}")).ToArray();

        var inventoryCounter = Labels.Heading(size: 30).Named("InventoryCounter");
        var grid = Grid(6, card, 20, [.. cards.Select(each => each.Root)]).Named("Cards");
        var panel = ModulePanels.Panel(
            "ui/mm/setup/cards",
            inventoryCounter,
            2 * card.Y + 230,
            Labels
                .Hint("ui/mm/setup/cards_hint", 28)
                .Named(CARDS_HINT)
                .Justified(Align.Left)
                .Wide(ModulePanels.PANEL_WIDTH - 120),
            grid
        );

        var top = Row(14, [ModulePanels.Heading("ui/mm/setup/deck", deckCounter, room.Width - 20)]);
        var pageRow = Row(24, pages).Named("DeckPages");
        // Eight slots in four columns make two rows, and a row is 4 * 136 + 3 * 14 = 586 wide.
        var slotGrid = Grid(4, card, 14, [.. slots.Select(each => each.Root)]).Named("Slots");
        var hint = Labels
            .Outlined("ui/mm/setup/deck_hint", 26)
            .Wrapping()
            .Justified(Align.Center)
            .Wide(room.Width - 40);
        var body = Column(22, top, pageRow, slotGrid, hint).Aligned(Align.Top).Stretched();
        var root = Box("InventoryModule", body, panel.Sheet);

        var module = root.With(
            new BruzzerSetupInventoryModule
            {
                moduleType = BruzzerSetupModule.ModuleType.inventory,
                moduleSprite = Sprites.Get(ModuleIcons.DECK),
                slots = [.. slots.Select(each => each.Element)],
                cards = [.. cards.Select(each => each.Element)],
                deskPageSelectedBorders = borders,
                inventoryBack = panel.Sheet,
                inventoryAnimator = ModulePanels.Animate(root, panel),
                deskCounter = deckCounter,
                inventoryCounter = inventoryCounter,
            }
        );
        for (var i = 0; i < pages.Length; i++)
        {
            // The loop has a single i, which the handlers would share and read only when clicked,
            // by then equal to pages.Length. A copy per pass keeps each button's own number.
            // ChangeDesk gets numbers from 1, so the first button passes 1, matching its label.
            var number = i + 1;
            pages[i].Clicked += () => module.ChangeDesk(number);
        }
        panel.Close.Clicked += () => module.ChangeInventoryBackState(false);
        return module;
    }

    private sealed record Built(UIRect Root, BruzzerSetupInventoryElement Element);

    private static Built Element(ElementType type, string name)
    {
        // Both faces are built for each element, so a change between a square and a diamond card
        // only switches nodes and builds nothing. The type makes no difference to the tree; it is
        // only stored in elementType.
        var square = Face(diamond: false);
        var diamond = Face(diamond: true);
        var lockedSlotText = Labels.Strong(size: 26).Justified(Align.Center);
        lockedSlotText.ShrinksToFit = true;
        var lockedSlot = Box(
                "LockedSlot",
                Icons.Of(Icons.LOCK, 64).Pinned(Align.Center, 0, 18),
                lockedSlotText.Docked(Align.Bottom, 40, new Insets(8, 0, 8, 14))
            )
            .On(new Image { Sprite = Shapes.Sunken(Palette.Inset.Darker(0.15f), 24) })
            .Stretched()
            .Inactive();
        var emptySlot = new Image { Sprite = Shapes.Ring(24, 5), Color = Color.White.WithAlpha(0.4f) }
            .Named("EmptySlot")
            .Stretched()
            .Holding(Icons.Of(Icons.PLUS, 48).Pinned(Align.Center))
            .Inactive();
        // Unlike the states around it, this picture isn't made inactive: it shows whenever its
        // parent LockedCard does. Its colour mutes the sprite put into it.
        var lockedImage = new Image { Mode = ImageMode.KeepAspect, Color = Color.Hex(0x8F86A8) }
            .Named("LockedImage")
            .Sized(96)
            .Pinned(Align.Center, 0, 16);
        var lockedCardText = Labels.Strong(size: 26).Justified(Align.Center);
        lockedCardText.ShrinksToFit = true;
        var lockedCard = Box(
                "LockedCard",
                lockedImage,
                Icons.Of(Icons.LOCK, 44).Pinned(Align.TopRight, -26, -26),
                lockedCardText.Docked(Align.Bottom, 40, new Insets(8, 0, 8, 12))
            )
            .On(new Image { Sprite = Shapes.Sunken(Palette.Inset.Darker(0.1f), 24) })
            .Stretched()
            .Inactive();
        var emptyCard = new Image { Sprite = Shapes.Sunken(Palette.Ink.WithAlpha(0.12f), 24) }
            .Named("EmptyCard")
            .Stretched()
            .Inactive();
        // The six children overlap and start inactive, so an element shows nothing until its
        // component turns one on. Two left on together would draw over each other, the later one
        // in this list on top.
        var root = Box(name, square.Parts.root, diamond.Parts.root, lockedSlot, emptySlot, lockedCard, emptyCard)
            .Sized(card.X, card.Y);
        var element = root.With(
            new BruzzerSetupInventoryElement
            {
                elementType = type,
                squareCard = square.Parts,
                diamondCard = diamond.Parts,
                lockedSlot = lockedSlot,
                lockedSlotText = lockedSlotText,
                emptySlot = emptySlot,
                lockedCard = lockedCard,
                lockedCardImage = lockedImage,
                lockedCardText = lockedCardText,
                emptyCard = emptyCard,
            }
        );
        // The two faces have buttons of their own but serve one component, so a tap does the same
        // whichever face is showing.
        foreach (var face in (InventoryCardFace[])[square.Parts, diamond.Parts])
        {
            face.button.Clicked += element.ExecuteButtonAction;
            face.helpButton.Clicked += element.ShowCardHelp;
        }
        return new Built(root, element);
    }

    private sealed record BuiltFace(InventoryCardFace Parts);

    /// <summary>
    /// Makes one variant of a card. The flag changes the plate's tone, the level box's colour and
    /// the node names, and adds rays and a gold label to a diamond; the other parts are the same,
    /// so the component can treat both faces alike.
    /// </summary>
    private static BuiltFace Face(bool diamond)
    {
        var tone = diamond ? Tone.Violet : Tone.Plain;
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Item")
            .Sized(104)
            .Pinned(Align.Center, 0, 18);
        var level = Labels.Heading(size: 28).Named("Level").Justified(Align.Center);
        level.ShrinksToFit = true;
        // Null on a square face, so shineText must be checked before use.
        Label? shine = null;
        var levelBox = Box("LevelBox", level.Stretched())
            .On(Panels.Flat(diamond ? Palette.Purple : Palette.Ink.WithAlpha(0.8f), 16))
            .Docked(Align.Bottom, 40, new Insets(12, 0, 12, 12));
        if (diamond)
        {
            shine = Labels.Gold(size: 28).Named("Shine").Justified(Align.Center);
            shine.ShrinksToFit = true;
            // Added to the level box after the level label and stretched to the same area, so the
            // gold text draws exactly over the plain one.
            shine.Stretched().Under(levelBox);
        }
        var frame = new Image { Sprite = Shapes.Ring(28, 8), Color = Palette.Yellow }
            .Named("SelectedFrame")
            .Stretched(-7)
            .Inactive();
        var equipped = Box(
                "Equipped",
                Panels.Flat(Palette.Ink.WithAlpha(0.55f), 24).Stretched(),
                Icons.Of(Icons.CHECK, 64).Pinned(Align.Center, 0, 14)
            )
            .Stretched()
            .Inactive();
        // The help button is placed beside the card's button in the root rather than inside its
        // plate, so it draws on top and has its own click. It starts hidden.
        var help = Buttons
            .Round(Icons.INFO, Tone.Secondary, 48)
            .Named("Help")
            .Pinned(Align.TopRight, -6, -6)
            .Inactive();
        var plate = new Image { Sprite = Shapes.Raised(tone, 24) }
            .Named(diamond ? "Diamond" : "Square")
            .Stretched();
        // The rays go under the plate before its other children are added, which keeps them behind
        // the picture; they share its centre, 18 above the middle.
        if (diamond)
            Shine.Rays(Palette.Yellow.WithAlpha(0.5f), 200).Pinned(Align.Center, 0, 18).Under(plate);
        // The order sets the depth: the equipped overlay dims both picture and level, and the
        // selection frame comes last so that it isn't dimmed.
        plate.Holding(picture, levelBox, equipped, frame);
        var button = Buttons.Bare(plate).Named(diamond ? "DiamondCard" : "SquareCard");
        var root = Box(diamond ? "DiamondFace" : "SquareFace", button, help).Stretched().Inactive();
        return new BuiltFace(
            new InventoryCardFace
            {
                root = root,
                itemImage = picture,
                selectedFrame = frame,
                button = button,
                levelContainer = levelBox,
                levelText = level,
                shineText = shine,
                helpButton = help,
                equippedOverlay = equipped,
            }
        );
    }
}
