/*
 * Assembles the social window from five pages and five tabs and returns its view. Build makes the
 * pages first, then the tabs, and gives both lists to a SocialWindow on the view. A click on a tab
 * calls ActivateTabContent with that tab, and so does the friends page's empty-list button with
 * the tab for adding friends. Tab builds one entry of the strip.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The social window: the tabs down the left, with the requests' badge, and the open page beside them. Friends,
/// adding friends, suggestions, requests and the game's social pages each build their own page.
/// </summary>
public static class SocialScreen
{
    public const string GO_TO_SOCIAL = MainMenuShortcutsController.GO_TO_FRIENDS_EVENT_NAME;
    public const float TAB_WIDTH = 380;
    /// <summary>
    /// With the tabs' 380 and the gap of 40, the body comes to 1860 wide.
    /// </summary>
    public const float PAGE_WIDTH = 1440;

    public static View Build()
    {
        var friends = SocialFriendsPage.Build();
        var add = SocialAddFriendsPage.Build();
        var suggestions = SocialListPages.Suggestions();
        var requests = SocialListPages.Requests();
        var network = SocialNetworkPage.Build();
        // Same order as the tabs below. Nothing else here links a page to its tab, so a new or
        // moved page needs the same change in both lists; the window also takes tabs[0] and
        // tabs[1] by position.
        SocialTabContent[] contents = [friends, add, suggestions, requests, network];

        var badgeNumber = Labels.Heading(size: 30).Named("RequestsNumber");
        var badge = Badges.Count(badgeNumber).Named("RequestsBadge").Inactive();
        var tabs = new List<SocialTab>
        {
            Tab("ui/social/tab/friends", Icons.FRIENDS, "FriendsTab"),
            Tab("ui/social/tab/add", Icons.PLUS, "AddFriendsTab"),
            Tab("ui/social/tab/suggested", Icons.STAR, "SuggestionsTab"),
            Tab("ui/social/tab/requests", Icons.HEART, "RequestsTab", badge),
            Tab("ui/social/tab/network", Icons.GLOBE, "NetworkTab"),
        };
        var strip = Column(18, [.. tabs.Select(tab => tab.SceneObject.AsRect())]).Named("Tabs").Wide(TAB_WIDTH);
        // The pages are stretched over one another in the same box, so just one should be active
        // at a time.
        var pages = Box("Pages", [.. contents.Select(content => content.SceneObject.AsRect().Stretched())])
            .Wide(PAGE_WIDTH)
            .Growing(y: 1);
        var body = Row(40, Column(0, strip, Spacer()).Growing(y: 1), pages).Aligned(Align.Top);
        var view = Frames.Screen("ui/social/title", body).Named("SocialView");
        var window = view.With(
            new SocialWindow
            {
                tabs = tabs,
                tabsContents = contents,
                currentTab = tabs[0],
                addFriendsTab = tabs[1],
                invitationsNotification = badge.SceneObject,
                invitationsNumber = badgeNumber,
            }
        );
        // C# gives each turn of the loop its own variable, so each handler keeps its own tab.
        foreach (var tab in tabs)
            tab.button.Clicked += () => window.ActivateTabContent(tab);

        // Without friends, the empty list leads to adding some.
        var goAdd = friends.SceneObject.SelfAndDescendants().First(node => node.Name == "GoAddFriends");
        // First throws when no node has the name, so renaming the button in SocialFriendsPage
        // breaks the building of the whole window.
        goAdd.Get<Button>()!.Clicked += () => window.ActivateTabContent(window.addFriendsTab);
        return view;
    }

    /// <summary>A tab: its face, and the lit face over it while its page is open.</summary>
    private static SocialTab Tab(string term, string icon, string name, ISceneNode? badge = null)
    {
        var idle = Panels.Raised(Tone.Deep, 30).Named("Idle").Stretched();
        // Covers the idle face, which stays active beneath, so switching this one object changes
        // the tab's look.
        var lit = Panels.Raised(Tone.Primary, 30).Named("Selected").Stretched().Inactive();
        var caption = Labels.Heading(term, 38).Justified(Align.Left);
        caption.ShrinksToFit = true;
        // The caption starts from no width and grows into what the icon leaves; longer
        // translations shrink to fit there.
        var content = Row(16, Icons.Of(icon, 64), caption.Growing(x: 1).Wide(0)).Padded((24, 6)).Stretched();
        var look = Box(name, idle, lit, content).Sized(TAB_WIDTH, 112);
        if (badge is not null)
            look.Badged(badge);
        // The tab keeps its colours while its button is disabled.
        var button = Buttons.Bare(look, greyWhenDisabled: false);
        return look.With(new SocialTab { selectedBackground = lit.SceneObject, button = button });
    }
}
