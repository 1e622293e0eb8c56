/*
 * Lays out shop tiles straight from the catalogue, without the shop's controller, and opens the
 * character popups from single tiles. Signed fetches the catalogue and signs in, then each shot
 * picks products with Section and Part, or makes altered copies with States and Sizes. Sections
 * turns these lists into titled rows, filling containers made by Container with tiles from the
 * templates for each product's type. Details takes the other path: it sets up one tile in a small
 * holder and asks it for its popup.
 */
using System.Globalization;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;
using static Tumbleroo.Engine.UI.Layouts;
using Size = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;

namespace Tumbleroo.Harness.Shots;

/// <summary>
/// The shop's tiles in rows of sections as the back end's catalogue fills them, each state's overlay, the four
/// sizes, and the character popups that the tiles open.
/// </summary>
public sealed class ShopTileShots : IShotSet
{
    /// <summary>
    /// SPECIAL is split over two shots, with products 0 to 2 in the first and 3 to 8 in the second;
    /// move both bounds together, or tiles are repeated or left out.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Signed("shop-tiles-daily", (shop, studio) => Sections(studio, Section(shop, "DAILY"))),
            Signed("shop-tiles-special", (shop, studio) => Sections(studio, Part(Section(shop, "SPECIAL"), 0, 3))),
            Signed(
                "shop-tiles-extras",
                (shop, studio) => Sections(studio, Part(Section(shop, "SPECIAL"), 3, 9), Section(shop, "BOXES"))
            ),
            Signed("shop-tiles-packs", (shop, studio) => Sections(studio, Section(shop, "GEMS_PACK"))),
            Signed("shop-tiles-coins", (shop, studio) => Sections(studio, Section(shop, "COINS_PACK"))),
            Signed("shop-tiles-states", (shop, studio) => Sections(studio, ("States", States(shop)))),
            Signed("shop-tiles-sizes", (shop, studio) => Sections(studio, ("Sizes", Sizes(shop)))),
            Signed("shop-skin-details", (shop, studio) => Details(studio, shop, "SKIN")),
            Signed("shop-character-details", (shop, studio) => Details(studio, shop, "CHARACTER")),
        ];

    /// <summary>The products of a section, or of every section in a group, in the catalogue's order.</summary>
    private static (string Title, List<ShopProductData> Products) Section(JObject shop, string code)
    {
        // A product matches by its own category's code or by that of the category's parent, so one
        // code can name a single section or a whole group.
        var products = Products(shop)
            .Where(product => product.category.value.code == code || product.category.parent?.code == code)
            .ToList();
        // The title comes from the first product: the parent's name if there is one, otherwise its
        // own category's. An empty list falls back to the code, so the row still has a heading.
        return (
            products.Count > 0 ? products[0].category.parent?.name ?? products[0].category.value.name : code,
            products
        );
    }

    /// <summary>
    /// Only the upper bound is clamped: 3 to 9 of a section with seven products gives the four from
    /// index 3 on. The section must hold at least as many products as the lower bound, or the range
    /// throws.
    /// </summary>
    private static (string, List<ShopProductData>) Part(
        (string Title, List<ShopProductData> Products) section,
        int from,
        int to
    ) => (section.Title, section.Products[from..Math.Min(to, section.Products.Count)]);

    /// <summary>
    /// Each property's name becomes the product's id. The sequence is lazy, so every pass over it
    /// builds the products anew.
    /// </summary>
    private static IEnumerable<ShopProductData> Products(JObject shop) =>
        shop.Properties().Select(product => new ShopProductData(product.Value, product.Name));

    /// <summary>One coin pack in every state, and an offer whose time is up.</summary>
    private static List<ShopProductData> States(JObject shop)
    {
        // The first coin pack and the first skin in the catalogue serve as sources; First throws
        // if the catalogue has none.
        var pack = (JObject)
            shop.Properties().First(product => product.Value.Text("campaign_code") == "COINS_PACK").Value;
        var skin = (JObject)
            shop.Properties().First(product => product.Value["entity_type"]!.Text("type") == "SKIN").Value;
        ShopProductData As(JObject source, string state, Action<JObject>? change = null)
        {
            // A deep copy keeps the source as it was, since the same pack is used for several
            // states and each one writes its own fields.
            var copy = (JObject)source.DeepClone();
            copy["persistent_product_status"] = state;
            // One size for all, so that the states can be compared side by side.
            copy["layout"]!["container_size"] = "BIG";
            // Runs after the common fields are set, so a state's own change has the last word.
            change?.Invoke(copy);
            return new ShopProductData(copy, $"{state}_{copy.Text("unique_id")}");
        }
        // All dates are offsets from this one reading, so they agree with each other: one offer
        // ends in 5 hours 12 minutes, another ended 5 seconds ago.
        var now = DateTime.UtcNow;
        return
        [
            As(pack, "AVAILABLE", copy => copy["expiration_date"] = Date(now.AddHours(5).AddMinutes(12))),
            As(pack, "PURCHASED"),
            As(pack, "CLAIMED"),
            As(
                pack,
                "COOL_DOWN",
                copy =>
                {
                    // Bought 30 minutes ago with a cool-down of 240, the pack has 210 minutes left
                    // to wait.
                    copy["cool_down_minutes"] = 240;
                    copy["purchased_at"] = Date(now.AddMinutes(-30));
                }
            ),
            As(skin, "COMING_SOON", copy => copy["start_date"] = Date(now.AddDays(1).AddHours(3))),
            As(pack, "AVAILABLE", copy => copy["expiration_date"] = Date(now.AddSeconds(-5))),
        ];
    }

    /// <summary>A pack of gems in each of the four sizes, and a bundle with its description in two of them.</summary>
    private static List<ShopProductData> Sizes(JObject shop)
    {
        JObject First(string kind) =>
            (JObject)shop.Properties().First(product => product.Value["entity_type"]!.Text("type") == kind).Value;
        ShopProductData In(JObject product, string size)
        {
            // Copied for each size, because the size is written into the product's own layout
            // object.
            var copy = (JObject)product.DeepClone();
            copy["layout"]!["container_size"] = size;
            // The size is added to the id, so copies of one product in different sizes keep
            // separate ids.
            return new ShopProductData(copy, $"{copy.Text("unique_id")}_{size}");
        }
        // Four sizes of the gems and two of the bundle make six tiles, in that order.
        var (gems, bundle) = (First("GEMS"), First("BUNDLE"));
        return
        [
            .. new[] { "SMALL", "BIG", "LARGE", "3X2" }.Select(size => In(gems, size)),
            .. new[] { "BIG", "LARGE" }.Select(size => In(bundle, size)),
        ];
    }

    /// <summary>
    /// The text carries no time zone, so callers pass UTC times; the invariant culture keeps the
    /// digits and separators the same on every machine.
    /// </summary>
    private static string Date(DateTime when) => when.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Sections side by side, each its title over its tiles, as the shop lays them out.</summary>
    private static void Sections(Studio studio, params (string Title, List<ShopProductData> Products)[] sections)
    {
        var row = Row(60).Named("Sections").Pivoted(Align.Left).Pinned(Align.Left, 60, -10);
        row.Alignment = Align.TopLeft;
        var view = new View().Named("Shop").Holding(Backdrops.Drifting().Stretched(), row);
        studio.Spawn(Frames.Canvas("Shop", SortingOrders.VIEWS, view));
        view.Show(instantly: true);
        foreach (var (title, products) in sections)
        {
            var blocks = Row(ShopTiles.GAP).Named("Containers");
            blocks.Alignment = Align.BottomLeft;
            row.Holding(Column(16, Labels.Heading(size: 52).Saying(title), blocks).Aligned(Align.TopLeft));
            // Starts empty for each section, so a container never holds tiles from two sections.
            ShopSectionProductContainer? open = null;
            foreach (var product in products)
            {
                var size = product.layout.size;
                // A new container starts when none is open, the open one is full or the size
                // changes. SMALL, SMALL, BIG, SMALL gives three: a shared pair, the big one, and a
                // last one with a slot left empty. The products' order is kept, so earlier gaps
                // aren't filled later.
                if (open is not { HasEmptySlots: true } || open.SlotsSize != size)
                    open = Container(size, blocks);
                var tile = ShopTiles.Templates.For(product.entity.type).Instantiate(view);
                tile.Setup(product);
                // Comes before the stretching, which fits the tile to the slot it has been put in.
                open.AddProduct(tile);
                // The tile fills its slot, as the shop's own sections have it.
                tile.Transform.AsRect().Stretched();
                tile.SetContainer(open);
                // Switched on last, once the tile has its product, its slot and its container.
                tile.SceneObject.Active = true;
            }
        }
    }

    /// <summary>Two small slots share the height of a big one; every other size has a slot of its own.</summary>
    private static ShopSectionProductContainer Container(Size size, ISceneNode parent)
    {
        var slotSize = ShopTiles.SlotSize(size);
        var count = size == Size.Small ? 2 : 1;
        // The same boxes are laid out in the column and given to the container below, so a tile
        // added to a slot appears at that place in the row.
        UIRect[] slots = [.. Enumerable.Range(0, count).Select(i => Box($"Slot{i}").Sized(slotSize.X, slotSize.Y))];
        var column = Column(ShopTiles.GAP, slots).Named($"{size}Container").Under(parent);
        return column.With(new ShopSectionProductContainer { SlotsSize = size, slots = slots });
    }

    private static void Details(Studio studio, JObject shop, string kind)
    {
        KitShots.ShowScreen(studio);
        // Compares the type's name in capitals, so the kind must be written in capitals too, such
        // as SKIN.
        var product = Products(shop).First(product => product.entity.type.ToString().ToUpperInvariant() == kind);
        var holder = Box("Holder")
            .Sized(10)
            .Under(studio.Spawn(Frames.Canvas("Tiles", SortingOrders.VIEWS, Box("Root"))));
        var tile = ShopTiles.Templates.For(product.entity.type).Instantiate(holder);
        tile.Setup(product);
        // Asks the tile for its popup directly, so no container or click is needed.
        tile.OpenCharacterDetailedViewPopup();
    }

    /// <summary>Signed in to the game's own services, with the shop's catalogue at hand.</summary>
    private static Shot Signed(string name, Action<JObject, Studio> show) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                var shop = (JObject)services.Guest.Get("store/products")["products"]!;
                studio.SignIn(services);
                studio.Frames();
                show(shop, studio);
                studio.Seconds(2);
            }
        );
}
