namespace Tumbleroo.UI.MainMenu.Main;

public sealed partial class AddFriendsToTeamController
{
    public const string SHARE_TITLE_TERM = AddFriendLinkSharing.SHARE_TERMS + "title";
    public const string SHARE_SUBJECT_TERM = AddFriendLinkSharing.SHARE_TERMS + "subject";
    public const string SHARE_BODY_TERM = AddFriendLinkSharing.SHARE_TERMS + "body";
    public const string SHARED_ANALYTICS_EVENT = "Social_Add_Friend_With_Link";

    private const float SHARE_DELAY_SECONDS = 0.3f;
    private const float SHARE_BLOCK_SECONDS = 2;

    /// <summary>Bound to the share button: the game's link goes out through the system's sheet.</summary>
    public void ShareApp() => Delay.Call(SHARE_DELAY_SECONDS, ExecuteAppSharing, this);

    /// <summary>A subject without the mark goes out as it stands.</summary>
    public static string ShareSubject(string subject, string alias) =>
        subject.Replace(AddFriendLinkSharing.ALIAS_MARK, alias, StringComparison.Ordinal);

    private void ExecuteAppSharing()
    {
        ButtonBlocker.Instance?.BlockForTime(SHARE_BLOCK_SECONDS);
        var client = ClientManager.Required;
        var title = Localizer.Translate(SHARE_TITLE_TERM);
        var subject = ShareSubject(Localizer.Translate(SHARE_SUBJECT_TERM), client.PlayerAlias);
        var text = AddFriendLinkSharing.BodyOf(
            Localizer.Translate(SHARE_BODY_TERM),
            client.ShareAppURL,
            Localizer.Language.Code
        );

        // The sheet sends the game to the background, where the lobby link may drop: no return to the intro for that.
        var closed = ShareReconnection.Begin(value => MainMenuController.GoToLoadScreenWhenDisconnected = value);
        NativeShareManager.Required.Share(title, subject, text, result => ShareAppCallback(result, closed));
    }

    private static void ShareAppCallback(ShareResult result, Action closed)
    {
        if (result == ShareResult.Shared)
            AnalysisEventManager.Instance?.SendEvent(SHARED_ANALYTICS_EVENT);
        closed();
    }
}
