using System.Globalization;

namespace Tumbleroo.UI.Social.Invitations;

/// <summary>One team's invitation, with a switch that silences its host for a while once the popup closes.</summary>
public sealed class TeamInvitationPopup : Component
{
    public const string NAME = "JoinTeamInvitation";
    public const string BLOCK_TIME_PARAMETER = "blockTime";

    public required Toggle toggle;
    public required TextParameters toggleTextParam;
    public string invitationHostID = "";

    public void Setup(TeamManager.TeamInvitation invitation)
    {
        invitationHostID = invitation.hostID;
        toggleTextParam.Set(BLOCK_TIME_PARAMETER, BlockingMinutes.ToString(CultureInfo.InvariantCulture));
    }

    private static float BlockingMinutes => ClientManager.Instance?.TeamInvitationBlockingTime ?? 0;

    // However the popup goes, by an answer, a cancellation or the menu closing, the player's choice holds.
    protected override void OnDisable()
    {
        if (toggle.IsOn && invitationHostID.Length > 0)
            InvitationBlocks.Block(invitationHostID, DateTimeUtils.Now.AddMinutes(BlockingMinutes));
    }
}
