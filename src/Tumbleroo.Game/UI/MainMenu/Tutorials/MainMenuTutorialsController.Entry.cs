/*
 * Chooses the one lesson or popup that the main menu opens next. OpenFirstDue takes an action from
 * FirstDue, which tests the ShouldShow conditions in order of priority and returns the first
 * match; with no match, OpenNothing handles pending shortcuts, invitations and missed
 * notifications instead. The conditions only read the player's progress in Client and Levels, but
 * FirstDue also caches the level when it picks the level-up popup, so calling it just to look
 * would use that announcement up. Each path must end by releasing the ButtonBlocker key held for
 * this controller, either here or in the action chosen.
 */
namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    /// <summary>The video level-up is offered once this much experience would finish the level anyway.</summary>
    public const int LEVEL_UP_BY_AD_EXPERIENCE = 70;

    /// <summary>A new player has claimed nothing on the reward track.</summary>
    public bool ShouldShowRoadmapTutorial() => Client.RoadmapClaimedLevels.Count == 0;

    /// <summary>Some owned character can still take points toward its last level; the player's own points are checked apart.</summary>
    public bool ShouldShowPowerPointsAsignationModal() =>
        Client.PlayerUnlockedCharacters.Any(owned =>
            Client.Characters.GetValueOrDefault(owned.Key) is { levels: [.., var last] }
            && owned.Value.improvementPoints < last.requirements.points
        );

    /// <summary>No race yet, though a character has been improved.</summary>
    public bool ShouldShowPlayTutorial() => Client.NumGamesPlayed <= 0 && AnyCharacterImproved();

    public bool ShouldShowGoToBattlePassTutorial() => !Client.MilestoneWasReached(MILESTONE_BATTLE_PASS_REWARD);

    public bool ShouldShowBruzzersTutorial() => !Client.MilestoneWasReached(MILESTONE_ROADMAP_UNLOCK_LEVEL);

    public bool ShouldShowTutorialToBruzzerSetupRecovery() => !Client.MilestoneWasReached(MILESTONE_BRUZZER_PWU);

    /// <summary>
    /// One missing consent is enough to ask, but reaching the milestone rules the question out, and
    /// the experience must be strictly above the requirement.
    /// </summary>
    public bool ShouldShowOptInPopup() =>
        !(Client.PersonalizedAds && Client.ConsentAnalytics)
        && !Client.MilestoneWasReached(MILESTONE_OPT_IN)
        && Levels.PlayerTotalExperience > Client.OptInMinExperienceRequirement;

    public bool ShouldShowFriendsInviteTutorial() =>
        !Client.MilestoneWasReached(MILESTONE_FRIENDS_TUTORIAL)
        && !Client.MilestoneWasReached(MILESTONE_FRIENDS_REWARD)
        && Levels.PlayerTotalExperience > Client.FriendsInvitationTutorialExpMinRequirement;

    /// <summary>
    /// Holds until Levels.CacheLevel brings the cached level up to the current one, which FirstDue
    /// does as it picks the popup.
    /// </summary>
    private bool ShouldShowLevelUpModal() => Levels.CachedPlayerLevel < Levels.PlayerLevel;

    private bool ShouldShowLevelUpByAdModal()
    {
        // The level is also the index of the experience needed, so the Count checks must come
        // before the lookup. With 200 needed, 130 experience gives 130 + 70 = 200 and the video is
        // offered; 129 is one short.
        var level = Levels.PlayerLevel;
        return Client.GameAlreadyPlayed
            && level >= 2
            && level < Client.Roadmap.roadmapRewards.Count
            && level < Levels.ExpNeededForEachLevel.Count
            && Levels.PlayerExperience + LEVEL_UP_BY_AD_EXPERIENCE >= Levels.ExpNeededForEachLevel[level];
    }

    private bool ShouldShowInAppReview() =>
        !Client.InAppReviewShown && Levels.PlayerTotalExperience > Client.InAppReviewMinExperience;

    // The first row that holds decides; every row but the last drops a pending shortcut.
    private void OpenFirstDue()
    {
        var action = FirstDue();
        if (action is null)
        {
            OpenNothing();
            return;
        }
        shortcutsController.ClearShortcutIfAny();
        // Delegates to the same method on the same object compare equal, so this recognises the
        // review. It starts at once because its routine does its own waiting.
        if (action == StartInAppReview)
            action();
        else
            Delay.Call(delayToShowFirstModal, action, this);
    }

    private Action? FirstDue()
    {
        if (ShouldShowRoadmapTutorial())
            return ShowTutorialToRoadmap;
        // Both parts are needed: points to hand out, and a character still able to take them.
        if (Client.ImprovementPoints > 0 && ShouldShowPowerPointsAsignationModal())
            return OpenAssignTokensPopUp;
        if (ShouldShowPlayTutorial())
            return ShowTutorialHandToPlay;
        if (ShouldShowGoToBattlePassTutorial())
            return ShowTutorialToBattlepass;
        if (ShouldShowBruzzersTutorial())
            return ShowTutorialToBruzzers;
        // Reached only once the roadmap level has been bought, since the row above returns
        // otherwise; the lesson therefore resumes at the set-up.
        if (ShouldShowTutorialToBruzzerSetupRecovery())
            return ShowTutorialToBruzzersSetUpRecovery;
        if (ShouldShowLevelUpModal())
        {
            // Marked as announced at once, so that a reload before the popup does not announce it twice.
            Levels.CacheLevel();
            return ShowLevelUpModal;
        }
        if (ShouldShowLevelUpByAdModal())
            return ShowLevelUpByAdModal;
        if (ShouldShowInAppReview())
            return StartInAppReview;
        var (optIn, friends) = (ShouldShowOptInPopup(), ShouldShowFriendsInviteTutorial());
        if (optIn && friends)
        {
            // When both are due, the lower experience requirement goes first: friends at 300
            // precedes opt-in at 500, and a tie goes to opt-in. The friends lesson completes its
            // milestone as it opens, which leaves opt-in for a later pass.
            return Client.FriendsInvitationTutorialExpMinRequirement < Client.OptInMinExperienceRequirement
                ? ShowTutorialToFriends
                : ShopOptInPopup;
        }
        if (friends)
            return ShowTutorialToFriends;
        return optIn ? ShopOptInPopup : null;
    }

    private void OpenNothing()
    {
        shortcutsController.UseShortcutIfNeeded();
        UIEvents.Send(TRIGGER_INVITATIONS_EVENT);
        if (ClientManager.MatchEventDataManager.MissedEventPopUpShown)
        {
            ButtonBlocker.Instance?.UnlockWithKey(this);
            return;
        }
        // The key is kept through the delay and released only after the missed notifications were
        // asked for, so the menu does not answer in between.
        Delay.Call(
            delayToShowFirstModal,
            () =>
            {
                MainMenuController.Instance?.OpenMissedNotificationUpdate();
                ButtonBlocker.Instance?.UnlockWithKey(this);
            },
            this
        );
    }
}
