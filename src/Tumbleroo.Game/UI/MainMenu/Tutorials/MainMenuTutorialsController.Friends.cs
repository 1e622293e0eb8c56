using static Tumbleroo.UI.MainMenu.MainMenuTutorial;

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    public const string CURRENCY_ICON_PARAMETER = "CURRENCY_ICON";
    public const string CURRENCY_VALUE_PARAMETER = "CURRENCY_VALUE";

    /// <summary>The menu's social window; set once both are built.</summary>
    public SocialWindow? socialWindow;

    /// <summary>Points at the friends window, with what the first shared invitation earns in the bubble.</summary>
    public void ShowTutorialToFriends()
    {
        AnalysisEventManager.Instance?.SendEvent(TutorialToFriendsController.INVITE_EVENT);
        Client.CompleteMilestone(MILESTONE_FRIENDS_TUTORIAL);
        socialWindow.OrNull()?.SetAddFriendsTabAsDefault();
        var settings = SettingsOf(MainMenuTutorialType.TO_FRIENDS);
        if (Client.PendingMilestones.GetValueOrDefault(MILESTONE_FRIENDS_REWARD) is { } pending)
            settings.AddMessageParameters(FriendsRewardParameters(pending.rewardEntity));
        CreateStep(MainMenuTutorialType.TO_FRIENDS, settings: settings);
    }

    /// <summary>The icon of the reward's currency, then its amount.</summary>
    public static List<MessageParameter> FriendsRewardParameters(EntityData reward) =>
        [
            new(CURRENCY_ICON_PARAMETER, TutorialToFriendsController.CurrencyIconOf(reward.type)),
            new(CURRENCY_VALUE_PARAMETER, reward.value),
        ];
}
