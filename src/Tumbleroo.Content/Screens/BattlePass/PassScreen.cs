using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The pass's screen: the season and its countdown with the player's level over a carousel whose free row, level
/// strip and pass row scroll together; a bar along the strip fills up to the tokens gathered.
/// </summary>
public static class PassScreen
{
    public const string GO_TO_BATTLE_PASS = "GoToBattlePass";

    /// <summary>The missions screen, where the pass's own missions are.</summary>
    public const string ACTIVATE = "Activate";
    public const string MISSIONS = "PassMissions";

    /// <summary>The panel with the season's level and its progress, at the top.</summary>
    public const string PLAYER_LEVEL = "PlayerLevel";

    private const float ROW_HEIGHT = 250;
    private const float STRIP_HEIGHT = 170;
    private const float LABELS_WIDTH = 190;
    private const float BAR_HEIGHT = 26;

    /// <summary>Where the first level stands, so that the bar starts under it; see the screen's bar widths.</summary>
    private const float FIRST_LEVEL_X = 250;

    public static View Build()
    {
        var seasonName = Labels.Heading(size: 52).Named("Season").Justified(Align.Left);
        seasonName.ShrinksToFit = true;
        var timer = Labels.Outlined(size: 30).Named("Timer");
        var season = Column(
                6,
                seasonName.Sized(620, 64),
                Row(8, Icons.Of(Icons.CLOCK, 38), timer).Padded((16, 4)).On(Panels.Glass(20, 0.6f))
            )
            .Aligned(Align.Left);

        var levelText = Labels.Gold(size: 44).Named("CurrentLevel");
        var barText = Labels.Outlined(size: 26).Named("LevelTokens");
        var levelFill = Bars.Fill(Palette.Yellow, height: 40).Anchored(Align.Left).StretchedY().Wide(0);
        var levelBar = Bars.Track(levelFill, barText, 40).Named("LevelBar").Wide(380);
        var remaining = Labels.Outlined(size: 26).Named("Remaining");
        var level = Row(
                18,
                Icons.Of("heap_tokens_2", 88),
                Column(4, levelText, levelBar, remaining).Aligned(Align.Left)
            )
            .Padded(new Insets(18, 8, 26, 8))
            .On(Panels.Glass(28, 0.55f))
            .Named(PLAYER_LEVEL);

        var missions = Buttons
            .Secondary("ui/battle_pass/missions", Icons.MISSIONS)
            .Named(MISSIONS)
            .Sending(MissionsScreen.GO_TO_MISSIONS);
        var activateLabel = Labels.Heading(size: 40).Named("ActivateLabel");
        var activate = Buttons
            .Holding(Tone.Primary, Icons.Of("icon_race_pass_premium_01", 64), activateLabel)
            .Named(ACTIVATE)
            .Tall(Buttons.HEIGHT)
            .Inactive();
        var top = Row(28, season, Spacer(), level, missions, activate).Named("Top").Docked(Align.Top, 170);

        var (freeLabel, passLabel) = (
            Labels.Heading(size: 36).Named("FreeLabel"),
            Labels.Heading(size: 34).Named("PassLabel")
        );
        freeLabel.ShrinksToFit = passLabel.ShrinksToFit = true;
        var labels = Box(
                "RowLabels",
                RowLabel(Icons.Of(Icons.GIFT, 64), freeLabel, Tone.Secondary)
                    .Anchored(Align.Top, 0, -(ROW_HEIGHT / 2 - 70)),
                RowLabel(Icons.Of("icon_race_pass_premium_01", 64), passLabel, Tone.Primary)
                    .Anchored(Align.Bottom, 0, ROW_HEIGHT / 2 - 70)
            )
            .Docked(Align.Left, LABELS_WIDTH);

        var carousel = Carousel();
        var spinner = Icons.Of(Icons.REFRESH, 110).Named("Loading").Also(new Idling { Spin = -220 }).Inactive();
        // On a tall window the lanes keep their height and stand in the middle of the room below the top. They run
        // on out of the window's right side, past the screen's margin, as a strip that goes on does.
        var lanes = Box("Lanes", labels, carousel.View.Stretched(new Insets(LABELS_WIDTH + 16, 0, -Frames.MARGIN, 0)))
            .Tall(2 * ROW_HEIGHT + STRIP_HEIGHT)
            .StretchedX();
        var room = Box("LanesRoom", lanes).Stretched(new Insets(0, 190, 0, 0));
        var content = Box("PassContent", top, room).Stretched();
        var group = UIGroup.Of(content);
        var body = Box("PassBody", content, spinner.Pinned(Align.Center)).Stretched();

        var view = Frames.Screen("ui/battle_pass/title", body, corner: PlayerWidgets.Wallets()).Named("BattlePass");
        var controller = view.With(
            new BattlePassController
            {
                mainCarousel = carousel.Carousel,
                rewardElement = PassCards.Free,
                rewardElementPaid = PassCards.Pass,
                progressElement = PassCards.Step,
                freeRewardsContainer = carousel.FreeRow,
                passRewardsContainer = carousel.PassRow,
                levelsContainer = carousel.Strip,
                freeRewardsBackground = carousel.FreeBackground,
                passRewardsBackground = carousel.PassBackground,
                freeRewardsBackgroundFill = carousel.FreeFill,
                passRewardsBackgroundFill = carousel.PassFill,
                progressBarContainer = carousel.BarContainer,
                progressBar = carousel.Bar,
                progressFill = carousel.BarFill,
                levelProgressBar = levelBar.UIRect,
                levelProgressFill = levelFill.UIRect,
                missionButtonRect = top.UIRect,
                activateButton = activate,
                loadingImage = spinner,
                mainCanvasGroup = group,
                seasonName = seasonName,
                bruzzerPass = passLabel,
                freePass = freeLabel,
                activate = activateLabel,
                currentLevelText = levelText,
                remainingTokens = remaining,
                remainingTokensBarText = barText,
                timerText = timer,
            }
        );
        activate.Clicked += controller.BuyBattlePass;
        return view;
    }

