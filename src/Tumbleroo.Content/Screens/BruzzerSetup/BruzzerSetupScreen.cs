using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A character's set-up: what it is at the left, the figure turning in the middle with its skin arrows and the way to
/// equip or get it, and the module carousel at the right.
/// </summary>
public static class BruzzerSetupScreen
{
    /// <summary>The room a module has below the carousel's header.</summary>
    public const float MODULE_WIDTH = 640;
    public const float MODULE_HEIGHT = 680;

    private const float INFO_WIDTH = 560;
    private const float HEADER_HEIGHT = 120;

    /// <summary>
    /// The carousel's modules in order, one line each. A builder makes its module's tree to fill the given room and
    /// returns the module component, which stands on the tree's root; the screen sets its back reference.
    /// </summary>
    private static BruzzerSetupModule[] Modules(ModuleRoom room) =>
        [
            SetupStatsModule.Build(room),
            SetupSkinsModule.Build(room),
            SetupInventoryModule.Build(room),
            SetupEmotesModule.Build(room),
            SetupGesturesModule.Build(room),
        ];

    /// <param name="stage">Its auxiliary showcase is the figure that the screen shows.</param>
    public static View Build(MenuStageParts stage)
    {
        var info = SetupInfoPanel.Build();
        var modules = Modules(new ModuleRoom(MODULE_WIDTH, MODULE_HEIGHT));
        var carousel = SetupCarousel.Build(modules);
        var centre = SetupStage.Build(stage);

        var content = Box(
                "Content",
                info.Root.Docked(Align.Left, INFO_WIDTH),
                centre.Root.Stretched(new Insets(INFO_WIDTH + 20, 0, MODULE_WIDTH + 60, 0)),
                carousel.Root.Docked(Align.Right, MODULE_WIDTH + 40)
            )
            .Stretched();
        var view = Frames
            .Screen("ui/squad/setup/title", content, Buttons.Back().Sending(Navigator.BACK), PlayerWidgets.Wallets())
            .Named("BruzzerSetup");
        var setup = view.With(
            new BruzzerSetup
            {
                infoWindow = info.Window,
                modulesWindow = carousel.Window,
                characterView = centre.Spinner,
                characterViewContainer = centre.Figure,
                contentRect = content,
                previousSkinButton = centre.PreviousSkin,
                nextSkinButton = centre.NextSkin,
                arrowLeft = carousel.Left,
                arrowRight = carousel.Right,
                characterLockedUI = centre.Locked.Root,
                discountObject = centre.Locked.Discount,
                priceArea = centre.Locked.PriceArea,
                unlockIt = centre.Locked.UnlockIt,
                coinIcon = Sprites.Get("heap_coins_1"),
                gemIcon = Sprites.Get("heap_gems_1"),
                lockedPriceText = centre.Locked.Price,
                discountText = centre.Locked.DiscountText,
                priceContainer = centre.Locked.PriceContainer.UIRect,
                currencyIcon = centre.Locked.CurrencyIcon,
                discountIcon = centre.Locked.DiscountIcon,
                buyButtonBackground = centre.Locked.Buy.Face(),
                buyButtonFreeSprite = Shapes.Raised(Tone.Confirm),
                buyButtonDefaultSprite = Shapes.Raised(Tone.Primary),
                selectCharacterButton = centre.Equip,
                selectCharacterText = centre.Equip.Caption(),
                buyButton = centre.Locked.Buy,
                getInBruzzboxButton = centre.Locked.Boxes,
                goToBattlePassButton = centre.Locked.Pass,
                goToRoadmapButton = centre.Locked.Roadmap,
                goToBattlePassText = centre.Locked.Pass.Caption(),
                goToRoadmapText = centre.Locked.Roadmap.Caption(),
            }
        );
        info.Window.bruzzerSetup = setup;
        foreach (var module in modules)
            module.bruzzerSetup = setup;

        centre.PreviousSkin.Clicked += () => setup.ChangeSkin(-1);
        centre.NextSkin.Clicked += () => setup.ChangeSkin(1);
        centre.Equip.Clicked += setup.SetSelectedBruzzer;
        info.Previous.Clicked += () => info.Window.ChangeBruzzer(-1);
        info.Next.Clicked += () => info.Window.ChangeBruzzer(1);
        carousel.Left.Clicked += () => carousel.Window.ChangeCurrentModule(-1);
        carousel.Right.Clicked += () => carousel.Window.ChangeCurrentModule(1);
        return view;
    }
}

/// <summary>The room that a module of the set-up screen fills.</summary>
public sealed record ModuleRoom(float Width, float Height);
