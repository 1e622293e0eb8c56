namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>A friend online, with what can be done about the team: invite, or why not.</summary>
public sealed class AddFriendsToTeamFriendsListElement : FriendsListElement
{
    public required Button inviteButton;
    public required SceneObject invitedStateObject;
    public required SceneObject teamedStateObject;
    public required SceneObject disabledInviteButtonStateObject;

    private bool alreadyInvitedToTeam;

    /// <summary>Set as the lobby confirms an invitation or its refusal.</summary>
    public bool AlreadyInvitedToTeam
    {
        get => alreadyInvitedToTeam;
        set
        {
            alreadyInvitedToTeam = value;
            if (data is not null)
                RefreshUI(data);
        }
    }

    /// <summary>The state that the row shows; the first that holds wins.</summary>
    public InviteState State { get; private set; }

    public enum InviteState
    {
        INVITE,
        INVITED,
        IN_TEAM,
        INVITE_DISABLED,
    }

    public override void RefreshUI(Friend friend)
    {
        base.RefreshUI(friend);
        var team = TeamManager.Required;
        State =
            alreadyInvitedToTeam ? InviteState.INVITED
            : team.IsTeammate(friend.publicID) ? InviteState.IN_TEAM
            : team.TeamIsFull || friend.inTeam || friend.state == Friend.State.BUSY ? InviteState.INVITE_DISABLED
            : InviteState.INVITE;
        invitedStateObject.Active = State == InviteState.INVITED;
        teamedStateObject.Active = State == InviteState.IN_TEAM;
        disabledInviteButtonStateObject.Active = State == InviteState.INVITE_DISABLED;
        inviteButton.SceneObject.Active = State == InviteState.INVITE;
        inviteButton.Interactable = true;
    }

    /// <summary>Bound to the invite button. It waits for the lobby's word before the row says "invited".</summary>
    public void Invite()
    {
        if (data is null || State != InviteState.INVITE || !inviteButton.Interactable)
            return;

        // A second press before the answer would send a second invitation.
        inviteButton.Interactable = false;
        TeamManager.Required.InvitePlayer(data.publicID);
    }
}
