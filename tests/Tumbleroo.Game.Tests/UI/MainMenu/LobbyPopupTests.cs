/*
 * Exercises the toast for friends coming online, the popups for newly opened worlds and the
 * sliding side menu. The toast and the side menu are built by hand from a few nodes, while the
 * world popups go through the global UI manager and its queue. Team membership comes from lobby
 * messages given to Push, and friends from the shared FriendsByID list that the toast looks them
 * up in. Simulated seconds carry the toasts and slides to their ends.
 */
using Tumbleroo.Content.Screens;
using static Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.Game.Tests;

/// <summary>The main view's small companions: the friend-online toast, the level-up checks and the side menu.</summary>
public sealed class LobbyPopupTests : LobbyTest
{
    private static Milestone Map(string icon) => new("MAP", icon, []);

    private FriendConnectedNotification Toast()
    {
        var toast = Spawn(MainViewToast());
        Frames();
        return toast;
    }

    private static FriendConnectedNotification MainViewToast()
    {
        var name = new Label();
        var bubble = UIRect.Create("Bubble").Inactive();
        return UIRect
            .Create("Toast", bubble, name)
            .With(new FriendConnectedNotification { notificationBubble = bubble, friendNameText = name });
    }

    /// <summary>
    /// Adds the friend to the shared list as well as returning it, since the toast looks the ID up
    /// again when its turn comes.
    /// </summary>
    private static Friend Online(string id)
    {
        var friend = new Friend(
            Json.ParseObject(
                $$"""{"public_player_id": "{{id}}", "alias": "{{id}}", "level": 2, "alias_color": "#FFFFFF", "avatar": "a", "avatar_color": "#000000"}"""
            )
        );
        Friends.FriendsByID[id] = friend;
        return friend;
    }

    [Fact]
    public void FriendsOnlineAreNamedOneAtATimeAndOneThatCannotBeShownGivesWayToTheNext()
    {
        var toast = Toast();
        var (ann, bob, cat) = (Online("ann"), Online("bob"), Online("cat"));
        toast.OnFriendConnected(ann);
        toast.OnFriendConnected(bob);
        toast.OnFriendConnected(cat);
        Assert.Equal(("ann", true), (toast.friendNameText.Text, toast.notificationBubble.SceneObject.Active));

        // Bob has gone from the list by his turn: the toast must not stall on him.
        Friends.FriendsByID.Remove("bob");
        // Half a second beyond one showing is enough for Ann's time to end, for Bob's lookup to
        // fail and for Cat to be shown in the same turn.
        Seconds(FriendConnectedNotification.notificationTime + 0.5f);

        Assert.Equal("cat", toast.friendNameText.Text);
        // The friend on display stays at the head of the queue until the time is up.
        Assert.Equal(["cat"], toast.Queue);
        Assert.Contains(Logged, entry => entry.Message == "Friend ID not found.");
        Seconds(FriendConnectedNotification.notificationTime + 0.5f);
        Assert.Empty(toast.Queue);
        Assert.False(toast.notificationBubble.SceneObject.Active);
    }

    [Fact]
    public void ATeamMemberWhoCannotInviteIsToldOfNoFriend()
    {
        Connect();
        var toast = Toast();
        // Ann hosts this team, so the player cannot invite and the toast queues nobody. Once the
        // player is the host, Ann is still passed over as a member already, and only Cat is
        // queued.
        Push(Join("ann", Client.PublicPlayerID, "ann"));
        toast.OnFriendConnected(Online("bob"));
        Assert.Empty(toast.Queue);

        Push(("new-host", $"\"{Client.PublicPlayerID}\""));
        toast.OnFriendConnected(Online("ann"));
        toast.OnFriendConnected(Online("cat"));
        Assert.Equal(["cat"], toast.Queue);
    }

