/*
 * Builds a hint block with its buttons for the roadmap, the battle pass, the boxes and a purchase,
 * and hands their parts to one UnlockHint component. Build starts with the text and the ways in
 * hidden, so nothing shows until they are activated. The caller supplies the text label, gets the
 * component as the result and the node through root, and has to place that node in its own layout.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The block that tells how a locked avatar or theme is got, each way a button that leads there.</summary>
public static class UnlockHints
{
    /// <param name="text">Says what to do, in a style that reads on what lies behind the block.</param>
    public static UnlockHint Build(Label text, out ISceneNode root)
    {
        // Alignment, name and width are set here, so whatever the caller gave the label for these
        // is replaced.
        text.Justified(Align.Center).Named("UnlockText").Wide(640);
        var roadmapLevel = Labels.Heading("ui/user_profile/unlock/roadmap_level", 38);
        var roadmap = Buttons
            .Holding(Tone.Deep, Icons.Of(Icons.FLAG, 56), roadmapLevel)
            .Named("UnlockInRoadmap")
            .Tall(Buttons.HEIGHT);
        var passLevel = Labels.Heading("ui/user_profile/unlock/pass_level", 38);
        var pass = Buttons
            .Holding(Tone.Violet, Icons.Of(Icons.STAR, 56), passLevel)
            .Named("UnlockInBattlePass")
            .Tall(Buttons.HEIGHT);
        var box = Buttons
            .Holding(
                Tone.Secondary,
                Icons.Of("lootbox_default", 64),
                Labels.Heading("ui/user_profile/unlock/boxes", 38)
            )
            .Named("UnlockInBruzzBox")
            .Tall(Buttons.HEIGHT);
        var price = Labels.Heading(size: 44).Named("Price");
        var priceIcon = Icons.Of("heap_coins_1", 60).Named("PriceIcon");
        // The icon and the price are kept in variables because the hint needs both: it holds a
        // coin and a gem sprite beside them, and coins are only the starting picture.
        var buy = Buttons.Holding(Tone.Primary, priceIcon, price).Named("Buy").Tall(Buttons.HEIGHT);
        var oldPrice = Labels.Of(TextStyles.Strong, Palette.Danger, null, 32).Named("PreviousPrice");
        var oldIcon = Icons.Of("heap_coins_1", 40).Named("PreviousPriceIcon");
        var discount = Row(6, oldIcon, oldPrice, Box("Strike").Stretched()).Named("Discount");
        // Floating keeps the line out of the row's layout, where it would otherwise take a place
        // beside the icon and the price. Stretched across the row, it strikes through both
        // whatever their width.
        discount.Holding(Panels.Flat(Palette.Danger, 2).Named("StrikeLine").StretchedX().Tall(4).Floating());
        var buying = Row(20, discount, buy).Named("PriceArea");

        var block = Column(16, text, roadmap, pass, box, buying).Named("UnlockHint");
        root = block;
        // The PriceArea row itself stays active, so activating buy or discount is enough to show
        // it. The cast gives the mixed node types one common element type.
        foreach (var node in (ReadOnlySpan<ISceneNode>)[text, roadmap, pass, box, buy, discount])
            node.SceneObject.Active = false;
        var hint = block.With(
            new UnlockHint
            {
                unlockText = text,
                unlockInRoadmap = roadmap,
                goToRoadmapParams = roadmapLevel,
                unlockInBattlePass = pass,
                goToBattlePassParams = passLevel,
                unlockInBruzzBox = box,
                buyButton = buy,
                buyButtonText = price,
                buyButtonIcon = priceIcon,
                discount = discount,
                discountText = oldPrice,
                discountIcon = oldIcon,
                coinIconSprite = Sprites.Get("heap_coins_1"),
                gemIconSprite = Sprites.Get("heap_gems_1"),
            }
        );
        roadmap.Clicked += hint.GoToRoadmap;
        pass.Clicked += hint.GoToBattlePassLevel;
        box.Clicked += hint.JumpToShopBoxesSection;
        buy.Clicked += hint.GoToShopProduct;
        return hint;
    }
}
