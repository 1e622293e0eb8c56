namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>
/// Shares the player's add-friend link. The first share completes the invitation milestones, shows their reward and
/// only then opens the share sheet; later shares open it at once.
/// </summary>
public static class AddFriendLinkSharing
{
    public const string REWARD_MILESTONE = "FRIENDS_INVITATION_REWARD";
    public const string TUTORIAL_MILESTONE = "FRIENDS_INVITATION_TUTORIAL";
    public const string SHARE_TERMS = "ui/social/addfriends/native_share_";
    public const string ALIAS_MARK = "[PLAYER_ALIAS]";
    private const float START_DELAY = 0.3f;
    private const float BLOCK_SECONDS = 2;

    /// <summary>Raised when a milestone answer came, whatever it said, so that a reward label can be set again.</summary>
    public static event Action? MilestoneAnswered;

    static AddFriendLinkSharing() => FrameLoop.Resetting += () => MilestoneAnswered = null;

    public static void Share() => Delay.Call(START_DELAY, Begin, ClientManager.Instance);

    /// <summary>The text that goes out: the body, a blank line and the link in the current language.</summary>
    public static string BodyOf(string body, string link, string languageCode) =>
        body + "\n\n" + LinkOf(link, languageCode);

    public static string LinkOf(string link, string languageCode) =>
        link.Replace("@lang@", languageCode, StringComparison.Ordinal);

    private static void Begin()
    {
        ButtonBlocker.Instance?.BlockForTime(BLOCK_SECONDS);
        var client = ClientManager.Required;
        if (client.MilestoneWasReached(REWARD_MILESTONE))
        {
            OpenSheet(client);
            return;
        }
        client.CompleteMilestone(TUTORIAL_MILESTONE);
        client.CompleteMilestone(REWARD_MILESTONE, OnRewardAnswered);
    }

    private static void OnRewardAnswered(APIRequest.Response answer)
    {
        MilestoneAnswered?.Invoke();
        if (!answer.Succeeded || answer.data?["reward"] is not JObject reward)
            return;
        MainMenuController.Instance?.OpenRewardPopup(new TransactionData(reward), Share);
    }

    private static void OpenSheet(ClientManager client)
    {
        var title = Localizer.Translate(SHARE_TERMS + "title");
        var subject = Localizer
            .Translate(SHARE_TERMS + "subject")
            .Replace(ALIAS_MARK, client.PlayerAlias, StringComparison.Ordinal);
        var text = BodyOf(Localizer.Translate(SHARE_TERMS + "body"), client.ShareAppURL, Localizer.Language.Code);
        var whenBack = ShareReconnection.Begin(on => MainMenuController.GoToLoadScreenWhenDisconnected = on);
        NativeShareManager.Required.Share(
            title,
            subject,
            text,
            result =>
            {
                ButtonBlocker.Instance?.BlockForTime(BLOCK_SECONDS);
                if (result == ShareResult.Shared)
                    AnalysisEventManager.Instance?.SendEvent("Social_Add_Friend_With_Link");
                whenBack();
            }
        );
    }
}
