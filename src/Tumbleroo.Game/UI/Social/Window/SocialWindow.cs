namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>
/// The social window: one page open at a time among friends, adding friends, suggestions, requests and the social
/// network, and a badge with the number of requests not yet answered.
/// </summary>
public sealed class SocialWindow : Component
{
    public required List<SocialTab> tabs;

    /// <summary>In the order of <see cref="tabs"/>.</summary>
    public required SocialTabContent[] tabsContents;

    /// <summary>The tab shown first; later the selected one.</summary>
    public required SocialTab currentTab;
    public required SocialTab addFriendsTab;
    public required SceneObject invitationsNotification;
    public required Label invitationsNumber;
    public float tabTouchMinTime = 0.3f;
    public float lastTabTouchTime = float.NegativeInfinity;

    private const float INPUT_BLOCK_SECONDS = 0.3f;

    private bool started;
    private FriendsManager? boundFriends;

    public void ActivateTabContent(SocialTab? tab)
    {
        if (tab is null || Clock.Time - lastTabTouchTime < tabTouchMinTime)
            return;
        lastTabTouchTime = Clock.Time;
        if (started && currentTab != tab)
        {
            currentTab.SetActive(false);
            ContentOf(currentTab)?.CloseTabContent();
        }
        currentTab = tab;
        tab.SetActive(true);
        ContentOf(tab)?.OpenTabContent();
        ButtonBlocker.Instance?.BlockForTime(INPUT_BLOCK_SECONDS);
    }

    /// <summary>Opens the window on adding friends. The page that was open closes, so that only one ever shows.</summary>
    public void SetAddFriendsTabAsDefault()
    {
        if (!started)
        {
            currentTab = addFriendsTab;
            return;
        }
        if (currentTab == addFriendsTab)
            return;
        lastTabTouchTime = float.NegativeInfinity;
        ActivateTabContent(addFriendsTab);
    }

    public SocialTabContent? ContentOf(SocialTab tab)
    {
        var index = tabs.IndexOf(tab);
        return index >= 0 && index < tabsContents.Length ? tabsContents[index] : null;
    }

    protected override void OnEnable() => RefreshBadge();

    // The menu wakes every view once as it loads; the pages open when the window is first really shown.
    protected override void OnStart()
    {
        foreach (var content in tabsContents)
            content.SceneObject.Active = false;
        foreach (var tab in tabs)
            tab.SetActive(false);
        if (FriendsManager.Instance?.FriendsByID is not { Count: > 0 })
            currentTab = addFriendsTab;
        var first = currentTab;
        ActivateTabContent(first);
        started = true;
        boundFriends = FriendsManager.Instance;
        boundFriends?.OnFriendRequestReceived += OnRequestReceived;
        InvitationsController.OnInvitationRemoved += OnInvitationRemoved;
    }

    protected override void OnDestroy()
    {
        if (boundFriends.OrNull() is { } friends)
            friends.OnFriendRequestReceived -= OnRequestReceived;
        InvitationsController.OnInvitationRemoved -= OnInvitationRemoved;
    }

    private void OnRequestReceived(Friend _) => RefreshBadge();

    private void RefreshBadge() => ShowBadge(FriendsManager.Instance?.FriendReceivedRequestsByID.Count ?? 0);

    private void OnInvitationRemoved(int left) => ShowBadge(left);

    private void ShowBadge(int count)
    {
        invitationsNotification.Active = count > 0;
        if (count > 0)
            invitationsNumber.SetNumber(count);
    }
}
