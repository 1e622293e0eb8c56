/*
 * Handles the team code: creating, copying, sharing and entering one. Creating and checking are
 * requests to the lobby, whose answers come back to OnTeamCreated and OnTeamCodeChecked, handlers
 * that OnStart subscribes. Sharing without a team takes both steps: ShareCode sets sharingCode and
 * asks for a team, and OnTeamCreated then opens the share sheet. ShowTeamCodeArea swaps the create
 * button for the code as the player joins or leaves a team.
 */
namespace Tumbleroo.UI.MainMenu.Social;

public sealed partial class FriendsController
{
    public const string SHARE_TERMS = "ui/social/friend/teamcode_share_";
    public const int MIN_CODE_LENGTH = 5;
    public const int MAX_CODE_LENGTH = 8;
    private const float SHARE_BLOCK_SECONDS = 2;
    private const float COPIED_SECONDS = 2;

    public required Button createCodeButton;
    public required SceneObject teamCodeLabel;
    public required Label teamCodeText;
    public required SceneObject joinWithCodePopUp;
    public required TextField inputField;
    public required Button joinButton;
    public required SceneObject teamCodeError;
    public required Label errorText;
    public required SceneObject copiedText;

    public Popup? softLoadingScreen;
    public string inputTeamID = "";
    /// <summary>
    /// Tells a team created for sharing from one made with the create button, which opens no share
    /// sheet.
    /// </summary>
    public bool sharingCode;

    private Tween? hidingError;
    private Tween? hidingCopied;

    /// <summary>The term of the error text for an answer's code; null keeps what the text shows.</summary>
    public static string? TeamCodeErrorTermOf(string? errorCode) =>
        errorCode switch
        {
            "INVALID_GROUP_ID" => "ui/social/friend/invalid_code",
            "GROUP_FULL" => "ui/social/friend/error_team_full",
            "GENERIC_ERROR" => "ui/social/friend/error_invalid_teamcode",
            _ => null,
        };

    /// <summary>
    /// Both ends count: 5 and 8 characters pass, 4 and 9 do not. The characters themselves are left
    /// for the lobby to judge.
    /// </summary>
    public static bool IsJoinableCodeLength(string text) => text.Length is >= MIN_CODE_LENGTH and <= MAX_CODE_LENGTH;

    public void CreateTeamCode() => LobbyManager.Instance?.SendTeamInvitation("");

    public void CopyTeamCode()
    {
        copiedText.Active = true;
        App.Shell.Clipboard = teamCodeText.Text;
        // Without this the first timer would cut a second copy short: copying at 0 and 1.5 seconds
        // hides the text at 3.5, not at 2.
        hidingCopied?.Kill();
        hidingCopied = Delay.Call(COPIED_SECONDS, () => copiedText.Active = false, this);
    }

    public void ShareCode()
    {
        if (TeamManager.Instance?.IsCurrentlyInTeam == true)
            ShareTeamLink();
        else
        {
            // Set before the request, so that OnTeamCreated finds it however soon the answer
            // comes.
            sharingCode = true;
            CreateTeamCode();
        }
    }

    public void JoinWithCode() => joinWithCodePopUp.Active = true;

    public void CloseJoinWithCodePopUp() => joinWithCodePopUp.Active = false;

    public void CheckTeamID()
    {
        inputTeamID = inputField.Text;
        LobbyManager.Instance?.CheckTeamCode(inputTeamID);
    }

    public void OnInputFieldValueChanged() => joinButton.Interactable = IsJoinableCodeLength(inputField.Text);

    public void OnInputFieldSelected()
    {
        inputField.MoveCaretToEnd();
        var clipboard = App.Shell.Clipboard ?? "";
        // Length is the one test, and the paste replaces what was typed. Codes of 5 to 7
        // characters are valid but are not pasted by themselves.
        if (clipboard.Length == CodeLeghtForAutoPaste)
            inputField.Text = clipboard;
    }

    private void ShowTeamCodeArea()
    {
        var inTeam = TeamManager.Instance?.IsCurrentlyInTeam == true;
        createCodeButton.SceneObject.Active = !inTeam;
        teamCodeLabel.Active = inTeam;
        if (inTeam)
            teamCodeText.Text = TeamManager.Instance!.PublicTeamID;
    }

    private void OnTeamCreated(string _)
    {
        ShowTeamCodeArea();
        if (!sharingCode)
            return;
        // Cleared before sharing, so the next team created does not open the sheet again.
        sharingCode = false;
        ShareTeamLink();
    }

    private void ShareTeamLink()
    {
        // Without a sheet nothing would call back, and the menu's reconnection would stay switched off.
        if (NativeShareManager.Instance is not { } sheet)
            return;
        ButtonBlocker.Instance?.BlockForTime(SHARE_BLOCK_SECONDS);
        // The ID is joined straight on, so the configured URL must already end with any separator
        // it needs.
        var link =
            ClientManager.Required.JoinTeamURL.Replace("@lang@", Localizer.Language.Code, StringComparison.Ordinal)
            + TeamManager.Instance?.PublicTeamID;
        // Begun before the sheet opens, so its callback has something to end; whenBack runs
        // whatever the sheet answers.
        var whenBack = ShareReconnection.Begin(on => MainMenuController.GoToLoadScreenWhenDisconnected = on);
        sheet.Share(
            Localizer.Translate(SHARE_TERMS + "title"),
            Localizer.Translate(SHARE_TERMS + "subject"),
            Localizer.Translate(SHARE_TERMS + "body") + "\n\n" + link,
            _ => whenBack()
        );
    }

    private void OnTeamCodeChecked(string groupID, string errorCode)
    {
        if (!string.IsNullOrEmpty(groupID))
        {
            CloseJoinWithCodePopUp();
            LobbyManager.Instance?.AcceptTeamInvitation(groupID);
            return;
        }
        // An unlisted error code still shows the error, with the text it had before.
        if (TeamCodeErrorTermOf(errorCode) is { } term)
            errorText.Term = term;
        teamCodeError.Active = true;
        // Each failed check gets its full time: failures at 0 and 4 seconds hide the error at 9,
        // not at 5.
        hidingError?.Kill();
        hidingError = Delay.Call(INVALID_CODE_TIME, () => teamCodeError.Active = false, this);
    }
}
