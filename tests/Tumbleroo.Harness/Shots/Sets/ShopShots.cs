/*
 * Shows the shop's popups and its full screen over a catalogue read from the game's own services.
 * Signed is the base of every shot: it fetches the catalogue, signs in, puts up a screen, then
 * runs the shot's action with the catalogue. InShop builds on it by passing an empty action and
 * doing its work in the screen step, where it spawns the shop, waits for it to initialise and
 * hands over its controller. Signed's closing wait therefore also gives the shop's action time to
 * play out.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Harness.Shots;

/// <summary>The shop's popups, filled from the game's own services: the voucher's, the lobby's advert and the buying questions.</summary>
public sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Signed("shop-voucher", _ => Voucher()),
            Signed("shop-voucher-typed", _ => Voucher().inputField.Insert("tumble-box")),
            Signed(
                "shop-voucher-expired",
                _ =>
                {
                    // The popup is kept in a local because each call to Voucher asks for the popup
                    // to be shown again; the code must go into the same one that is redeemed.
                    var voucher = Voucher();
                    voucher.inputField.Insert("early-bird");
                    voucher.SendRedeemVoucherRequest();
                }
            ),
            InShop("shop", _ => { }),
            InShop(
                "shop-daily",
                shop => shop.bookmarks.Find(mark => mark.SectionCategoryCode == "DAILY")?.button.Click()
            ),
            InShop(
                "shop-daily-scrolled",
                // Dragged back a little: the daily deals fill most of the view, and their bookmark is lit.
                shop =>
                {
                    // A jump needs its section to exist, whereas the bookmark shots use a null
                    // check and simply go on without a click if theirs is missing.
                    shop.JumpToSection(shop.sections.Find(section => section.Code == "DAILY")!, false, true);
                    // Adds 40% of the viewport's width to the layout's position: 400 units for a
                    // viewport 1000 wide.
                    shop.sectionsLayout.AnchoredPosition += new Vector2(
                        shop.sectionsScrollRect.Viewport.Width * 0.4f,
                        0
                    );
                }
            ),
            InShop(
                "shop-resources",
                shop => shop.bookmarks.Find(mark => mark.SectionCategoryCode == "RESOURCES")?.button.Click()
            ),
            InShop(
                "shop-boxes",
                shop => shop.JumpToSection(shop.sections.Find(section => section.Code == "BOXES")!, false, true)
            ),
            InShop("shop-confirm", shop => shop.OpenConfirmationPopup(Tile(shop, "BIG_BOX"))),
            InShop("shop-too-dear", shop => shop.BuyProductIfCurrencyIsEnough(Tile(shop, "GEMS_CHEST"))),
            Signed("shop-advert", products => Advert(products, "WEEKEND_PACK")),
            Signed("shop-advert-pass", products => Advert(products, "STAR_PASS")),
        ];

    private static VoucherPopup Voucher() =>
        GlobalUIManager
            .Required.ShowPopup(VoucherPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!
            .Require<VoucherPopup>();

    /// <summary>
    /// The id serves twice, as the key of the product in the catalogue and as the id given to the
    /// notification.
    /// </summary>
    private static void Advert(JObject products, string id) =>
        GlobalUIManager
            .Required.ShowPopup(ShopProductNotification.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!
            .Require<ShopProductNotification>()
            .BuildNotification(Product(products, id), id);

    /// <summary>
    /// Tiles without data are passed over, and First throws if no tile carries the id, so call this
    /// only once the shop's tiles are built.
    /// </summary>
    private static ShopProductData Tile(ShopController shop, string id) =>
        shop.OrderedProducts.First(tile => tile.Data?.id == id).Data!.Value;

    /// <summary>The shop's screen over the catalogue of the game's own services, once its tiles are built.</summary>
    private static Shot InShop(string name, Action<ShopController> show) =>
        Signed(
            name,
            _ => { },
            studio =>
            {
                var view = ShopScreen.Build(ShopTiles.Templates);
                // Spawned before the wait below, which polls the controller that lives on this
                // view.
                studio.Spawn(Frames.Canvas("Shop", SortingOrders.VIEWS, view));
                var shop = view.Require<ShopController>();
                // Waits for the controller's own flag instead of a fixed time, since the actions
                // look up sections, bookmarks and tiles that must be there by then.
                studio.Until(() => shop.initialized);
                view.Show(instantly: true);
                studio.Seconds(1.5f);
                // Runs inside Signed's screen step, so Signed's frames and its last 1.5 seconds
                // still follow it.
                show(shop);
            }
        );

    private static ShopProductData Product(JObject products, string id) => new((JObject)products[id]!, id);

    /// <summary>Signed in to the game's own services, on the shop's screen, with the catalogue at hand.</summary>
    private static Shot Signed(string name, Action<JObject> show, Action<Studio>? screen = null) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                // The catalogue is fetched through the guest directly, so it is at hand without
                // any shop screen having loaded it.
                var products = (JObject)services.Guest.Get("store/products")["products"]!;
                studio.SignIn(services);
                // Without a screen of its own, a shot gets the kit's screen as the background for
                // its popup.
                if (screen is null)
                    KitShots.ShowScreen(studio);
                else
                    screen(studio);
                studio.Frames();
                show(products);
                studio.Seconds(1.5f);
            }
        );
}