    private static StackLayout RowLabel(Image icon, Label label, Tone tone) =>
        Column(2, icon, label.Sized(LABELS_WIDTH - 24, 44))
            .Padded(new Insets(8, 10, 8, 12))
            .On(Panels.Raised(tone, 26))
            .Wide(LABELS_WIDTH);

    private sealed record Lanes(
        ScrollView View,
        ScrollViewCarousel Carousel,
        UIRect FreeRow,
        UIRect PassRow,
        UIRect Strip,
        UIRect FreeBackground,
        UIRect PassBackground,
        UIRect FreeFill,
        UIRect PassFill,
        UIRect BarContainer,
        UIRect Bar,
        UIRect BarFill
    );

    /// <summary>
    /// The free row at the top, the pass row at the bottom and the strip between them, in one content that scrolls
    /// sideways. The backgrounds run the content's length, their fills as far as the levels reached.
    /// </summary>
    private static Lanes Carousel()
    {
        // The elements stand on their lane's pivot, which is at its left end, half way up.
        UIRect Lane(string name, float y, float height) =>
            Box(name).Sized(0, height).Pivoted(Align.Left).Pinned(Align.TopLeft, 0, -(y + height / 2));

        (Image Back, Image Fill) Background(string name, Color back, Color fill, float y)
        {
            var filled = Panels.Flat(fill, 34).Named(name + "Fill").Anchored(Align.Left).StretchedY().Wide(0);
            var lane = Panels.Flat(back, 34).Named(name).Anchored(Align.TopLeft, 0, -y).Sized(0, ROW_HEIGHT);
            return (lane.Holding(filled), filled);
        }

        var free = Background("FreeBackground", Palette.Ink.WithAlpha(0.35f), Palette.Secondary.WithAlpha(0.45f), 0);
        var pass = Background(
            "PassBackground",
            Palette.Ink.WithAlpha(0.45f),
            Palette.Purple.WithAlpha(0.6f),
            ROW_HEIGHT + STRIP_HEIGHT
        );
        var fill = Bars.Fill(Palette.Yellow, height: BAR_HEIGHT).Anchored(Align.Left).StretchedY().Wide(0);
        var bar = Bars.Track(fill, height: BAR_HEIGHT).Named("PassBar").Stretched();
        var barBox = Box("BarContainer", bar)
            .Anchored(
                Align.TopLeft,
                BattlePassController.CONTAINERS_LEFT_PADDING,
                -(ROW_HEIGHT + STRIP_HEIGHT / 2 - BAR_HEIGHT / 2)
            )
            .Sized(0, BAR_HEIGHT);
        var strip = Lane("Strip", ROW_HEIGHT, STRIP_HEIGHT);
        var (freeRow, passRow) = (
            Lane("FreeRow", 0, ROW_HEIGHT),
            Lane("PassRow", ROW_HEIGHT + STRIP_HEIGHT, ROW_HEIGHT)
        );
        var content = Box("Content", free.Back, pass.Back, barBox, freeRow, strip, passRow);
        var view = Lists.Horizontal(content, toEdges: true).Tall(2 * ROW_HEIGHT + STRIP_HEIGHT).Named("PassLanes");
        var carousel = view.With(
            new ScrollViewCarousel
            {
                scrollViewContent = content,
                ElementMargin = BattlePassController.LEVEL_WIDTH + 50,
                LeftMargin = FIRST_LEVEL_X,
                LeftMarginToDisappear = BattlePassController.LEVEL_WIDTH + 50,
            }
        );
        return new(
            view,
            carousel,
            freeRow,
            passRow,
            strip,
            free.Back.UIRect,
            pass.Back.UIRect,
            free.Fill.UIRect,
            pass.Fill.UIRect,
            barBox,
            bar.UIRect,
            fill.UIRect
        );
    }
}
