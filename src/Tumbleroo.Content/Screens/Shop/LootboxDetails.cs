/*
 * Builds the popup of a loot box and attaches its view. The left side is a stage with the number
 * of draws, the picture and the prices; the right side has the title over two columns, the
 * description with its instructions and the odds. Behind them lie a gradient ground and a masked
 * shine centred on the stage. The builder fixes sizes and places, while the texts, sprites and
 * colours that vary go through the nodes handed to ShopLootboxDetailedView.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The popup that tells what a loot box holds: the box glowing on its colours, its odds, and its price.</summary>
public static class LootboxDetails
{
    private const float WIDTH = 1720;
    private const float HEIGHT = 960;
    private const float STAGE_WIDTH = 580;
    private const float PICTURE_SIDE = 460;
    private const float INFO_WIDTH = 1030;
    private const float TITLE_HEIGHT = 110;
    private const float ABOUT_WIDTH = 430;
    private const float ODDS_WIDTH = 570;

    public static readonly Template<ShopLootboxDetailedView> Popup = new(() =>
    {
        var ground = new Image { Sprite = Shapes.Raised(Tone.Plain, 48, lip: 14, outline: 6) }
            .Named("Ground")
            .Stretched();
        var gradient = ground.With(new LinearGradient { Angle = 35 });

        // The shine spreads over the whole card, and is cut off along the card's edge.
        var rays = Shine.Rays(Color.White.WithAlpha(0.55f), 100).Stretched();
        // The rays and the glow are stretched, so both follow the box's 640 and not the 100 they
        // are made with. Resizing the box resizes the whole shine.
        var shine = Box("Shine", rays, Shine.Glow(Color.White.WithAlpha(0.7f), 100).Stretched()).Sized(640);
        // The 8 makes up for different insets: the shine stands at 14 + 580 / 2 + 8 = 312 from the
        // card's left edge, and the stage's middle at 22 + 580 / 2 = 312. Change either inset and
        // the shine slips off the picture's centre.
        var glowing = Box("Glowing", shine.Pinned(Align.Left, STAGE_WIDTH / 2 + 8, 10))
            .Masked()
            .Stretched(new Insets(14));

        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Lootbox")
            .Sized(PICTURE_SIDE);
        var drawCount = Labels.Heading(size: 44).Named("DrawCount");
        drawCount.Color = Palette.Yellow;
        var draws = Row(0, drawCount).Padded((40, 10)).On(Panels.Glass(36, 0.55f)).Named("Draws").Tall(84);

        var (priceIcon, price) = (Icons.Of(Icons.STAR, 64).Named("PriceIcon"), Labels.Heading(size: 52).Named("Price"));
        var buy = Buttons.Holding(Tone.Primary, priceIcon, price).Named("Buy").Tall(Buttons.HEIGHT).AtLeast(280);
        var (oldIcon, oldPrice) = (Icons.Of(Icons.STAR, 48).Named("PreviousIcon"), Labels.Outlined(size: 44));
        var discount = Row(8, oldIcon, oldPrice.Named("PreviousPrice")).Named("Discount");
        Panels.StrikeThrough(discount, overhang: 8);
        var prices = Row(24, discount, buy).Named("Prices").Tall(Buttons.HEIGHT + 8);

        // Offsets count upwards from the pinned edge, so -84 brings the draws down from the top
        // and 104 lifts the prices off the bottom.
        var stage = Box(
                "Stage",
                draws.Pinned(Align.Top, y: -84),
                picture.Pinned(Align.Center, y: 10),
                prices.Pinned(Align.Bottom, y: 104)
            )
            .Docked(Align.Left, STAGE_WIDTH, new Insets(22, 0, 0, 0));

        var title = Labels.Heading(size: 84).Justified(Align.Left).Named("Title").Sized(INFO_WIDTH, TITLE_HEIGHT);
        var description = Labels
            .Of(TextStyles.Outlined, Palette.Yellow, null, 38)
            .Wrapping()
            .Justified(Align.Left)
            .Named("Description");
        var instructions = Labels
            .Outlined("ui/lootbox/instructions", 30)
            .Wrapping()
            .Justified(Align.Left)
            .Named("Instructions");
        // The width is what the panel leaves inside its padding: 570 less 36 at each side is 498.
        var odds = Labels
            .Of(TextStyles.Strong, Palette.Ink, null, 28)
            .Wrapping()
            .Justified(Align.Left)
            .Named("Odds")
            .Wide(ODDS_WIDTH - 72);
        // The two columns and their gap fill the side exactly: 430 + 30 + 570 = 1030, which is
        // INFO_WIDTH.
        var information = Row(
                30,
                Column(28, description.Wide(ABOUT_WIDTH), instructions.Wide(ABOUT_WIDTH))
                    .Aligned(Align.TopLeft)
                    .Named("About"),
                Column(0, odds).Padded((36, 26)).On(Panels.Inset(28)).Named("Chances").Wide(ODDS_WIDTH)
            )
            .Aligned(Align.TopLeft)
            .Named("Information")
            .Pivoted(Align.TopLeft)
            .Pinned(Align.TopLeft);
        // Fixed in size, 960 - 110 - 110 = 740 high, while the information inside grows with its
        // text. The view gets both, with the room as the height to measure against. Title, gap and
        // room take 110 + 10 + 740 = 860 of the 880 that the insets below leave.
        var room = Box("InformationRoom", information).Sized(INFO_WIDTH, HEIGHT - TITLE_HEIGHT - 110);

        var details = Column(10, title, room)
            .Aligned(Align.TopLeft)
            .Named("Details")
            .Docked(Align.Right, INFO_WIDTH, new Insets(0, 40, 60, 40));
        // The order sets the layers: the ground, the shine over it, then the picture, prices and
        // text on top.
        var card = Box("Card", ground, glowing, stage, details).Sized(WIDTH, HEIGHT);
        var close = Buttons.Close().Floating().Pinned(Align.TopRight, -18, -18).Under(card);
        var popup = Frames.Overlay(card.Pinned(Align.Center)).ClosedBy(close);

        // The view is given the three currency sprites and both currency icons, so the current and
        // the former price can each be shown in coins, gems or tokens. It gets the shine's box and
        // the rays separately, and so can hide the whole or tint the rays alone.
        return popup.With(
            new ShopLootboxDetailedView
            {
                popup = popup,
                backgroundGradient = gradient,
                lootboxImage = picture,
                lootboxShine = shine,
                lootboxShineImage = rays,
                mediumLootboxShineColor = Palette.Yellow.Lighter(0.5f).WithAlpha(0.8f),
                titleText = title,
                drawCounterText = drawCount,
                descriptiveTitleText = description,
                probabilitiesText = odds,
                instructionsText = instructions,
                pricesLayout = prices.UIRect,
                buyProductButton = buy,
                discountObject = discount,
                priceCurrencyIcon = priceIcon,
                discountCurrencyIcon = oldIcon,
                beforeDiscountPriceText = oldPrice,
                priceText = price,
                coinIconSprite = RewardCards.Coin,
                gemIconSprite = RewardCards.Gem,
                tokenIconSprite = RewardCards.Token,
                informationLayout = information.UIRect,
                informationLayoutHeightRef = room,
            }
        );
    });

    public static void Register() => Popups.Register(ShopLootboxDetailedView.NAME, Popup);
}
