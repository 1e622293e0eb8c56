/*
 * Builds the missions view and the lobby button that leads to it, and gives their controllers the
 * parts to fill. Build stacks a tab bar over a body that holds the list and two messages, puts a
 * loading sign beside that content, and wires the arrows to the controller. Tabs come from
 * BuildTab: one for all categories is made at once, and the Tab template serves the controller for
 * the others. The cards come from MissionCards in the same way, as a template.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The missions: the season's name and countdown in the bar, a bar of category tabs between arrows, and the cards in a
/// list that scrolls. The locked and empty messages stand where the cards would, and a spinner while they load.
/// </summary>
public static class MissionsScreen
{
    /// <summary>Sent by the lobby's missions button.</summary>
    public const string GO_TO_MISSIONS = "GoToMissions";
    private const float TAB_HEIGHT = 96;

    /// <summary>
    /// Tabs from this template start with no text in their name label; the name has to be set
    /// through the element's categoryName.
    /// </summary>
    public static readonly Template<CategoryElement> Tab = new(() => BuildTab(all: false));

    public static View Build()
    {
        // This tab is built directly and is the row's first child. The row is also the
        // controller's container for categories, so that container is not empty at the start.
        var all = BuildTab(all: true);
        var tabs = Row(18, all).Named("Tabs");
        var previous = Buttons.Round(Icons.LEFT, Tone.Violet, 84).Named("PreviousTab");
        var next = Buttons.Round(Icons.RIGHT, Tone.Violet, 84).Named("NextTab");
        var bar = Row(24, previous, tabs, next).Named("TabBar").Tall(TAB_HEIGHT + 16);
        // The group spans the whole bar, so what the controller does to it touches the arrows as
        // well as the tabs.
        var group = UIGroup.Of(bar);

        var cards = Column(18).Filled().Padded(new Insets(8, 8, 28, 8)).Named("Cards");
        var list = Lists.Vertical(cards).Named("MissionList").Growing(1, 1);
        // The label comes out because the controller writes the text of the locked message itself.
        // The other message keeps its fixed term, so its label is discarded.
        var locked = Message(Icons.LOCK, "ui/mm/missions/locked", out var lockedText).Named("Locked").Inactive();
        var none = Message(Icons.MISSIONS, "ui/mm/missions/none", out _).Named("NoMissions").Inactive();
        // The messages are pinned over the stretched list and not stacked below it, so showing one
        // does not move the cards.
        var body = Box("Body", list.Stretched(), locked, none).Growing(1, 1);
        var content = Column(22, bar, body).Filled().Named("Content").Stretched();

        var spinner = Icons.Of(Icons.REFRESH, 120).Named("Spinner").Also(new Idling { Spin = 200 });
        // Loading is a sibling of the content in the room, not a child, so it can show while the
        // content is hidden.
        var loading = Column(18, spinner, Labels.Heading("ui/mm/missions/loading", 44))
            .Named("Loading")
            .Pinned(Align.Center)
            .Inactive();

        var season = Labels.Heading("ui/mm/missions/season", 34).Named("Season");
        var timer = Labels.Outlined(size: 30).Named("SeasonTimer");
        var corner = Row(14, Icons.Of(Icons.CALENDAR, 52), Column(0, season, Row(6, Icons.Of(Icons.CLOCK, 30), timer)))
            .Padded((22, 6))
            .On(Panels.Glass(28))
            .Named("SeasonPill")
            .Tall(96);

        var view = Frames
            .Screen("ui/mm/missions/title", Box("Room", content, loading), corner: corner)
            .Named("Missions");
        // The controller gets containers and templates rather than finished cards: it has
        // tabs.UIRect and cards.UIRect to put the elements in.
        var controller = view.With(
            new MissionsViewController
            {
                title = season,
                timerText = timer,
                viewContent = content,
                loadingOverlay = loading,
                categoryElement = Tab,
                allCategoryElement = all,
                categoriesCanvasGroup = group,
                categoriesContainer = tabs.UIRect,
                missionsContainer = cards.UIRect,
                missionElement = MissionCards.Card,
                lockedByRoadmapParamsText = lockedText,
                lockedByRoadmapMessage = locked,
                noMissionsMessage = none,
            }
        );
        // The arrows pass a step, -1 or +1, and not a category. What happens at either end of the
        // tabs is up to ChangeCategory.
        previous.Clicked += () => controller.ChangeCategory(-1);
        next.Clicked += () => controller.ChangeCategory(+1);
        return view;
    }

    /// <summary>The lobby's missions button, with the count of rewards that wait.</summary>
    public static MissionsButton Button(Button tile)
    {
        // The count sits inside the badge, so hiding the badge hides the number too. The tile
        // passed in is changed in place: it gains the badge and the component that is returned.
        var count = Labels.Heading(size: 30).Named("MissionsCount");
        var dot = Badges.Count(count).Named("MissionsBadge").Inactive();
        tile.Badged(dot);
        return tile.With(
            new MissionsButton
            {
                missionsButton = tile,
                notificationDot = dot,
                notificationCounter = count,
            }
        );
    }

    private static CategoryElement BuildTab(bool all)
    {
        // A null term leaves the label empty until the category's name is known.
        var name = Labels.Heading(all ? "ui/mm/missions/all" : null, 36).Named("Name");
        var selected = new Image { Sprite = Shapes.Raised(Tone.Primary) }
            .Named("Selected")
            .Stretched()
            .Inactive();
        var button = Buttons.Holding(Tone.Deep, name).Tall(TAB_HEIGHT).AtLeast(220).Named(all ? "Tab_ALL" : "Tab");
        // Floating keeps the background out of the button's layout. Index 1 puts it after the
        // button's first child and before the later ones, so that it does not cover them.
        selected.Floating().Under(button).SceneObject.SiblingIndex = 1;
        var dot = Badges.Alert().Named("Dot").Inactive();
        button.Badged(dot);
        var tab = button.With(
            new CategoryElement
            {
                AllCategories = all,
                categoryName = name,
                selectedBackground = selected,
                notificationDot = dot,
                button = button,
                goldMaterial = TextStyles.Gold,
            }
        );
        // The click goes to the element, which knows its own category, so the handler needs no
        // argument.
        button.Clicked += tab.SetCategory;

        // The selected tab takes no clicks, but stands out in gold rather than greyed as a disabled button would.
        button.StateChanged += state =>
        {
            // Only the grey is undone, and only on entering the disabled state; the button stays
            // disabled and keeps refusing clicks.
            if (state == ControlState.Disabled)
                UIGroup.Of(button).Grey = 0;
        };
        return tab;
    }

    /// <summary>
    /// Builds an icon over a centred text on a paper panel. The label comes back through the out
    /// parameter, so a caller can change its text later without searching the tree.
    /// </summary>
    private static StackLayout Message(string icon, string term, out Label text)
    {
        text = Labels.Body(term, 40).Justified(Align.Center).Wide(900);
        return Column(20, Icons.Of(icon, 140), text).Padded((60, 40)).On(Panels.Paper()).Pinned(Align.Center);
    }
}
