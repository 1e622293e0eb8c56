/*
 * Registers and builds the scene that follows a race. Build puts the models' stages into the scene
 * and passes them to Screen, which assembles the canvas: the scrolling row for the cards, the
 * heading, the records, the expression buttons and the rewards modal. The controller, the modal
 * and the gesture panel refer to one another, so Screen creates them in a fixed order and closes
 * the loops afterwards. The cards and model places are given to the controller as templates, not
 * built here.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The scene after a race: a card for each rank with its racer alive on it, and the way to the rewards.</summary>
public static class RaceResultsScreen
{
    /// <summary>The models' stages stand far below the world that the menu and the races use.</summary>
    private static readonly Vector3 StagesPlace = new(0, -400, 0);

    /// <summary>The trophy that the rewards' breakdown names inline beside the experience; the currencies' are the shop's.</summary>
    public const string INLINE_TROPHY = "TROPHIE";

    public static void Register()
    {
        // The check lets Register run again without adding the same name twice. The sprite is
        // given as a function, so the trophy picture need not be fetched at this point.
        if (!Sprites.Exists(INLINE_TROPHY))
            Sprites.Add(INLINE_TROPHY, () => Sprites.Get(Icons.TROPHY));
        SceneLoader.Register(MatchScenes.RACE_RESULTS, Build);
    }

    public static void Build(Scene scene)
    {
        var stages = new SceneObject("Showcases").At(StagesPlace);
        scene.Add(stages);
        scene.Add(Screen(stages));
    }

    /// <param name="stages">Where the cards' models stand, one stage beside the other.</param>
    public static RaceResultsController Screen(SceneObject stages)
    {
        var backdrop = Backdrops.Drifting();
        var titleIcon = Icons.Of(Icons.FLAG, 84).Named("TitleIcon");
        var title = Labels.Heading(size: 80).Named("Title");
        var heading = Row(18, titleIcon, title).Named("Heading").Anchored(Align.TopLeft);

        var worldIcon = Icons.Of(Icons.GLOBE, 84).Named("WorldIcon");
        var worldLevel = Labels.Outlined(size: 30).Named("WorldLevel");
        var environment = Labels.Outlined(size: 22).Named("Environment").Tinted(Color.White.WithAlpha(0.7f));
        var (raceIcon, raceBest) = (
            Icons.Of(Icons.CLOCK, 40).Named("RaceIcon"),
            Labels.Heading(size: 32).Named("RaceBest")
        );
        var (lapIcon, lapBest) = (
            Icons.Of(Icons.CLOCK, 40).Named("LapIcon"),
            Labels.Heading(size: 32).Named("LapBest")
        );
        // The larger gap parts the two records: the race's best time with its clock first, then
        // the best lap with its own.
        var records = Row(
                16,
                worldIcon,
                Column(4, Row(10, worldLevel, environment), Row(10, raceIcon, raceBest, Gap(16), lapIcon, lapBest))
                    .Aligned(Align.Left)
            )
            .Padded(new Insets(22, 10, 28, 12))
            .On(Panels.Glass(36))
            .Named("Records")
            .Anchored(Align.TopRight);

        // Held by the scroll view beside the row but not part of its Content, so scrolling the
        // cards does not carry it along. It comes before the row and so lies behind the cards.
        var ray = Box("GodRay", Shine.Rays(Palette.Yellow.WithAlpha(0.35f), 900)).Floating().Pinned(Align.Center);
        var row = Row(28).Named("Players").Padded((40, 0)).Pinned(Align.Center);
        // The insets take 315 off the height, so a canvas 1080 units tall would leave 765 for
        // cards drawn at 745. LapsRoom on each card looks for this scroll view among its parents
        // and reads the viewport's height, so larger insets leave less room for long races.
        var players = new ScrollView { Content = row.UIRect, Horizontal = true }
            .Named("PlayersScroll")
            .Masked()
            .Holding(ray, row)
            // Clear of the heading and records above and of the emote buttons below.
            .Stretched(new Insets(0, 150, 0, 165));

        var go = Buttons.Primary("ui/results/rewards", Icons.GIFT).Named("Rewards").Anchored(Align.BottomRight);
        var emotes = ResultsExpressions.Emotes();
        // The modal needs callbacks into the controller, and the controller needs the modal. The
        // lambdas capture this variable and read it only when called, so they must not run before
        // it is assigned below.
        RaceResultsController? screen = null;
        // Keeps the gesture button's place in the row, since the gestures can be built only once
        // the controller exists. Its size equals the button's in ResultsExpressions, so the two
        // have to change together.
        var gestureSlot = Box("GestureSlot").Sized(132);
        var expressions = Row(24, emotes, gestureSlot).Named("Expressions").Anchored(Align.BottomLeft);
        var edges = Frames.SafeArea(heading, records, go, expressions);
        var modal = ResultsRewards.Build(
            () => screen!.ShowAd(),
            () => screen!.ShowLootBoxInfo(),
            () => screen!.ExitToMainMenu()
        );
        var input = new UIGroup();
        // The modal comes last so that it covers the cards and the edges. The input group sits on
        // the canvas itself and so spans the modal too.
        var canvas = Frames.Canvas("RaceResults", SortingOrders.VIEWS, backdrop, players, edges, modal).Also(input);
        screen = new RaceResultsController
        {
            cardTemplate = ResultsCards.Card,
            modelPlaceTemplate = (parent, at) =>
            {
                // The stage goes under the parent that the controller names, apart from the
                // canvas, while the place and the view are handed back for the card to use.
                var parts = Showcases.Build(at);
                parts.Stage.Under(parent);
                return new RaceResultsController.ModelPlace(parts.Place, parts.View);
            },
            playersScrollRect = players,
            playersLayoutGroup = row.UIRect,
            showcaseParent = stages,
            firstPositionGodRay = ray,
            screenInput = input,
            raceInfoArea = records.SceneObject,
            worldIcon = worldIcon,
            environmentText = environment,
            worldLevelText = worldLevel,
            raceBestTimeText = raceBest,
            raceBestTimeIcon = raceIcon,
            lapBestTimeText = lapBest,
            lapBestTimeIcon = lapIcon,
            titleIcon = titleIcon,
            titleText = title,
            backgroundGradient = backdrop.Require<LinearGradient>(),
            resultsMusic = SoundBank.Get(RewardSounds.LAST_REWARD),
            rewardSFX = SoundBank.Get(RewardSounds.REWARD),
            scrollAnimationInitialDelay = 0.4f,
            displaysAppearingAnimationInitialDelay = 0.3f,
            scrollAnimationTime = 1.6f,
            modal = modal,
        }.Under(canvas);
        var gestures = ResultsExpressions.Gestures(screen);
        gestures.Under(gestureSlot).Stretched();
        (modal.emotes, modal.gestures) = (emotes.SceneObject, gestures.SceneObject);
        // Safe to wire by method here, since the controller is already assigned.
        go.Clicked += screen.ShowRewardsModal;
        return screen;
    }
}
