/*
 * Builds the shop's screen and the templates for its repeated parts. Build lays out the bookmarks,
 * the scrolling sections and the wallet, then attaches a ShopController that receives those nodes
 * together with the section, bookmark and product templates. Sections made from the template and
 * the voucher's own section both come from SectionOf, so they share one structure. Block templates
 * supply the slots, sized by ShopTiles so that tiles and slots agree.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using Sizes = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The shop: a row of bookmarks over sections that scroll sideways, each a title over blocks of tiles, and at the end
/// the voucher corner. The wallet stands at the right of the title bar.
/// </summary>
public static class ShopScreen
{
    public const string SECTIONS = "Sections";
    public const string BOOKMARKS = "Bookmarks";
    public const string VOUCHER = "Voucher";
    public const string REDEEM = "RedeemVoucher";

    /// <summary>
    /// Used for the row and for each bookmark in it, so the two stay equally tall.
    /// </summary>
    private const float BOOKMARK_HEIGHT = 88;
    private const float BOOKMARK_MARGIN = 900;

    /// <summary>How many slots of each size a block holds, in columns and rows; a slot is as large as its tile.</summary>
    public static readonly IReadOnlyDictionary<Sizes, (int Columns, int Rows)> Blocks = new Dictionary<
        Sizes,
        (int, int)
    >
    {
        // Every size given to Block needs an entry here, since a missing key throws when the block
        // is built. A small block stacks two slots of 300 with a gap of 20, which makes 620, as
        // tall as the single slot of the other sizes.
        [Sizes.ThreeXTwo] = (1, 1),
        [Sizes.Large] = (1, 1),
        [Sizes.Big] = (1, 1),
        [Sizes.Small] = (1, 2),
    };

    public static View Build(ShopProductTemplates tiles)
    {
        var wallet = PlayerWidgets.Wallets().Named("Wallet");
        var bookmarks = Row(16).Aligned(Align.Left).Named(BOOKMARKS).Tall(BOOKMARK_HEIGHT);
        // Built before the sections' row, which takes it as its first child. Its button is kept
        // until the controller exists to handle the click.
        var voucher = VoucherSection();

        // The list runs to the window's sides, and the tiles start at the screen's margin.
        var sections = Row(56, voucher.Section.SceneObject)
            .Aligned(Align.TopLeft)
            .Padded(new Insets(Frames.MARGIN + 10, 0, Frames.MARGIN + 80, 0))
            .Named(SECTIONS);
        var list = Lists.Horizontal(sections, toEdges: true).Named("SectionsList").Growing(1, 1);
        // Sits on the list's own object, and the controller receives it beside the list.
        var drag = list.SceneObject.Add(new DragEventsHandler());
        // Floating keeps it out of the column's layout, so it stays centred over the shop and
        // takes no height from the list. It starts active.
        var loading = Icons
            .Of(Icons.REFRESH, 140)
            .Named("Loading")
            .Also(new Idling { Spin = 180 })
            .Floating()
            .Pinned(Align.Center);
        var shop = Column(18, Row(0, bookmarks).Aligned(Align.Left).Padded(new Insets(Frames.MARGIN, 0, 0, 0)), list)
            .Filled()
            .Named("Shop")
            .Holding(loading)
            .Also(new FillsHeight { designedHeight = Frames.BODY_HEIGHT });
        // The negative insets widen the shop by one margin on each side, so the list reaches past
        // the room. The bookmarks' row adds the same margin as left padding, which brings them
        // back to the room's edge: -MARGIN + MARGIN = 0. Change one and the other must follow.
        var body = Box("Room", Box("ToSides", shop).Stretched(new Insets(-Frames.MARGIN, 0, -Frames.MARGIN, 0)));

        var back = Buttons.Back().Sending(MainMenuScene.BACK_TO_MAIN_MENU);
        var view = Frames.Screen("ui/shop/title", body, back, wallet).Named("ShopView");
        // The wallet and the voucher's section are already in the view; the controller gets
        // references to them, while bookmarks and further sections are given to it as templates.
        var controller = view.With(
            new ShopController
            {
                view = view,
                bookmarksLayout = bookmarks.UIRect,
                bookmarkTemplate = Bookmark,
                sectionsLayout = sections.UIRect,
                sectionTemplate = Section,
                sectionsScrollRect = list,
                voucherSection = voucher.Section,
                voucherSectionLayout = voucher.Section.PlacementRect,
                currenciesLayout = wallet.UIRect,
                loadingImage = loading,
                productTemplates = tiles,
                scrollRectEventsHandler = drag,
                // Near half the view at the reference's shape: a section lights its bookmark around the middle.
                sectionBookmarkSelectionMargin = BOOKMARK_MARGIN,
            }
        );
        // Has to come after the controller is made, since the handler is its method.
        voucher.Redeem.Clicked += controller.OpenVoucherPopup;
        return view;
    }

    /// <summary>A section's title over its blocks, which line up from the left.</summary>
    public static readonly Template<ShopSection> Section = new(() => SectionOf(Row(24).Aligned(Align.TopLeft)));

    /// <summary>
    /// A bookmark has two faces, one over the other, with the lit one hidden at first. Its width
    /// follows the caption with 34 of padding on each side but is never under 200: a caption 100
    /// wide needs 168 and gets 200, one 200 wide gets 268.
    /// </summary>
    public static readonly Template<ShopSectionBookmark> Bookmark = new(() =>
    {
        var caption = Labels.Heading(size: 34).Named("Caption");
        var resting = new Image { Sprite = Shapes.Raised(Tone.Deep, 30) }
            .Named("Face")
            .Stretched();
        var lit = new Image { Sprite = Shapes.Raised(Tone.Primary, 30) }
            .Named("Lit")
            .Stretched()
            .Inactive();
        var tab = Row(0, caption)
            .Padded(new Insets(34, 4, 34, 10))
            .Named("Bookmark")
            .Tall(BOOKMARK_HEIGHT)
            .AtLeast(200)
            .Holding(resting, lit);
        // Holding adds both faces after the caption, so they are moved behind it, the lit one
        // above the resting one so that it covers it when shown.
        resting.SceneObject.SiblingIndex = 0;
        lit.SceneObject.SiblingIndex = 1;
        // Without this the row would place the faces beside the caption instead of behind it.
        resting.Floating();
        lit.Floating();

        // The lit bookmark cannot be pressed again, and shows it by its colour rather than by greying out.
        var button = tab.With(new Button()).Sounding(MainMenuV2.BUTTON);
        return tab.With(
            new ShopSectionBookmark
            {
                nameText = caption,
                button = button,
                selectedMark = lit,
            }
        );
    });

    /// <summary>
    /// These are declared after Section, whose lambda reads them through SectionOf. Static fields
    /// are set in the order they are written, so that lambda must not run before these are set, or
    /// it would hand null templates to the section.
    /// </summary>
    public static readonly Template<ShopSectionProductContainer> ThreeXTwo = Block(Sizes.ThreeXTwo);
    public static readonly Template<ShopSectionProductContainer> Large = Block(Sizes.Large);
    public static readonly Template<ShopSectionProductContainer> Big = Block(Sizes.Big);
    public static readonly Template<ShopSectionProductContainer> Small = Block(Sizes.Small);

    /// <summary>
    /// Makes a template whose blocks hold columns times rows empty slots: Small gives Slot0 and
    /// Slot1 in one column, each 290 by 300. The component gets the slots in that order, with the
    /// size they stand for.
    /// </summary>
    private static Template<ShopSectionProductContainer> Block(Sizes size) =>
        new(() =>
        {
            var (columns, rows) = Blocks[size];
            var cell = ShopTiles.SlotSize(size);
            var slots = Enumerable
                .Range(0, columns * rows)
                .Select(i => Box($"Slot{i}").Sized(cell.X, cell.Y))
                .ToArray();
            var grid = Grid(columns, cell, ShopTiles.GAP, [.. slots]).Named($"Block{size}");
            return grid.With(new ShopSectionProductContainer { SlotsSize = size, slots = slots });
        });

    /// <summary>
    /// The caller passes the row for the blocks, empty for the template or already holding the
    /// voucher's card. Title, underline, gap and the spacing of 6 between them take 70 + 8 + 8 + 18
    /// = 104 above that row.
    /// </summary>
    private static ShopSection SectionOf(StackLayout containers)
    {
        var title = Labels.Heading(size: 52).Justified(Align.Left).Named("Title").Tall(70);
        var underline = Panels.Flat(Palette.Yellow, 4).Named("Underline").Sized(120, 8);
        var section = Column(6, title, underline, Gap(8), containers.Named("Blocks"))
            .Aligned(Align.TopLeft)
            .Named("Section");
        return section.With(
            new ShopSection
            {
                nameText = title,
                containersLayout = containers.UIRect,
                threeXTwoContainerTemplate = ThreeXTwo,
                largeContainerTemplate = Large,
                bigContainerTemplate = Big,
                smallContainerTemplate = Small,
            }
        );
    }

    /// <summary>The last section, placed by hand: where a voucher's code is redeemed.</summary>
    private static (ShopSection Section, Button Redeem) VoucherSection()
    {
        var redeem = Buttons.Primary("ui/shop/voucher/view/open", Icons.GIFT).Named(REDEEM).Wide(400);
        // As tall as a slot, so the card lines up with the product blocks of other sections. Its
        // width of 440 less 30 of padding on each side leaves the 380 that the text uses.
        var card = Column(
                28,
                Icons.Of(Icons.GIFT, 200).Also(new Idling { Bob = 8, Sway = 5 }),
                Labels.Body("ui/shop/voucher/view/about", 34).Wrapping().Wide(380),
                redeem
            )
            .Padded(new Insets(30, 50, 30, 40))
            .On(Panels.Paper(36))
            .Named("VoucherCard")
            .Sized(440, ShopTiles.SLOT_HEIGHT);
        var section = SectionOf(Row(24, card).Aligned(Align.TopLeft));
        // SectionOf names every section "Section", so the voucher's name is set afterwards.
        section.SceneObject.Name = VOUCHER;
        return (section, redeem);
    }
}
