/*
 * Checks how unlocks, level rises, shop products, events and friend requests turn into counters,
 * pips and saved preferences, and how these clear again. A test calls Start to spawn the widgets,
 * changes the player through Client or hands lists to the keeper, then raises the launcher's
 * events as a screen would. It compares the keeper's lists and counts, the stored preferences and
 * the badges' active state. Start has to come before any use of Keeper, because badges is null
 * until then.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

public sealed class NewItemBadgeTests : BackendTest
{
    private const CharacterIdentity FIRST = 0;

    private NewItemBadges badges = null!;

    public NewItemBadgeTests()
    {
        GameContent.Register();
        // The level table must be extended before SignIn, which takes the login data as it then
        // stands.
        var levels = (JObject)Login.System.SelectToken("characters.0.levels")!;
        foreach (var (level, points) in new[] { ("2", 50), ("3", 100) })
        {
            // Without the clone, writing the points would change level 1 itself, and the new
            // levels would not have requirements of their own.
            var next = levels["1"]!.DeepClone();
            next["requirements"]!["improvements_points"] = points;
            levels[level] = next;
        }
        SignIn();
    }

    private NotificationsController Keeper => badges.Keeper;

    /// <summary>
    /// The marked character is not the selected one: with 0 selected the entry is 1, and with 3
    /// selected it is 0.
    /// </summary>
    [Theory]
    [InlineData(FIRST, "1")]
    [InlineData((CharacterIdentity)3, "0")]
    public void TheFirstStartMarksOneCharacterOnceAndTheBadgeSaysNinePlusFromTen(
        CharacterIdentity selected,
        string entry
    )
    {
        Client.SelectedCharacterID = selected;
        Start();
        Assert.Equal([entry], Keeper.characterUpdates);
        Assert.Equal(
            (entry, 1),
            (
                Preferences.GetString(NotificationsController.CHARACTER_UPDATES),
                Preferences.GetInt(NotificationsController.FIRST_CHARACTER_UPDATE)
            )
        );
        Assert.Equal(("1", true), Squad());

        // Nine skins on top of the one marked character make ten updates, the first count that the
        // text no longer gives exactly.
        for (var skin = 1; skin <= 9; skin++)
            Client.UnlockSkin(FIRST, skin, Client.PlayerUnlockedCharacters[FIRST], unlocksAvatar: false);
        Assert.Equal(("9+", true), Squad());

        // A second set of widgets starts over the same preferences. The ten updates must come back
        // from what was saved, and FIRST_CHARACTER_UPDATE, already 1, keeps another character from
        // being marked.
        Start();
        Assert.Equal([entry], Keeper.characterUpdates);
        Assert.Equal(10, Keeper.currentSquadUpdatesCount);
    }

    [Fact]
    public void ALevelRiseMarksItsCharacterOnceUntilTheRoadmapIsSeen()
    {
        Start();
        // Opening the squad clears the character that the first start marked, so the counts below
        // come from the level rise alone.
        NotificationEventLauncher.LaunchSquadOpenedEvent();

        Client.UpdatePowerPoints(FIRST, 19);
        Assert.Empty(Keeper.itemUpdates);
        // The points pass several thresholds in three steps, yet one entry is left: 120 is past
        // the 100 set for level 3, which gives 0_3 for character 0. Entries for lower levels must
        // not pile up beside it.
        Client.UpdatePowerPoints(FIRST, 25);
        Client.UpdatePowerPoints(FIRST, 30);
        Client.UpdatePowerPoints(FIRST, 120);
        Assert.Equal(["0_3"], Keeper.itemUpdates);
        Assert.Equal(1, Keeper.currentSquadUpdatesCount);
        Assert.Equal(1, Keeper.GetCharacterUpdateCount(FIRST));

        NotificationEventLauncher.LaunchRoadmapWatchedEvent(FIRST);
        Assert.Equal(
            (0, ""),
            (Keeper.currentSquadUpdatesCount, Preferences.GetString(NotificationsController.ITEM_UPDATES))
        );
        Assert.Equal(("0", false), Squad());
    }

    [Fact]
    public void EnteringTheSquadClearsOnlyTheNewCharacters()
    {
        Start();
        Client.UnlockCharacter((CharacterIdentity)3, Client.PlayerUnlockedCharacters[FIRST]);
        Client.UnlockSkin(FIRST, 1, Client.PlayerUnlockedCharacters[FIRST], unlocksAvatar: false);
        Client.UnlockEmote(FIRST, 0, "Laugh_0_0");
        // The character marked by the start, character 3, the skin and the emote make four.
        Assert.Equal(4, Keeper.currentSquadUpdatesCount);

        NotificationEventLauncher.LaunchSquadOpenedEvent();

        Assert.Empty(Keeper.characterUpdates);
        Assert.False(Preferences.Has(NotificationsController.CHARACTER_UPDATES));
        // Skins are keyed by character and skin number, as in 0_1, while emotes are kept by name
        // in lower case. These two entries are what the squad badge still counts.
        Assert.Equal(["0_1", "laugh_0_0"], [.. Keeper.skinUpdates, .. Keeper.emotesUpdates]);
        Assert.Equal(("2", true), Squad());
        NotificationEventLauncher.LaunchSkinWatchedEvent(FIRST, 1);
        Assert.Equal(1, Keeper.currentSquadUpdatesCount);
    }

    [Fact]
    public void AnEmoteInUpperCaseIsFoundAndClearedWhenItsSkinIsShown()
    {
        Start();
        NotificationEventLauncher.LaunchSquadOpenedEvent();
        Client.UnlockEmote(FIRST, 0, "LAUGH_0_0");

        // The name is saved in lower case and looked up whatever the case of the argument, so all
        // three spellings used here reach the same entry.
        Assert.Equal("laugh_0_0", Preferences.GetString(NotificationsController.EMOTE_UPDATES));
        Assert.True(Keeper.IsNewEmote("Laugh_0_0"));
        Assert.Equal(1, Keeper.GetBruzzerEmoteUpdateCount(FIRST));

        // A skin that the character lacks is logged and clears nothing, so the count stays at 1
        // until skin 0, which owns the emote, is shown.
        NotificationEventLauncher.LaunchEmoteSectionShown(FIRST, 7);
        Assert.Contains("Error in emote notification, skinID 7 not found.", LogText);
        Assert.Equal(1, Keeper.currentSquadUpdatesCount);

        NotificationEventLauncher.LaunchEmoteSectionShown(FIRST, 0);
        Assert.Equal(
            (false, 0, ""),
            (
                Keeper.IsNewEmote("LAUGH_0_0"),
                Keeper.currentSquadUpdatesCount,
                Preferences.GetString(NotificationsController.EMOTE_UPDATES)
            )
        );
        Assert.False(badges.Squad.SceneObject.Active);
    }

    [Fact]
    public void NewAvatarsAndGesturesStayOffTheSquadBadgeAndClearWhenSeen()
    {
        Start();
        NotificationEventLauncher.LaunchSquadOpenedEvent();

        Client.UnlockAvatar("avatar_star");
        Client.UnlockGesture(2);

        // Avatars and gestures have counts and preferences of their own, so the squad counter
        // stays at 0 and hidden although both are new.
        Assert.Equal(("0", false), Squad());
        Assert.Equal((true, true), (Keeper.IsNewAvatar("avatar_star"), Keeper.IsNewGesture(2)));
        Assert.Equal(
            ("avatar_star", "2"),
            (
                Preferences.GetString(NotificationsController.AVATAR_UPDATES),
                Preferences.GetString(NotificationsController.GESTURE_UPDATES)
            )
        );

        NotificationEventLauncher.LaunchAvatarWatchedEvent("avatar_star");
        NotificationEventLauncher.LaunchGesturesSectionShown();

        Assert.Equal((0, 0), (Keeper.GetAvatarUpdateCount(), Keeper.GetGestureUpdateCount()));
        Assert.Equal(
            ("", ""),
            (
                Preferences.GetString(NotificationsController.AVATAR_UPDATES),
                Preferences.GetString(NotificationsController.GESTURE_UPDATES)
            )
        );
    }

    /// <summary>
    /// The comparison ignores order but not removal. After a visit that saw a and b, "b,a" shows
    /// nothing, while an added c shows the pip, and so does a list with only a left in it.
    /// </summary>
    [Theory]
    [InlineData("b,a", false)]
    [InlineData("a,b,c", true)]
    [InlineData("a", true)]
    public void TheShopPipShowsForAnyProductNotSeenAtTheLastVisit(string current, bool pip)
    {
        Start();
        Keeper.ShopVisited(["a", "b"]);
        Assert.Equal(
            ("a,b", false),
            (Preferences.GetString(NotificationsController.SHOP_PRODUCTS), badges.Shop.SceneObject.Active)
        );

        Keeper.CheckShopNotifications(current.Split(','));

        Assert.Equal(pip, badges.Shop.SceneObject.Active);
    }

    [Fact]
    public void TheEventsPipComparesTheJoinedIdsAndClearsOnTheEventsScreen()
    {
        Preferences.SetString(NotificationsController.GAME_EVENTS, "123");
        // The ids are joined without a separator: 12 and 3 give 123, equal to the saved text, so
        // no pip shows. Later 1 and 24 give 124, which differs and shows it.
        ClientManager.MatchEventDataManager.EventsAndModes = new() { [12] = default, [3] = default };
        Start();
        Assert.Equal(("123", false), (Keeper.events, badges.Events.SceneObject.Active));

        ClientManager.MatchEventDataManager.EventsAndModes = new() { [1] = default, [24] = default };
        Keeper.CheckEventNotifications();
        Assert.True(badges.Events.SceneObject.Active);

        // The launcher raises its section name as it becomes enabled, so spawning it acts as
        // opening the events screen: the current ids are saved and the pip goes.
        Spawn(new NotificationEventLauncher { NotificationName = NotificationEventLauncher.EVENTS_SECTION });
        Assert.Equal(
            ("124", false),
            (Preferences.GetString(NotificationsController.GAME_EVENTS), badges.Events.SceneObject.Active)
        );
    }

    [Fact]
    public void TheSocialBadgeFollowsTheRequestsLeftAsTheyAreAnswered()
    {
        Start();
        var requests = Spawn(SocialListPages.Requests());
        foreach (var id in new[] { "1111-2222-3333", "4444-5555-6666" })
            requests.AddInvitation(new Friend(new JObject { ["public_player_id"] = id, ["level"] = 1 }));

        // Two requests were added, so answering the first must leave 1 on the counter, and
        // answering the second must hide the badge.
        requests.RemoveInvitationUIElement("1111-2222-3333");
        Assert.Equal(("1", true), (Keeper.socialCounter.Text, badges.Social.SceneObject.Active));

        requests.RemoveInvitationUIElement("4444-5555-6666");
        Assert.False(badges.Social.SceneObject.Active);
    }

    /// <summary>
    /// Builds new widgets at each call while the preferences stay, so calling it twice in one test
    /// acts as a later start of the game. Preferences a test wants read at the start must be set
    /// before it.
    /// </summary>
    private void Start()
    {
        badges = NewItemBadges.Build();
        Spawn(Layouts.Box("Menu", badges.Keeper, badges.Squad, badges.Shop, badges.Events, badges.Social));
    }

    /// <summary>
    /// The text is read even when the badge is hidden, which is why an empty squad compares as "0"
    /// and false.
    /// </summary>
    private (string text, bool shown) Squad() => (Keeper.squadCounter.Text, badges.Squad.SceneObject.Active);
}
