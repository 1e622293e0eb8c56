using Tumbleroo.Content.Screens;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Teams made and joined as the lobby makes and joins them, and invitations sent and links followed, for journeys whose
// screens stand on a team.
internal sealed partial class PlayedGame
{
    /// <summary>The player's team is made, as a first invitation makes it, and the main view shows its code.</summary>
    private static void MakeTeam(UIDriver driver)
    {
        var team = TeamManager.Required;
        if (!team.IsCurrentlyInTeam)
            LobbyManager.Required.SendTeamInvitation("");
        using (MainThread.BeginAwaiting())
            driver.Until(() => team.IsCurrentlyInTeam && team.PublicTeamID != "" ? null : "No team was made.");
        driver.ExpectIn(MainView.TEAM_CODE, team.PublicTeamID);
    }

    /// <summary>Joins the team of that code as a team-code link does: checked first, then accepted.</summary>
    private static void JoinTeam(UIDriver driver, string code)
    {
        var (lobby, team) = (LobbyManager.Required, TeamManager.Required);
        var refusal = "";
        void Checked(string teamID, string error)
        {
            lobby.OnTeamCodeChecked -= Checked;
            if (teamID == "")
                refusal = error == "" ? "refused" : error;
            else
                lobby.AcceptTeamInvitation(teamID);
        }
        lobby.OnTeamCodeChecked += Checked;
        lobby.CheckTeamCode(code.Trim());
        using (MainThread.BeginAwaiting())
            driver.Until(() =>
                refusal != "" ? throw new StepFailedException($"The lobby refused the code \"{code}\": {refusal}.")
                : team.IsCurrentlyInTeam && team.PublicTeamID == code.Trim() ? null
                : $"Not in the team \"{code}\" yet."
            );
    }

    /// <summary>
    /// "invite [ID]": the lobby makes the player a team if there is none, and sends that friend an invitation to it, as
    /// the invitation screen does. The id may come at the end of a text, as the profile shows it: "ID: 1234-5678-9012".
    /// </summary>
    private static void Invite(UIDriver driver, string id)
    {
        var friend = id.Split(' ', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        OnLobby(driver);
        var team = TeamManager.Required;
        team.InvitePlayer(friend);
        using (MainThread.BeginAwaiting())
            driver.Until(() =>
                !team.IsCurrentlyInTeam || team.PublicTeamID == "" ? "The lobby has made no team."
                : friend == "" || team.PendingTeamInvitations.Contains(friend) || team.IsTeammate(friend) ? null
                : $"The lobby has sent no invitation to {friend}; the lobby invites only friends who are on it."
            );
    }

    /// <summary>"link URL": the game is handed a link, as the system hands over one that the player opened.</summary>
    private static void Follow(UIDriver driver, string url)
    {
        if (DeepLinksManager.GetDeepLinkFunctionName(url) == "")
            throw new StepFailedException(
                $"\"{url}\" is no link of the game, such as tumbleroo://link/jointeam?token=CODE."
            );
        driver.Until(() => DeepLinksManager.Instance is null ? "The game takes no links yet." : null);
        DeepLinksManager.Required.OnDeepLinkActivated(url);
    }

    private static void OnLobby(UIDriver driver) =>
        driver.Until(() =>
            TeamManager.Instance is null || LobbyManager.Instance is not { IsConnected: true }
                ? "The game is not on the lobby."
                : null
        );
}
