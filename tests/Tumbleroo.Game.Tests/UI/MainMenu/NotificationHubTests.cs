/*
 * Checks the static launcher that tells listeners what the player has seen, and the widget that
 * shows either the next roadmap reward or the chests. The launcher's test writes everything its
 * handlers hear into one list and compares the whole sequence. The widget's tests set the player's
 * level and claimed levels with Level, spawn the widget with Widget, and compare its reward index
 * and which of its two containers is active.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class NotificationHubTests : BackendTest
{
    private readonly List<string> heard = [];

    public NotificationHubTests()
    {
        GameContent.Register();
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        // Six levels, with 10 gold at level 1 up to 60 at level 6, have to be in the login data
        // before SignIn.
        var track = Enumerable
            .Range(1, 6)
            .Select(level => new JProperty(
                $"{level}",
                Json.Parse($"{{rewards: {{gold: {level * 10}}}, milestones: []}}")
            ));
        Login.With("roadmap", new JObject(track));
        SignIn();
    }

    [Fact]
    public void EachRaiserSendsItsKeyAndNoneFailsWithoutListeners()
    {
        // Nobody has subscribed yet, and raising an event without handlers must not throw. These
        // three calls leave no trace in the list compared at the end.
        NotificationEventLauncher.LaunchSkinWatchedEvent((CharacterIdentity)100, 0);
        NotificationEventLauncher.LaunchSquadOpenedEvent();
        NotificationEventLauncher.LaunchGesturesSectionShown();

        NotificationEventLauncher.OnSectionEnabled += heard.Add;
        NotificationEventLauncher.OnCharacterWatched += heard.Add;
        NotificationEventLauncher.OnSkinWatched += heard.Add;
        NotificationEventLauncher.OnRoadmapWatched += character => heard.Add($"roadmap {(int)character}");
        NotificationEventLauncher.OnEmoteSectionShown += (character, skin) =>
            heard.Add($"emotes {(int)character} {skin}");
        NotificationEventLauncher.OnGestureSectionShown += () => heard.Add("gestures");

        NotificationEventLauncher.LaunchSquadOpenedEvent();
        NotificationEventLauncher.LaunchShopOpenedEvent();
        NotificationEventLauncher.LaunchCharacterWatchedEvent((CharacterIdentity)3);
        NotificationEventLauncher.LaunchSkinWatchedEvent((CharacterIdentity)100, 0);
        NotificationEventLauncher.LaunchRoadmapWatchedEvent((CharacterIdentity)3);
        NotificationEventLauncher.LaunchEmoteSectionShown((CharacterIdentity)3, 2);
        NotificationEventLauncher.LaunchGesturesSectionShown();
        // The component sends its name each time it becomes enabled: once on spawning and once
        // when switched off and on, hence "gameEvents" twice. The skin key above joins character
        // and skin, so 100 and 0 give 100_0.
        var screen = Spawn(new NotificationEventLauncher { NotificationName = "gameEvents" });
        screen.SceneObject.Active = false;
        screen.SceneObject.Active = true;

        Assert.Equal(
            ["Squad", "Shop", "3", "100_0", "roadmap 3", "emotes 3 2", "gestures", "gameEvents", "gameEvents"],
            heard
        );
    }

    [Fact]
    public void TheWidgetShowsTheFirstUnclaimedRewardAndThenTheNext()
    {
        Level(5, claimed: [1, 2, 4]);
        var widget = Widget();

        // Of the five reached levels 3 is the lowest not claimed. Levels count from 1 and the list
        // from 0, so its reward is at index 2.
        Assert.Equal(3, widget.unclaimedRewardIndex);
        Assert.Same(Client.Roadmap.roadmapRewards[2].reward, widget.lastUnclaimedReward);
        Assert.Equal((true, false), Views(widget));

        // Level 4 is claimed already, so the next reward skips from 3 to 5.
        Client.RoadmapClaimedLevels.Add(3);
        widget.UpdateNotification();
        Assert.Equal(5, widget.unclaimedRewardIndex);
        Assert.Same(Client.Roadmap.roadmapRewards[4].reward, widget.lastUnclaimedReward);
    }

    [Fact]
    public void WithEveryReachedLevelClaimedOrBeyondTheTrackTheChestShows()
    {
        var length = Client.Roadmap.roadmapRewards.Count;
        Level(3, claimed: [1, 2, 3]);
        var claimedAll = Widget();

        Assert.Equal((false, true), Views(claimedAll));
        Assert.False(claimedAll.lastReward.SceneObject.Parent!.Active);
        // An index of 0 means that nothing is left to claim; the card to centre is then the
        // player's own level, 3.
        Assert.Equal((0, 3), (claimedAll.unclaimedRewardIndex, claimedAll.CardLevelToCenter));

        // A level reached later brings a reward to claim, with its icon.
        Level(4, claimed: [1, 2, 3]);
        claimedAll.UpdateNotification();
        Assert.Equal((true, false), Views(claimedAll));
        Assert.True(claimedAll.lastReward.SceneObject.Parent!.Active);

        Level(length + 1, claimed: [.. Enumerable.Range(1, length)]);
        var beyond = Widget();
        Assert.Equal((false, true), Views(beyond));
        // Past the end of the track the index is the player's level and not 0, although the chest
        // shows in both cases.
        Assert.Equal((length + 1, length + 1), (beyond.unclaimedRewardIndex, beyond.CardLevelToCenter));
    }

    /// <summary>
    /// The frame after spawning lets the widget start before a test reads it, so a test calls Level
    /// first.
    /// </summary>
    private ChestAndRewardNotification Widget()
    {
        var widget = Spawn(ChestOrReward.Build());
        Frames();
        return widget;
    }

    /// <summary>
    /// Replaces the claimed levels as a whole, so a second call in a test does not add to the
    /// first. A widget already on screen needs UpdateNotification afterwards.
    /// </summary>
    private void Level(int level, int[] claimed)
    {
        ClientManager.PlayerLevelManager.PlayerLevel = level;
        Client.RoadmapClaimedLevels.Clear();
        Client.RoadmapClaimedLevels.AddRange(claimed);
    }

    private static (bool reward, bool chest) Views(ChestAndRewardNotification widget) =>
        (widget.RewardContainer.SceneObject.Active, widget.ChestsContainer.SceneObject.Active);
}
