/*
 * Builds the ranking intro popup and the ranking screen out of UI elements, then hands the pieces
 * to components that fill and drive them. Register files the popup under the controller's key,
 * while Build lays out the countdown, the list and the own row and returns the view with its
 * RankingController. Entry makes the own row directly and the list's rows through EntryTemplate,
 * so both kinds share one layout and one set of common data. The view's events drive the
 * controller: a show displays the ranking, and the end of a hide clears it.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The global ranking: a long list of players under the reset countdown, and the player's own row below it.</summary>
public static class RankingScreen
{
    private const float ROW_WIDTH = 1500;

    /// <summary>
    /// One set of looks passed to each entry. The five arrays hold one element per cup place, first
    /// place at index 0, so they must keep the same length and order: index 0 pairs the
    /// RANKING_FIRST cup with the yellow gradient and size 1.15, index 2 the RANKING_THIRD cup with
    /// size 1.
    /// </summary>
    private static readonly RankingEntryCD common = new()
    {
        cupByPos = [Sprites.Get("RANKING_FIRST"), Sprites.Get("RANKING_SECOND"), Sprites.Get("RANKING_THIRD")],
        rankingTitleIconNames = new()
        {
            ["grandmaster"] = Icons.CROWN,
            ["master"] = Icons.TROPHY,
            ["champion"] = Icons.STAR,
        },
        myMainColor = Palette.Yellow.Lighter(0.45f),
        myDecorColor = Palette.Orange,
        otherMainColor = Palette.Panel,
        otherDecorColor = Palette.Groove,
        gradientColors = [Palette.Yellow, Color.Hex(0xDCE6F0), Color.Hex(0xF0B07A)],
        gradientTrisColors =
        [
            Palette.Orange.WithAlpha(0.3f),
            Color.Hex(0x9FB3C8).WithAlpha(0.3f),
            Color.Hex(0xC46A2B).WithAlpha(0.3f),
        ],
        // White inside the heading's dark outline reads on every disc; dark letters melted into their own outline.
        cupPositionColors = [Color.White, Color.White, Color.White],
        cupSizes = [1.15f, 1.05f, 1],
    };

    /// <summary>
    /// Hands over a factory and not a finished popup, so the body below runs only when the template
    /// calls it.
    /// </summary>
    public static void Register() =>
        Popups.Register(
            RankingController.INTRO_POPUP,
            new Template<Popup>(() =>
            {
                // Kept in a variable because it is needed twice: as the last item of the column
                // and as the button that closes the popup.
                var ok = Buttons.Primary("ui/ranking/intro_button").Named("IntroOk");
                var popup = Frames.Modal(
                    "ui/ranking/intro_title",
                    Column(36, Icons.Of(Icons.TROPHY, 180), Labels.Body("ui/ranking/intro_text").Wide(900), ok)
                );
                return popup.ClosedBy(ok);
            })
        );

    /// <summary>
    /// The elements come first and the controller last, because its initializer takes references to
    /// nearly all of them. The events are wired once it exists.
    /// </summary>
    public static (View View, RankingController Ranking) Build()
    {
        // The list's content holds only this box, and the controller gets it as the container for
        // the rows.
        var line = Box("Line").Anchored(Align.Top).Wide(ROW_WIDTH);
        var list = Lists.Vertical(Box("Content", line));
        var loading = Icons.Of(Icons.REFRESH, 110).Pinned(Align.Center).Also(new Idling { Spin = -180 });
        // The spacings go with the heights set in Entry: 136 is the ordinary 120 plus 16, and 168
        // is the cup rows' 140 plus 28. The milestone at 3 matches the three cup places in the
        // common data. Change a height or the number of cups and these must follow.
        var carousel = list.With(
            new ScrollViewCarousel
            {
                scrollViewContent = list.Content,
                ScrollAxis = UIAxis.Vertical,
                inverted = true,
                ElementMargin = 136,
                LeftMargin = -80,
                LeftMarginToDisappear = 140,
                offsetMilestones = [new(0, 168), new(3, 136)],
            }
        );
        var resetText = Labels.Heading(size: 38).Named("ResetTimer");
        var info = Buttons.Round(Icons.QUESTION, Tone.Secondary, 84).Named("RankingInfo");
        var reset = Row(16, Icons.Of(Icons.CLOCK, 56), resetText).Padded((24, 6)).On(Panels.Glass(28));
        // Built once here and not from the template, so the controller has the player's own row
        // from the start. It stands outside the scrolling list and stays in view.
        var own = Entry(preinstantiated: true);
        var ownFrame = Row(0, own.SceneObject.AsRect()).Padded((0, 6)).Named("OwnRow");
        // The margin of 6 repeats the vertical padding of ownFrame, so change the two together.
        var sizer = ownFrame.With(
            new MyEntrySizer { myEntryContent = own.SceneObject.AsRect(), extraVerticalMargin = 6 }
        );
        // Only the list's box grows, so it takes the height that the countdown above and the own
        // row below leave over. The loading icon shares that box and is centred over the list.
        var body = Column(
                18,
                Row(24, reset, Spacer(), info).Wide(ROW_WIDTH + 40),
                // The thumb runs well clear of the rows: beside them it read as a dark end of the first one.
                Box("List", list.Stretched(), loading).Wide(ROW_WIDTH + 40 + 2 * Lists.THUMB_ROOM).Growing(y: 1),
                ownFrame
            )
            .Padded((0, 0));
        var view = Frames.Screen("ui/ranking/title", body).Named("RankingView");
        var display = resetText.With(new RankingResetDisplay { text = resetText, term = "ui/ranking/reset" });
        // Groups the body alone, so what the controller does to mainCanvasGroup leaves the
        // screen's frame and title as they are.
        var group = UIGroup.Of(body);
        var controller = view.With(
            new RankingController
            {
                rankingScrollContainer = line,
                entryTemplate = EntryTemplate,
                myRanking = own,
                loadingCircle = loading.SceneObject,
                infoButtonObject = info.SceneObject,
                rankingResetDisplay = display,
                carousel = carousel,
                mainCanvasGroup = group,
            }
        );
        _ = sizer;
        info.Clicked += controller.ShowRankingIntro;
        // The ranking is asked for before the intro, so the popup does not hold up the list behind
        // it.
        view.ShowStarted += () =>
        {
            controller.DisplayRanking();
            controller.ShowRankingIntroIfFirstTime();
        };
        // Waits for the end of the hide. Clearing at its start would empty the list while the
        // screen is still going out.
        view.HideFinished += controller.ClearRanking;
        return (view, controller);
    }

    // A cup winner's colour, strong on the left and fading toward the figures. Every row of the grid runs left to
    // right alike, so the inner vertices of the rounded panel blend the same way as its edges.
    private static readonly Color faded = Color.White.WithAlpha(0.3f);
    /// <summary>
    /// Three rows of three vertices: indexes 0, 3 and 6 are the left column in full white, the rest
    /// are at 0.3 alpha. Static fields are set in the order they are written, so faded must stay
    /// above this array or it would be read before it has its value.
    /// </summary>
    private static readonly Color[] fadingRight =
    [
        Color.White,
        faded,
        faded,
        Color.White,
        faded,
        faded,
        Color.White,
        faded,
        faded,
    ];

    /// <summary>
    /// Makes the list's rows. The false flag is what tells them from the own row, which Build makes
    /// with true.
    /// </summary>
    private static readonly Template<RankingEntry> EntryTemplate = new(() => Entry(preinstantiated: false));

    /// <summary>
    /// Returns the component and not its box, so callers reach the row itself through SceneObject,
    /// as Build does for the own row.
    /// </summary>
    private static RankingEntry Entry(bool preinstantiated)
    {
        var main = Panels.Flat(Palette.Panel, 30).Named("Shape").Stretched();
        var gradient = Panels
            .Flat(Palette.Yellow, 30)
            .Named("Gradient")
            .Stretched()
            .Also(new UI3x3Gradient { colors = fadingRight });
        var tris = new Image
        {
            Sprite = Sprites.Get("ui_stripes"),
            Mode = ImageMode.Tile,
            Alpha = 0.25f,
        }
            .Stretched()
            // The stripes of a cup winner's row slide by.
            .Also(new SpriteScroller { speed = 0.15f });
        // Gradient and stripes share one box, so the entry can switch both through gradientObject.
        // The mask keeps the sliding stripes within the row.
        var gradientBox = Box("GradientBox", gradient, tris).Stretched().Masked();
        var decor = Panels.Flat(Palette.Groove, 30).Named("Decor").Docked(Align.Left, 16);
        var position = Labels.Heading(size: 44);
        // As wide as the cup group, 120, so the columns after it start at the same place whichever
        // of the two is shown.
        var standard = Box("Standard", position.Stretched()).Sized(120, 90);
        var cup = new Image { Mode = ImageMode.KeepAspect }.Sized(112);
        var cupNumber = Labels.Heading(size: 30).Pinned(Align.Center, y: -14);
        var cupGroup = Box("Cup", cup.Pinned(Align.Center), cupNumber).Sized(120, 110);
        var avatarBack = Panels.Flat(Palette.Secondary, 44).Sized(96);
        var border = new Image { Sprite = Shapes.Ring(44, 7) }
            .Stretched()
            .Under(avatarBack);
        // Inset by 8 against the border's 7, so the picture stays inside the ring.
        var avatar = new Image { Mode = ImageMode.KeepAspect }
            .Stretched(8)
            .Under(avatarBack);
        var placeholder = Icons.Of(Icons.PERSON, 64).Inactive();
        // The text is a player's name and not a term to look up, hence Literal.
        var name = Labels.Outlined(size: 40).Literal().Justified(Align.Left);
        var title = Icons.Of(Icons.CROWN, 52);
        // The title icon sits in a row with the name, so it follows the end of the name however
        // long that is. The spacer after this group pushes the level and the points to the right.
        var nameGroup = Row(12, name, title).Named("NameGroup");
        var levelDecor = Panels.Flat(Palette.Groove, 22);
        var level = Labels.Heading(size: 32);
        var levelBox = Row(0, level).Padded((20, 2)).On(levelDecor).Tall(56);
        var xp = Labels.Strong(size: 36).Justified(Align.Right);
        var trophies = Labels.Hint(RankingEntry.TROPHIES_TERM, 28);
        // The fixed width and the right-aligned figure keep the points in line from row to row.
        var xpBox = Row(8, xp, trophies).Wide(220);
        // The negative inset carries the ring 6 past the row on each side. It is a child of the
        // row itself, outside the masked gradient box, so that mask does not cut it.
        var highlight = new Image { Sprite = Shapes.Ring(32, 8), Color = Palette.Yellow }
            .Stretched(-6)
            .Inactive();
        var row = Row(20, standard, cupGroup, placeholder, avatarBack, nameGroup, Spacer(), levelBox, xpBox)
            .Padded((22, 8));
        // Children run from back to front: the panels, then the row of contents, then the
        // highlight. The height of 120 is that of an ordinary row and repeats otherPositionsHeight
        // below.
        var look = Box("Entry", main, gradientBox, decor, row.Stretched(), highlight).Sized(ROW_WIDTH, 120);
        // The own entry opens nothing, and looks no different for it.
        var button = look.With(new Button()).Named("RankingEntry");
        var entry = look.With(
            new RankingEntry
            {
                commonData = common,
                isPreinstantiated = preinstantiated,
                mainDisplayMainShape = main,
                mainDisplayDecor = decor,
                mainDisplayLevelDecor = levelDecor,
                avatarImage = avatar,
                avatarBackgroundImage = avatarBack,
                avatarBorderImage = border,
                rankingTitleImage = title,
                cupImage = cup,
                gradientImage = gradient,
                gradientTrianglesImage = tris,
                posTextDisplay = position,
                playerNameTextDisplay = name,
                levelTextDisplay = level,
                expTextDisplay = xp,
                expUnitDisplay = trophies,
                cupPositionText = cupNumber,
                avatarArea = avatarBack.UIRect,
                avatarAreaPlaceholder = placeholder.SceneObject,
                myPlayerHighlight = highlight.SceneObject,
                standardPositionGroup = standard.SceneObject,
                cupPositionGroup = cupGroup.SceneObject,
                gradientObject = gradientBox.SceneObject,
                showUserProfileButton = button,
                layoutGroup = row.UIRect,
                playerNameHorizontalGroup = nameGroup.UIRect,
                firstPositionsHeight = 140,
                otherPositionsHeight = 120,
            }
        );
        // Both kinds of row are wired alike, so whether a tap opens a profile is not decided here.
        button.Clicked += entry.ShowUserProfile;
        return entry;
    }
}
