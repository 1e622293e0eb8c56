namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>A friend in the main menu's list of friends to bring into the team: exactly one of its four states shows.</summary>
public sealed class AddFriendsToTeamFriendsListElement : FriendsListElement
{
    public enum TeamInviteState
    {
        Invite,
        DisabledInvite,
        Teamed,
        Invited,
    }

    public required SceneObject inviteButtonStateObject;
    public required SceneObject disabledInviteButtonStateObject;
    public required SceneObject teamedStateObject;
    public required SceneObject invitedStateObject;

    private bool alreadyInvitedToTeam;

    /// <summary>Whether the player already invited this friend; setting it shows the row again.</summary>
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

    /// <summary>Which state shows. Unlike the friends tab's row, this one offers the invitation to a friend who is offline.</summary>
    public static TeamInviteState StateOf(Friend friend, bool alreadyInvited, bool isTeammate, bool teamIsFull)
    {
        if (alreadyInvited)
            return TeamInviteState.Invited;
        if (isTeammate)
            return TeamInviteState.Teamed;
        if (teamIsFull || friend.inTeam || friend.state == Friend.State.BUSY)
            return TeamInviteState.DisabledInvite;
        return TeamInviteState.Invite;
    }

    public override void RefreshUI(Friend friend)
    {
        var team = TeamManager.Instance;
        var state = StateOf(
            friend,
            alreadyInvitedToTeam,
            team?.IsTeammate(friend.publicID) ?? false,
            team?.TeamIsFull ?? false
        );
        inviteButtonStateObject.Active = state == TeamInviteState.Invite;
        disabledInviteButtonStateObject.Active = state == TeamInviteState.DisabledInvite;
        teamedStateObject.Active = state == TeamInviteState.Teamed;
        invitedStateObject.Active = state == TeamInviteState.Invited;
        base.RefreshUI(friend);
    }

    public void SendTeamInvitation()
    {
        if (data is not null)
            TeamManager.Instance?.InvitePlayer(data.publicID);
    }
}
