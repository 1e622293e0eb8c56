/*
 * Builds the gesture page's scene tree and binds it to a BruzzerSetupGesturesModule. The six slots
 * are built at once, while the inventory and preview lists start as empty columns, which the
 * module receives along with a row template for each. Slots, inventory cards and preview tiles all
 * come from Element, whose type argument decides shape, picture position and whether there is a
 * name. Build creates the locked explanation and its price first, then the panel and the two tab
 * pages, and connects events once the module exists.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using ElementType = Tumbleroo.UI.MainMenu.CharacterSetup.BruzzerSetupGestureElement.InventoryElementType;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The gesture module: a tab of the six gesture slots, whose panel holds every gesture, and a tab that plays any
/// gesture on the figure.
/// </summary>
public static class SetupGesturesModule
{
    public const int SLOT_COUNT = 6;
    private const float SLOT = 176;
    private static readonly Vector2 card = new(216, 236);
    private static readonly Vector2 preview = new(290, 120);

    public static BruzzerSetupGesturesModule Build(ModuleRoom room)
    {
        var slots = Enumerable
            .Range(0, SLOT_COUNT)
            .Select(i => Element(ElementType.slot, new Vector2(SLOT), $"GestureSlot{i + 1}"))
            .ToArray();

        var counter = Labels.Heading(size: 30).Named("GestureCounter");
        var inventoryRows = Column(20).Aligned(Align.Top).Named("GestureRows");
        // The rows aren't known here, so the list gets a fixed viewport, 290 shorter than the
        // panel that holds it, and scrolls whatever goes beyond.
        var inventoryList = Lists.Vertical(inventoryRows).Sized(ModulePanels.PANEL_WIDTH - 80, room.Height - 290);
        var locked = ModulePanels.LockedExplanation();
        var price = PriceArea();
        // Nested in the locked explanation, the price can be seen only while that is shown, even
        // when its own root is active.
        locked.Root.Holding(price.Root);
        var panel = ModulePanels.Panel(
            "ui/mm/setup/gesture_inventory",
            counter,
            room.Height,
            inventoryList,
            locked.Root.Wide(ModulePanels.PANEL_WIDTH - 80)
        );

        var equipTab = Toggles.Tab("ui/mm/setup/gestures_equip");
        var previewTab = Toggles.Tab("ui/mm/setup/gestures_preview").Named("PreviewTab");
        var tabs = Toggles.Tabs(equipTab, previewTab);
        var hint = Labels
            .Outlined("ui/mm/setup/gestures_hint", 26)
            .Wrapping()
            .Justified(Align.Center)
            .Wide(room.Width - 40);
        var selection = Column(
                22,
                Grid(3, new Vector2(SLOT), 22, [.. slots.Select(slot => slot.Root)]).Named("GestureSlots"),
                hint
            )
            .Aligned(Align.Top)
            .Named("GestureSelection");

        var playing = Labels.Heading(size: 36).Named("PlaybackName").Justified(Align.Left);
        playing.ShrinksToFit = true;
        var playIcon = Icons.Of(Icons.PLAY, 52).Named("PlayIcon").Inactive();
        var previewRows = Column(16).Aligned(Align.Top).Named("PreviewRows");
        // The title row of 60, a gap of 14 and the list of room.Height - 240 add up to room.Height
        // - 166, which fits the page box of room.Height - 130. The panel starts inactive because
        // it is stretched over the same box as the slot page and would overlap it.
        var previewPanel = Column(
                14,
                Row(12, playIcon, playing.Sized(room.Width - 120, 52)).Tall(60),
                Lists.Vertical(previewRows).Sized(room.Width - 20, room.Height - 240)
            )
            .Aligned(Align.Top)
            .Named("GesturePreview")
            .Inactive();

        var body = Column(
                18,
                tabs,
                Box("Pages", selection.Stretched(), previewPanel.Stretched()).Sized(room.Width, room.Height - 130)
            )
            .Aligned(Align.Top)
            .Stretched();
        var root = Box("GesturesModule", body, panel.Sheet);
        // Both row templates take their element count from the module's own constants, so a row
        // holds as many elements as the module's row size says; a literal number here could drift
        // from it.
        var module = root.With(
            new BruzzerSetupGesturesModule
            {
                moduleType = BruzzerSetupModule.ModuleType.gestures,
                moduleSprite = Sprites.Get(ModuleIcons.GESTURES),
                inventoryBack = panel.Sheet,
                inventoryAnimator = ModulePanels.Animate(root, panel),
                gestureCounter = counter,
                slots = [.. slots.Select(slot => slot.Element)],
                gestureSelectionPanel = selection,
                gesturePreviewPanel = previewPanel,
                currentPlaybackName = playing,
                currentPlaybackPlayIcon = playIcon,
                playbackGestureRow = RowOf(
                    preview,
                    BruzzerSetupGesturesModule.PLAYBACK_ROW_SIZE,
                    ElementType.playback,
                    20
                ),
                inventoryGestureRow = RowOf(
                    card,
                    BruzzerSetupGesturesModule.INVENTORY_ROW_SIZE,
                    ElementType.inventory,
                    24
                ),
                playbackGestureContainer = previewRows,
                inventoryGestureContainer = inventoryRows,
                LockedUI = locked.Root,
                UnlockInRoadmapButton = locked.Roadmap,
                UnlockInBattlePassButton = locked.Pass,
                UnlockInLootboxButton = locked.Boxes,
                discountTransform = price.Discount,
                priceAreaTransform = price.Root,
                lockedPriceContainer = price.Container,
                lockedDiscountText = price.DiscountText,
                lockedPriceText = price.Price,
                lockedUICurrencyIcon = price.Currency,
                lockedUIDiscountIcon = price.DiscountIcon,
            }
        );
        // Only the preview tab is connected, so switching pages in either direction relies on its
        // Changed event; equipTab needs no handler but must stay in the same tab group.
        previewTab.Changed += module.TogglePlaybackPanel;
        panel.Close.Clicked += () => module.ChangeInventoryBackState(false);
        locked.Roadmap.Clicked += module.GoToRoadmap;
        locked.Pass.Clicked += module.GoToBattlePass;
        locked.Boxes.Clicked += module.GoToShop;
        return module;
    }

    private sealed record PriceParts(
        UIRect Root,
        UIRect Discount,
        UIRect Container,
        Label DiscountText,
        Label Price,
        Image Currency,
        Image DiscountIcon
    );

    /// <summary>Nothing sells a gesture from here, so the price stays hidden; it is laid out for whoever fills it.</summary>
    private static PriceParts PriceArea()
    {
        var (discountText, price) = (Labels.Strong(size: 28), Labels.Strong(size: 32));
        var (currency, discountIcon) = (Icons.Of("heap_gems_1", 40), Icons.Of("heap_gems_1", 32));
        // Discount and the price root each start inactive, so a discounted price takes two
        // activations, while PriceContainer appears as soon as the root does.
        var discount = Row(6, discountIcon, discountText).Named("Discount").Inactive();
        var container = Row(6, currency, price).Named("PriceContainer");
        var root = Row(10, discount, container).Named("PriceArea").Inactive();
        return new PriceParts(
            root.UIRect,
            discount.UIRect,
            container.UIRect,
            discountText,
            price,
            currency,
            discountIcon
        );
    }

    /// <summary>
    /// The construction sits inside the lambda, so the template decides when a row is made, and
    /// each run yields new elements with their own click handlers. Names restart in each row: the
    /// first element is Gesture1 in all of them, so a name alone doesn't identify a gesture.
    /// </summary>
    private static Template<BruzzerSetupGestureRow> RowOf(Vector2 size, int count, ElementType type, float spacing) =>
        new(() =>
        {
            var elements = Enumerable.Range(0, count).Select(i => Element(type, size, $"Gesture{i + 1}")).ToArray();
            var row = Row(spacing, [.. elements.Select(element => element.Root)]).Named("GestureRow");
            return row.With(new BruzzerSetupGestureRow { elements = [.. elements.Select(element => element.Element)] });
        });

    private sealed record Built(UIRect Root, BruzzerSetupGestureElement Element);

    private static Built Element(ElementType type, Vector2 size, string name)
    {
        // A slot is nearly round, 176 / 2.4 or about 73, while cards and preview tiles have a
        // fixed corner of 30. The backgrounds and the outline reuse this value so that their
        // corners follow the plate.
        var radius = type == ElementType.slot ? size.X / 2.4f : 30;
        var plate = new Image { Sprite = Shapes.Plate(Palette.Panel, radius, outline: 5) }
            .Named("Plate")
            .Stretched();
        var light = Panels.Flat(Palette.Secondary.WithAlpha(0.55f), radius).Named("Light").Stretched(8).Inactive();
        var faint = Panels.Flat(Palette.Secondary.WithAlpha(0.2f), radius).Named("Faint").Stretched(8).Inactive();
        var dark = Panels.Flat(Palette.Ink.WithAlpha(0.3f), radius).Named("Dark").Stretched(8).Inactive();
        // The picture is square and takes its side from the dimension that limits it: 120 - 20 =
        // 100 on a wide preview tile, 216 - 50 = 166 on an inventory card and 176 - 50 = 126 on a
        // slot.
        var picture = type == ElementType.playback ? size.Y - 20 : size.X - 50;
        var slotImage = new Image { Mode = ImageMode.KeepAspect }
            .Named("SlotImage")
            .Sized(size.X - 30)
            .Pinned(Align.Center)
            .Inactive();
        var image = new Image { Mode = ImageMode.KeepAspect }
            .Named("Image")
            .Sized(picture)
            .Inactive();
        var empty = Icons.Of(Icons.PLUS, 60).Named("Empty").Pinned(Align.Center).Inactive();
        empty.Color = Palette.FadedInk.WithAlpha(0.7f);
        var outline = new Image { Sprite = Shapes.Ring(radius + 6, 9), Color = Palette.Yellow }
            .Named("Outline")
            .Stretched(-9)
            .Inactive();
        var dot = Badges.Alert().Named("New").Floating().Pinned(Align.TopRight, -8, -8).Inactive();
        // Stays null for a slot, which shows no name, so code that reads nameScroller must allow
        // for null.
        TextScroller? scroller = null;
        plate.Holding(light, faint, dark, slotImage, image, empty);
        if (type == ElementType.inventory)
        {
            // The offset places the picture's centre, so half its height is added: 8 + 83 = 91
            // below the top edge leaves a margin of 8. The picture then ends 174 down a card of
            // 236, above the name, whose centre is 30 from the bottom.
            image.Pinned(Align.Top, 0, -8 - picture / 2);
            scroller = CharacterWidgets.Scroller(size.X - 30, 28).Pinned(Align.Bottom, 0, 30);
        }
        else if (type == ElementType.playback)
        {
            // Picture and name share the width of 290: a margin of 14, the picture of 100, a gap
            // of 14, the name of 290 - 100 - 40 = 150 and a margin of 12. Both offsets place
            // centres, hence the halves; a change to one figure must be made up in another.
            image.Pinned(Align.Left, 14 + picture / 2, 0);
            scroller = CharacterWidgets
                .Scroller(size.X - picture - 40, 30)
                .Pinned(Align.Right, -(size.X - picture - 40) / 2 - 12, 0);
        }
        if (scroller is not null)
            scroller.Under(plate);
        // Added after the scroller, so that the outline is the plate's last child and draws over
        // the name too.
        plate.Holding(outline);
        var button = ModulePanels.Tappable(plate).Named("Face");
        var root = Box(name, button, dot).Sized(size.X, size.Y);
        var element = root.With(
            new BruzzerSetupGestureElement
            {
                elementType = type,
                gestureImage = image,
                slotImage = slotImage,
                selectedOutline = outline,
                lightBackground = light,
                lightTeansparentBackground = faint,
                darkBackground = dark,
                emptySlot = empty,
                lockedColor = Color.Hex(0x5A4F70),
                button = button,
                notification = dot,
                nameScroller = scroller,
            }
        );
        button.Clicked += element.ExecuteButtonAction;
        return new Built(root, element);
    }
}
