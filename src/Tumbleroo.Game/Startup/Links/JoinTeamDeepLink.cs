/*
 * Takes the team token from an opened link, waits until the lobby is connected, has the lobby
 * check the code, and then accepts the invitation or shows why it was refused. Control passes
 * through two lobby events: CheckOnceConnected subscribes to one of them at a time, and both
 * handlers drop the subscriptions before going on. The code being checked is kept in teamCode,
 * which a later link overwrites.
 */
namespace Tumbleroo.Startup;

/// <summary>Puts the player into the team of whoever shared the link.</summary>
public sealed class JoinTeamDeepLink : DeepLinkListener
{
    private const string TERMS = "ui/social/friend/";
    private const float CHECK_TEAM_DELAY = 0.1f;

    private string teamCode = "";

    public override string DeepLinkFunctionName => "jointeam";

    protected override void OnDeepLinkActivated(DeepLinksManager.DeepLinkInvokation link)
    {
        if (link.parameters.TryGetValue(PARAM_TOKEN, out var token))
        {
            teamCode = token;
            Delay.Call(CHECK_TEAM_DELAY, CheckOnceConnected, this);
            return;
        }
        GlobalUIManager.Required.ShowErrorGenericPopup(TERMS + "error_invalid_teamcode", TERMS + "error_accept", null);
        Log.Error("Could not get team token from url");
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        LobbyManager.Instance?.OnConnectedToLobby -= OnConnected;
        LobbyManager.Instance?.OnTeamCodeChecked -= OnChecked;
    }

    private void OnConnected(JObject greeting) => CheckOnceConnected();

    private void CheckOnceConnected()
    {
        // Clears what an earlier link or the connection event left subscribed, so that a repeated
        // pass never attaches a handler twice.
        StopListening();
        var lobby = LobbyManager.Required;
        if (!lobby.IsConnected)
        {
            lobby.OnConnectedToLobby += OnConnected;
            return;
        }
        lobby.OnTeamCodeChecked += OnChecked;
        lobby.CheckTeamCode(teamCode);
    }

    private void OnChecked(string teamID, string error)
    {
        StopListening();
        // An empty team id means a refusal, and the error then picks the text: GROUP_FULL gives
        // "ui/social/friend/error_team_full", while an unlisted error gives null and so no popup.
        if (teamID != "")
        {
            LobbyManager.Required.AcceptTeamInvitation(teamID);
            return;
        }
        var term = error switch
        {
            "INVALID_GROUP_ID" => "invalid_code",
            "GROUP_FULL" => "error_team_full",
            "GENERIC_ERROR" => "error_invalid_teamcode",
            _ => null,
        };
        // The menu's view pops up the same refusal when it shows; one popup is enough.
        if (MainMenuController.Instance is { } menu && menu.Exists() && menu.MainViewController.ShowsTeamCodeRefusals)
            return;
        if (term is not null)
            GlobalUIManager.Required.ShowErrorGenericPopup(TERMS + "wow", TERMS + term, TERMS + "error_accept", null);
    }
}
