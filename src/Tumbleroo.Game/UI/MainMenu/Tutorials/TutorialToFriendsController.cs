namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// Writes the friends-invitation modal's text around the reward that the first shared invitation earns. It must only
/// be made while that reward is still pending.
/// </summary>
public sealed class TutorialToFriendsController : Component
{
    public const string MODAL_MESSAGE_PREFIX_TERM = "ui/tuto/friends_modal_prefix";
    public const string MODAL_MESSAGE_SUFIX_TERM = "ui/tuto/friends_modal_sufix";
    public const string TEXT_COIN_IMAGE_KEY = "<sprite=\"COIN\" index=0> ";
    public const string TEXT_GEM_IMAGE_KEY = "<sprite=\"GEM\" index=0> ";
    public const string INVITE_EVENT = "Tutorial_Invite_Friends_With_Link";

    public required Label modalMessageText;

    /// <summary>The currency's icon before the amount: gems for gems, coins for anything else.</summary>
    public static string CurrencyIconOf(RewardTypes type) =>
        type == RewardTypes.Gems ? TEXT_GEM_IMAGE_KEY : TEXT_COIN_IMAGE_KEY;

    public static string MessageOf(EntityData reward) =>
        $"{Localizer.Translate(MODAL_MESSAGE_PREFIX_TERM)} {CurrencyIconOf(reward.type)}{reward.value} {Localizer.Translate(MODAL_MESSAGE_SUFIX_TERM)}";

    protected override void OnCreate()
    {
        var client = ClientManager.Required;
        if (
            client.PendingMilestones.GetValueOrDefault(MainMenuTutorialsController.MILESTONE_FRIENDS_REWARD) is
            { } pending
        )
            modalMessageText.Text = MessageOf(pending.rewardEntity);
        AnalysisEventManager.Instance?.SendEvent(INVITE_EVENT);
        client.CompleteMilestone(MainMenuTutorialsController.MILESTONE_FRIENDS_TUTORIAL);
    }

    protected override void OnDestroy() => UIEvents.Send(MainMenuTutorial.TRIGGER_INVITATIONS_EVENT);
}
