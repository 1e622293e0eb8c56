using Tumbleroo.Content.Screens;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Teams made and joined as the lobby makes and joins them, for journeys whose screens stand on a team.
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
}