    [Fact]
    public void EachWorldGetsOnePopupInTheOrderOfItsFirstMilestone()
    {
        var popup = GlobalUIManager.Required.ShowPopup(LevelUnlockedPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!;
        var unlocked = popup.Require<LevelUnlockedPopup>();

        // Four milestones name three worlds. The city comes twice, so it takes the plural text and
        // a single popup. Hiding that one opens the jungle's, with only the volcano left in
        // PurgedMaps.
        unlocked.Setup([
            Map(LevelUnlockedPopup.milestoneIconCity),
            Map(LevelUnlockedPopup.milestoneIconJungle),
            Map(LevelUnlockedPopup.milestoneIconCity),
            Map(LevelUnlockedPopup.milestoneIconVolcano),
        ]);
        Assert.Equal("ui/mm/unlocked_level/city_multi", unlocked.popupText.Term);
        Assert.Same(unlocked.citySprite, unlocked.levelImage.Sprite);

        popup.Hide();
        Seconds(1);
        var next = Popups.Visible.Single().Require<LevelUnlockedPopup>();
        Assert.Equal("ui/mm/unlocked_level/jungle", next.popupText.Term);
        Assert.Equal([LevelUnlockedPopup.milestoneIconVolcano], next.PurgedMaps.Select(map => map.icon));

        // An icon that is not known empties the text but leaves the sprite of the setup before,
        // here the jungle's.
        next.Setup([Map("FLAT_WORLD_MOON")]);
        Assert.Equal(("", next.jungleSprite), (next.popupText.Term, next.levelImage.Sprite));
    }

    [Theory]
    [InlineData(null, 2, true)] // No level was saved yet: counts as 1.
    [InlineData(2, 2, false)]
    [InlineData(null, 1, false)]
    [InlineData(1, 3, false)] // Level 3 opened no world.
    public void ANewLevelAnnouncesItsOwnWorldsOnce(int? saved, int level, bool announced)
    {
        if (saved is { } last)
            Preferences.SetInt(LevelUpPopup.PLAYER_PREF_LAST_LEVEL, last);
        // The saved level must be in place before the check, which compares it with the current
        // one.
        ClientManager.PlayerLevelManager.PlayerLevel = level;
        var popup = new LevelUpPopup();

        popup.CheckMilestoneMaps();
        // The first check saves the level, so the second finds nothing new. The saved number still
        // moves up when no world opened, as from 1 to 3.
        popup.CheckMilestoneMaps();

        Frames();
        Assert.Equal(announced ? 1 : 0, Popups.Visible.Count(shown => shown.Get<LevelUnlockedPopup>() is not null));
        Assert.Equal(Math.Max(level, saved ?? 1), Preferences.GetInt(LevelUpPopup.PLAYER_PREF_LAST_LEVEL, 1));
    }

    [Fact]
    public void TheSideMenuSlidesItsWidthAndClosesAtOnceWhenHidden()
    {
        var burger = UIRect.Create("Burger");
        var panel = UIRect.Create("Panel").Sized(540, 800);
        var menu = Spawn(
            UIRect
                .Create("Menu", burger, panel)
                .With(new LateralMenu { lateralMenuTransform = panel, burguerButton = burger })
        );

        // Opening moves the panel left by its own width, 540, and hides the burger button. The
        // slide takes time, whereas deactivating the menu puts both back with no time passing.
        menu.ToggleLateralMenu(true);
        Seconds(1);
        Assert.Equal((-540f, false), (panel.AnchoredPosition.X, burger.SceneObject.Active));

        menu.SceneObject.Active = false;
        Assert.Equal((0f, true), (panel.AnchoredPosition.X, burger.SceneObject.Active));
    }

    /// <summary>
    /// Makes a lobby message as a pair of event name and JSON payload. The host is given by ID and
    /// should be among the members too.
    /// </summary>
    private static (string, string?) Join(string host, params string[] members) =>
        (
            "group-joined",
            $$"""{"public_group_id": "C", "group_id": "g", "host": "{{host}}", "members": [{{string.Join(',', members.Select(id => Member(id)))}}]}"""
        );
}
