using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Steps that put players in a team through the lobby, as the invitation screens send and answer invitations.
internal sealed partial class PlayedGame
{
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
