using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The set-up screen's middle: the figure, which turns when dragged, between the skin arrows, and under it either the
/// equip button or what the skin costs or where it comes from.
/// </summary>
internal static class SetupStage
{
    private const float FIGURE_SIDE = 740;
    private const float DISC = 540;
    private const float ARROW = 96;
    private const float RIM = 6;

    public static Parts Build(MenuStageParts stage)
    {
        var turner = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Turn");
        var rotator = turner.SceneObject.Add(new CharacterShowcaseRotator { button = turner });
        var spinner = turner.SceneObject.Add(new CharacterSelectionMyPlayerView { rotator = rotator });
        var glow = Shine.Glow(Color.White.WithAlpha(0.45f), 760).Pinned(Align.Center, y: 60);
        // The figure's picture lets some of what is behind it through, so it stands on a disc of its own.
        // A theme's downloaded picture goes on showing through the disc, as it does round the menu's own stage, cut
        // round within the disc's rim.
        var picture = new Image { Mode = ImageMode.Cover, Enabled = false }
            .Named("ThemePicture")
            .Stretched();
        picture.SceneObject.Add(new RemoteBackground2D { backgroundImage = picture });
        var inside = Box(
                "Inside",
                picture,
                Shine.Rays(Color.White.WithAlpha(0.18f), DISC).Pinned(Align.Center).Also(new Idling { Spin = 8 })
            )
            .Stretched(new Insets(RIM))
            .Masked(shape: MaskShape.Ellipse);
        var disc = new Image { Sprite = Shapes.Plate(Color.Hex(0x7A63F0), DISC / 2, outline: RIM) }
            .Named("Disc")
            .Sized(DISC)
            .Pinned(Align.Center, y: 60)
            .Holding(inside);
        var figure = Box("Figure", stage.AuxiliaryView.Stretched())
            .Sized(FIGURE_SIDE)
            .Pinned(Align.Center, y: 60)
            .Inactive();
        var previous = Buttons.Round(Icons.LEFT, Tone.Primary, ARROW).Named("PreviousSkin");
        var next = Buttons.Round(Icons.RIGHT, Tone.Primary, ARROW).Named("NextSkin");

        var equip = Buttons.Primary("ui/squad/setup/equip", Icons.CHECK).Named("Equip").AtLeast(360);
        var locked = LockedUI();
        var actions = Box("Actions", equip.Pinned(Align.Center), locked.Root.Pinned(Align.Center))
            .Docked(Align.Bottom, 150);

        var root = Box(
            "Stage",
            glow,
            disc,
            figure,
            turner.Stretched(new Insets(80, 0, 80, 150)),
            SkinArrows(previous, next),
            actions
        );
        return new Parts(root, figure, spinner, previous, next, equip, locked);
    }

    /// <summary>
    /// The arrows stand on the disc's rim on a wide window, and come in as far as the middle's edges where it is
    /// narrower: the room between them gives way first.
    /// </summary>
    private static StackLayout SkinArrows(Button previous, Button next)
    {
        var rim = Row(0, Box("Rim").Wide(DISC - ARROW)).Named("Between");
        // Its centre is the disc's, which stands higher by the same 60.
        return Row(0, previous, rim, next).Named("SkinArrows").Stretched(new Insets(0, 0, 0, 120));
    }

    private static LockedParts LockedUI()
    {
        var currency = Icons.Of("heap_gems_1", 64).Named("CurrencyIcon");
        var price = Labels.Heading(size: 52).Named("LockedPrice");
        var priceRow = Row(8, currency, price).Named("PriceContainer");
        var buy = Buttons.Holding(Tone.Primary, priceRow).Named("Buy").Tall(Buttons.HEIGHT).AtLeast(300);

        var (oldIcon, oldPrice) = (Icons.Of("heap_gems_1", 48).Named("DiscountIcon"), Labels.Outlined(size: 44));
        var discount = Row(8, oldIcon, oldPrice.Named("DiscountText")).Named("Discount").Inactive();
        Panels
            .Flat(Palette.Danger, 3)
            .Named("Strike")
            .Floating()
            .Docked(Align.Bottom, 6, new Insets(-8, 0, -8, 30))
            .Under(discount);
        var priceArea = Row(24, discount, buy).Named("PriceArea").Inactive();

        var roadmap = Buttons.Secondary("ui/squad/setup/get_in_roadmap", Icons.STAR).Named("GoToRoadmap").Inactive();
        var pass = Buttons
            .Of(Tone.Violet, "ui/squad/setup/get_in_battle_pass", "icon_race_pass_premium_01")
            .Named("GoToBattlePass")
            .Inactive();
        var boxes = Buttons
            .Of(Tone.Deep, "ui/squad/setup/get_in_boxes", "lootbox_default")
            .Named("GetInBoxes")
            .Inactive();
        var unlockIt = Labels.Outlined("ui/squad/setup/unlock_it", 30).Named("UnlockIt").Inactive();
        var root = Column(10, unlockIt, priceArea, roadmap, pass, boxes)
            .Named("CharacterLocked")
            .Holding(Icons.Of(Icons.LOCK, 64).Floating().Anchored(Align.Left, -70, 0))
            .Inactive();
        return new LockedParts(
            root,
            discount,
            priceArea,
            unlockIt,
            price,
            oldPrice,
            priceRow,
            currency,
            oldIcon,
            buy,
            boxes,
            pass,
            roadmap
        );
    }

    public sealed record Parts(
        UIRect Root,
        UIRect Figure,
        CharacterSelectionMyPlayerView Spinner,
        Button PreviousSkin,
        Button NextSkin,
        Button Equip,
        LockedParts Locked
    );

    public sealed record LockedParts(
        StackLayout Root,
        StackLayout Discount,
        StackLayout PriceArea,
        Label UnlockIt,
        Label Price,
        Label DiscountText,
        StackLayout PriceContainer,
        Image CurrencyIcon,
        Image DiscountIcon,
        Button Buy,
        Button Boxes,
        Button Pass,
        Button Roadmap
    );
}
