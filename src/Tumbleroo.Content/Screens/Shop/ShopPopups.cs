/*
 * Builds the shop's two popups in code and makes them known to the popup system. Register first
 * fills in the sprite names that inline texts use, then registers each template under the name its
 * component declares. Both templates follow one path: build the parts, wrap them in a frame,
 * attach the component with references to those parts, and last wire the button's click to a
 * method of that component. Parts marked inactive start hidden, so what is left active is the
 * popup's opening state.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The shop's own popups: the voucher's, and the lobby's advert for one product.</summary>
public static class ShopPopups
{
    /// <summary>
    /// Names of nodes, not words on screen: the visible texts come from the "ui/shop/" keys. SEND
    /// and SEND_DISABLED name two buttons that share one place.
    /// </summary>
    public const string SEND = "Redeem";
    public const string SEND_DISABLED = "RedeemDisabled";
    public const string CODE = "Code";
    public const string GO = "SeeOffer";

    /// <summary>
    /// The card's size and the picture's share of it. The details start 40 past the picture, at
    /// 800, and stop 46 before the right edge, which leaves them 1500 - 800 - 46 = 654 across.
    /// </summary>
    private const float ADVERT_WIDTH = 1500;
    private const float ADVERT_HEIGHT = 800;
    private const float PICTURE_WIDTH = 760;

    /// <summary>The pictures that the shop's texts name inline, as a price's currency or a countdown's clock.</summary>
    private static readonly (string Name, string Sprite)[] inline =
    [
        ("COIN", "icon_currency_resource_coin_01"),
        ("GEM", "icon_currency_resource_gem_01"),
        ("TOKEN", "icon_currency_resource_token_01"),
        ("icon_time_03", Icons.CLOCK),
    ];

    /// <summary>
    /// Adds each alias only where no sprite has that name yet, so an existing sprite keeps its
    /// place and a second call adds none again.
    /// </summary>
    public static void Register()
    {
        // Each pass of the loop has its own name and sprite, so each lambda looks up the picture
        // of its own row.
        foreach (var (name, sprite) in inline)
            if (!Sprites.Exists(name))
                Sprites.Add(name, () => Sprites.Get(sprite));
        Popups.Register(VoucherPopup.NAME, Voucher);
        Popups.Register(ShopProductNotification.NAME, Advert);
    }

    /// <summary>The code shows in capitals in its field, as it is sent; the send button wakes at five characters.</summary>
    public static readonly Template<VoucherPopup> Voucher = new(() =>
    {
        var field = Fields.Text("ui/shop/voucher/view/hint", limit: 24).Named(CODE).Wide(640);
        // Starts hidden, inside a box of fixed size (640 by 44) further down, so the buttons under
        // it do not move when a message appears.
        var feedback = Labels
            .Of(TextStyles.Strong, Palette.Danger, null, 30)
            .Wrapping()
            .Named("Feedback")
            .Wide(640)
            .Inactive();
        // Two buttons with the same text, icon and width, centred in one box so that one can
        // replace the other without a shift. The popup opens with the disabled one showing and the
        // working one inactive.
        var send = Buttons.Primary("ui/shop/voucher/view/redeem", Icons.CHECK).Named(SEND).Wide(420).Inactive();
        var disabled = Buttons.Primary("ui/shop/voucher/view/redeem", Icons.CHECK).Named(SEND_DISABLED).Wide(420);
        disabled.Interactable = false;
        var buttons = Box("Buttons", send.Pinned(Align.Center), disabled.Pinned(Align.Center))
            .Sized(420, Buttons.HEIGHT);
        var content = Column(
                26,
                Labels.Body("ui/shop/voucher/view/content", 32).Wrapping().Wide(640),
                field,
                Box("FeedbackRoom", feedback.Pinned(Align.Top)).Sized(640, 44),
                buttons
            )
            .Named("Voucher");
        var popup = Frames.Modal("ui/shop/voucher/view/title", content);
        // The component gets both buttons, the field and the field's own label, so replacing any
        // of these parts means changing it here too.
        var voucher = popup.With(
            new VoucherPopup
            {
                inputField = field,
                inputShowText = field.label,
                feedbackText = feedback,
                sendVoucherCodeButton = send,
                disabledButton = disabled,
                popup = popup,
            }
        );
        // The handler is a method of the component, so this has to follow its creation. Only the
        // working button is wired; the disabled one has no handler here.
        send.Clicked += voucher.SendRedeemVoucherRequest;
        return voucher;
    });

    /// <summary>The product's picture on the left; its name, words, badges and price on the right, over the way to it.</summary>
    public static readonly Template<ShopProductNotification> Advert = new(() =>
    {
        // The picture starts hidden while the spinner starts active, so the popup opens in its
        // loading state.
        var illustration = new Image { Mode = ImageMode.Cover }
            .Named("Illustration")
            .Stretched()
            .Inactive();
        var spinner = Icons
            .Of(Icons.REFRESH, 120)
            .Named("Spinner")
            .Also(new Idling { Spin = 180 })
            .Pinned(Align.Center);
        var noImage = Icons.Of(Icons.SHOP, 260).Named("NoImage").Pinned(Align.Center).Inactive();
        var passIcon = Icons
            .Of(Icons.STAR, 130)
            .Named("PassIcon")
            .Also(new Idling { Pulse = 0.06f })
            .Pinned(Align.TopLeft, 70, -70)
            .Inactive();
        // Later children draw over earlier ones: the illustration covers the spinner and the shop
        // icon, and the pass icon stays on top of it. The mask cuts off whatever reaches past the
        // box.
        var picture = Box("Picture", spinner, noImage, illustration, passIcon).Masked().Stretched(new Insets(14));
        var stage = Box("Stage", picture).Docked(Align.Left, PICTURE_WIDTH);

        var (tag, tagBase, tagText, tagGradient) = Tag();
        var sticker = Sticker();
        var clock = Labels.Outlined(size: 34).Named("TimeLeft");
        var time = Row(0, clock).Padded((24, 8)).On(Panels.Glass(28, 0.6f)).Named("Time").Inactive();
        // All three badges start inactive, and the row has a fixed height of 64, so the title
        // under it stays in place whichever of them show.
        var badges = Row(14, tag, sticker, time).Aligned(Align.Left).Named("Badges").Tall(64);

        var title = Labels.Heading(size: 64).Justified(Align.Left).Named("Name").Tall(84);
        var words = Labels.Of(TextStyles.Strong, Palette.Ink, null, 34).Wrapping().Justified(Align.TopLeft);
        var wordsBackground = new Image { Sprite = Shapes.Rounded(28), Color = Palette.Panel }.Named(
            "DescriptionBackground"
        );
        // The panel is as tall as its words, and the room left over goes under it, above the price.
        var wordsPanel = Column(0, words.Named("Description"))
            .Filled()
            .Padded((30, 24))
            .On(wordsBackground)
            .Named("DescriptionPanel");

        // The discount and the previous price both start hidden, so by default the buying row
        // shows only its button.
        var (discountText, lastPrice) = (Labels.Heading(size: 36).Named("Discount"), Labels.Outlined(size: 40));
        var discount = Row(0, discountText)
            .Padded((18, 6))
            .On(Panels.Flat(Palette.Danger, 22))
            .Named("DiscountBadge")
            .Inactive();
        lastPrice.Named("PreviousPrice").Inactive();
        Panels.StrikeThrough(lastPrice);
        var (icon, price) = (Icons.Of(Icons.STAR, 64).Named("CurrencyIcon"), Labels.Heading(size: 52).Named("Price"));
        var watchAd = Row(10, Icons.Of(Icons.VIDEO, 48), Labels.Outlined("ui/shop/notification/watch_ad", 30))
            .Named("WatchAd")
            .Inactive();
        // The label, the currency icon and the price all sit inside the one button, which is at
        // least 420 wide and grows with them.
        var go = Buttons
            .Holding(Tone.Primary, Labels.Heading("ui/shop/notification/go", 44), icon, price)
            .Named(GO)
            .Tall(Buttons.HEIGHT)
            .AtLeast(420);
        var buy = Row(24, discount, lastPrice, go).Aligned(Align.Right).Named("Buy").Tall(Buttons.HEIGHT + 10);

        // The spacer takes the height that is left, which keeps the buying row at the foot however
        // long the description is.
        var details = Column(18, badges, title, wordsPanel, watchAd, Spacer(), buy)
            .Filled()
            .Aligned(Align.TopLeft)
            .Named("Details")
            .Stretched(new Insets(PICTURE_WIDTH + 40, 90, 46, 40));

        var header = Labels.Heading(size: 56).Named("Header");
        var ground = new Image { Sprite = Shapes.Raised(Tone.Deep, 48, lip: 14, outline: 6) }
            .Named("Ground")
            .Stretched();
        ground.With(
            new LinearGradient
            {
                From = Palette.Violet,
                To = Palette.Azure,
                Angle = 30,
            }
        );
        // The ground comes first so that it lies behind the picture and the details.
        var card = Box("Card", ground, stage, details).Sized(ADVERT_WIDTH, ADVERT_HEIGHT);
        // The ribbon stands 62 of its 128 above the card's top edge, and its insets of 300 leave
        // it 1500 - 600 = 900 wide. It joins the card after the other parts and so draws over
        // them.
        Row(0, Panels.Ribbon(header)).Floating().Docked(Align.Top, 128, new Insets(300, -62, 300)).Under(card);
        var close = Buttons.Close().Floating().Pinned(Align.TopRight, -18, -18).Under(card);
        var popup = Frames.Overlay(card.Pinned(Align.Center, y: -10)).ClosedBy(close);

        // The component works on these very nodes, and also receives the currency sprites and the
        // colour for a free product's button.
        var advert = popup.With(
            new ShopProductNotification
            {
                popup = popup,
                illustration = illustration,
                loadingSpinner = spinner,
                noImageIcon = noImage,
                battlePassIcon = passIcon,
                headerText = header,
                descriptionTitle = title,
                descriptionText = words,
                descriptionBackground = wordsBackground,
                buttonImage = go.Face(),
                productFreeButtonColor = Palette.Confirm,
                lastPrice = lastPrice,
                currentPrice = price,
                discount = discountText,
                discountContainer = discount,
                icon = icon,
                coin = RewardCards.Coin,
                gem = RewardCards.Gem,
                token = RewardCards.Token,
                powerPoint = Sprites.Get("icon_currency_resource_ir_01"),
                watchAdText = watchAd,
                tagNewObject = tag,
                tagNewBackgroundImage = tagBase,
                tagNewText = tagText,
                tagBackgroundGradient = tagGradient,
                sticker = sticker,
                timeRemainingObject = time,
                timeRemainingText = clock,
            }
        );
        go.Clicked += advert.GoToShop;
        return advert;
    });

    /// <summary>
    /// Returns the parts separately because the advert's component takes the tag, its background,
    /// its text and its gradient as fields of their own.
    /// </summary>
    private static (UIRect Tag, Image Base, Label Text, LinearGradient Gradient) Tag()
    {
        var text = Labels.Heading(size: 32).Named("TagText");
        // Floating keeps the background out of the row's layout: the text and its padding alone
        // set the tag's size, and the background stretches to that.
        var background = new Image { Sprite = Shapes.Rounded(24) }
            .Named("TagBackground")
            .Floating()
            .Stretched();
        var gradient = background.With(new LinearGradient { Angle = 90 });
        var tag = Row(0, text).Padded((22, 6)).Named("Tag").Holding(background).Inactive();
        // Holding adds the background after the text, where it would cover it; index 0 moves it
        // behind.
        background.SceneObject.SiblingIndex = 0;
        return (tag.UIRect, background, text, gradient);
    }

    /// <summary>
    /// Returns the component rather than its node; the caller uses it both as a child of the badge
    /// row and as a field of the advert.
    /// </summary>
    private static ShopProductSticker Sticker()
    {
        var text = Labels.Heading(size: 30).Named("StickerText");
        var badge = Row(0, text).Padded((20, 6)).On(Panels.Flat(Palette.Purple, 30)).Named("Sticker").Inactive();
        return badge.With(new ShopProductSticker { text = text });
    }
}
