/*
 * Builds the level row, the two buttons and the statistics panel, then hands their nodes to a
 * BruzzerSetupStatsModule on the root. Build only lays out and wires: the module receives the
 * labels, bars, sprites and colours it needs to show a character, and its methods answer the two
 * buttons. The handlers are attached last because they are methods of that module, which itself
 * needs the finished nodes.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The stats module: the level with its bar and the upgrade to the next, over the three statistics' dots.</summary>
internal static class SetupStatsModule
{
    public const string UPGRADE = "Upgrade";
    public const string ROADMAP = "Roadmap";

    public static BruzzerSetupStatsModule Build(ModuleRoom room)
    {
        var level = Labels.Heading(size: 56).Named("Level");
        var levelBall = new Image { Sprite = Shapes.Ball(Tone.Violet) }
            .Named("LevelBall")
            .Sized(112)
            .Holding(Column(-6, Labels.Outlined("ui/squad/lvl", 24), level).Pinned(Align.Center));
        // The ball's 112 and the row's gap of 16 use 128 of the 200 taken off, which leaves 72 for
        // the progress column's padding and some spare room.
        var bar = Bars.PowerPoints(room.Width - 200);
        var points = Labels.Outlined(size: 28).Named("Points");
        // Starts with the same plate as progressBackgroundDefault below. Change both together, or
        // the background will look different once the module puts the default back.
        var progressBackground = new Image { Sprite = Shapes.Plate(Palette.Ink.WithAlpha(0.35f), 30, outline: 0) };
        var progress = Column(6, bar, Row(8, Icons.Of("heap_power_points_1", 40), points))
            .Padded((14, 10))
            .On(progressBackground.Named("ProgressBackground"));
        var top = Row(16, levelBall, progress).Named("LevelRow");

        var coin = Icons.Of("heap_coins_1", 52).Named("Coin");
        var price = Labels.Heading(size: 44).Named("UpgradePrice");
        var upgradeLabel = Labels.Heading("ui/squad/upgrade", 40).Named("UpgradeLabel");
        // The price sits inside nested rows: priceRow in buttonContent, that in the upgrade
        // button, and the button in buttons. A price of another width changes them all, so the
        // three rows' rects go to the module as rebuiltRects.
        var priceRow = Row(6, coin, price).Named("PriceRow");
        var buttonContent = Row(18, upgradeLabel, priceRow).Named("UpgradeContent");
        var upgrade = Buttons.Holding(Tone.Confirm, buttonContent).Named(UPGRADE).Tall(Buttons.HEIGHT).AtLeast(300);
        var roadmap = Buttons.Secondary("ui/squad/setup/roadmap", Icons.STAR).Named(ROADMAP);
        var buttons = Row(16, upgrade, roadmap).Named("LevelButtons");

        var speed = CharacterWidgets.StatBar();
        var acceleration = CharacterWidgets.StatBar();
        var recovery = CharacterWidgets.StatBar();
        var bars = Column(18, speed, acceleration, recovery)
            .Aligned(Align.Left)
            .Padded((26, 22))
            .On(Panels.Paper(32))
            .Named("StatBars");
        // The group covers the paper panel as well as the bars. At zero alpha they are invisible
        // but keep their place in the column, and they stay so until the group's alpha is raised.
        var group = UIGroup.Of(bars);
        group.Alpha = 0;

        var root = Column(22, top, buttons, bars).Aligned(Align.Top).Named("StatsModule");
        var module = root.With(
            new BruzzerSetupStatsModule
            {
                moduleType = BruzzerSetupModule.ModuleType.stats,
                moduleSprite = Sprites.Get("ui_stats"),
                speedProgressBar = speed,
                accelerationProgressBar = acceleration,
                recoveryProgressBar = recovery,
                levelText = level,
                pointsText = points,
                progressBar = bar,
                progressBackground = progressBackground,
                progressBackgroundUpdate = Shapes.Plate(Palette.Confirm.WithAlpha(0.55f), 30, outline: 0),
                progressBackgroundDefault = Shapes.Plate(Palette.Ink.WithAlpha(0.35f), 30, outline: 0),
                upgradePriceText = price,
                upgradeButton = upgrade,
                coinImage = coin,
                coinColor = Sprites.Get("heap_coins_1"),
                coinWhite = Sprites.Get("ui_coin_white"),
                barsCavasGroup = group,
                rebuiltRects = [buttonContent.UIRect, priceRow.UIRect, buttons.UIRect],
            }
        );
        upgrade.Clicked += module.Upgrade;
        roadmap.Clicked += module.GoToBruzzerRoadmap;
        return module;
    }
}
