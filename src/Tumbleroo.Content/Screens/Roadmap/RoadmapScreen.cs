using Tumbleroo.Content.Kit;
using Tumbleroo.UI.Roadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The roadmap: the reward cards of all levels in a row that scrolls sideways, the level nodes under them on a line
/// filled up to the player's experience, and in the bar the season's countdown and the experience gathered.
/// </summary>
public static class RoadmapScreen
{
    public const float SPACING = 300;
    public const float LEFT_MARGIN = 200;
    private const float CARDS_Y = 124;
    private const float LINE_Y = -132;
    private const float LINE_HEIGHT = 30;
    private const float LEVELS_Y = -244;

    public static View Build(MainViewController main)
    {
        var cards = Line("Cards", CARDS_Y, RoadmapCards.HEIGHT);
        var levels = Line("Levels", LEVELS_Y, RoadmapNodes.HEIGHT);
        var filler = new Image { Sprite = Shapes.Raised(Tone.Primary, LINE_HEIGHT / 2, lip: 6, outline: 0) }
            .Named("Filler")
            .Pivoted(Align.Left)
            .Anchored(Align.Left)
            .StretchedY(3, 3)
            .Wide(0);
        var line = new Image { Sprite = Shapes.Sunken(Palette.Groove, LINE_HEIGHT / 2) }
            .Named("Line")
            .Pivoted(Align.Left)
            .Anchored(Align.Left, LEFT_MARGIN, LINE_Y)
            .Tall(LINE_HEIGHT)
            .Wide(0)
            .Holding(filler);
        var content = Box("Content", line, levels, cards);
        var list = Lists.Horizontal(content, Color.White.WithAlpha(0.5f), toEdges: true).Named("Track");
        var carousel = list.With(
            new ScrollViewCarousel
            {
                scrollViewContent = content,
                ElementMargin = SPACING,
                LeftMargin = LEFT_MARGIN,
                LeftMarginToDisappear = SPACING,
                RightMargin = LEFT_MARGIN,
            }
        );

        var timer = Labels.Outlined(size: 30).Named("Timer");
        var experience = Labels.Gold(size: 40).Named("Experience");
        var info = Buttons.Round(Icons.QUESTION, size: 88).Named("Intro");
        var corner = Row(
                20,
                Row(10, Icons.Of(Icons.CLOCK, 44), timer).Padded((20, 8)).On(Panels.Glass(28)).Tall(72),
                Row(8, Icons.Of(Icons.TROPHY, 52), experience, Labels.Outlined("ui/roadmap/xp", 30))
                    .Padded((20, 6))
                    .On(Panels.Glass(28))
                    .Tall(72),
                info
            )
            .Named("Corner");
        // The track runs from one side of the window to the other, past the screen's margins.
        var room = Box("TrackRoom", list.Stretched(new Insets(-Frames.MARGIN, 0, -Frames.MARGIN, 0)));
        var view = Frames.Screen("ui/roadmap/title", room, corner: corner).Named("Roadmap");
        var controller = view.With(
            new RoadmapController
            {
                cardTemplates = RoadmapCards.Templates,
                timer = timer,
                cardCollectionContainer = cards,
                roadmapLine = line.UIRect,
                roadmapFiller = filler.UIRect,
                scrollView = list,
                playButton = main.playButtonController,
                mainViewController = main,
                mainCarousel = carousel,
                roadmapNode = RoadmapNodes.Node,
                scrollContent = content,
                levelElementsContainer = levels,
                currentExpText = experience,
            }
        );
        view.ShowStarted += () =>
        {
            controller.SetEntering(true);
            controller.ShowRoadmapIntroIfFirstTime();
        };
        view.HideStarted += () => controller.SetEntering(false);
        info.Clicked += controller.ShowRoadmapIntro;
        return view;
    }

    /// <summary>A row of the carousel: a line of no width at the content's start, whose elements stand along it.</summary>
    private static UIRect Line(string name, float y, float height) =>
        Box(name).Anchored(Align.Left, 0, y).Wide(0).Tall(height);
}
