/*
 * Each row shows one of four states for a friend: invite, greyed invite, invited or in team. Setup
 * binds the row to its friend and to the team's join and leave events, RefreshUI gathers the facts
 * from TeamManager, and InviteStateOf turns them into a state without touching the scene. A team
 * event leads back to RefreshUI with the friend's current entry from FriendsManager, so the row
 * follows changes made elsewhere.
 */
namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>A friend in the friends tab, with the state of inviting him into the player's team.</summary>
public sealed class SocialFriendsListElement : FriendsListElement
{
    private const float REMOVE_BLOCK_SECONDS = 0.5f;

    public required SceneObject inviteButtonStateObject;
    public required SceneObject disabledInviteButtonStateObject;
    public required SceneObject invitedStateObject;
    public required SceneObject inTeamStateObject;
    public FriendsController? controller;

    private TeamManager? boundTeam;

    public void Setup(Friend friend, FriendsController owner)
    {
        (data, controller) = (friend, owner);
        RefreshUI(friend);
        // Subscribes once, however often the row is set up again, as a second subscription would
        // refresh it twice per event. With no TeamManager yet, a later Setup tries again.
        if (boundTeam is null && TeamManager.Instance is { } team)
        {
            boundTeam = team;
            team.OnNewTeammate += OnTeammateJoined;
            team.OnTeammateLeft += OnTeamChanged;
        }
    }

    public override void RefreshUI(Friend friend)
    {
        base.RefreshUI(friend);
        var team = TeamManager.Instance;
        // Without a TeamManager all five facts are false, so the friend's own state alone decides.
        var (invite, invited, inTeam) = InviteStateOf(
            friend,
            team?.IsTeammate(friend.publicID) ?? false,
            team?.PendingTeamInvitations.Contains(friend.publicID) ?? false,
            team?.IsCurrentlyInTeam ?? false,
            team?.IsHost ?? false,
            team?.TeamIsFull ?? false
        );
        inviteButtonStateObject.Active = invite;
        invitedStateObject.Active = invited;
        inTeamStateObject.Active = inTeam;
        // InviteStateOf sets at most one flag, so this fourth object makes exactly one of the four
        // active.
        disabledInviteButtonStateObject.Active = !invite && !invited && !inTeam;
    }

    /// <summary>Which of invite, invited and in-team shows; with none, the invite button shows greyed.</summary>
    public static (bool Invite, bool Invited, bool InTeam) InviteStateOf(
        Friend friend,
        bool isTeammate,
        bool isInvited,
        bool playerInTeam,
        bool playerIsHost,
        bool teamIsFull
    )
    {
        if (isTeammate)
            return (false, false, true);
        if (isInvited)
            return (false, true, false);
        // The friend must be neither busy nor disconnected, and in no team of his own.
        var reachable = friend.state is not (Friend.State.BUSY or Friend.State.DISCONNECTED) && !friend.inTeam;
        // A player without a team may invite; inside one, only the host may, while a place is
        // free. A non-host with a reachable friend gets (false, false, false), the greyed button.
        var mayInvite = playerInTeam ? playerIsHost && !teamIsFull : true;
        return (reachable && mayInvite, false, false);
    }

    public void InviteFriend()
    {
        if (data is null)
            return;
        // Shows the invitation as sent without waiting for an answer; the next RefreshUI replaces
        // this with what TeamManager reports.
        disabledInviteButtonStateObject.Active = inviteButtonStateObject.Active = false;
        invitedStateObject.Active = true;
        controller?.Invite(data);
    }

    public void RemoveFriend()
    {
        if (data is null)
            return;
        ButtonBlocker.Instance?.BlockForTime(REMOVE_BLOCK_SECONDS);
        controller?.ShowDeleteFriendConfirmationPopup(data);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Unsubscribes from the instance that Setup stored, not from whatever TeamManager.Instance
        // returns by now.
        if (boundTeam.OrNull() is { } team)
        {
            team.OnNewTeammate -= OnTeammateJoined;
            team.OnTeammateLeft -= OnTeamChanged;
        }
    }

    private void OnTeammateJoined(Teammate _) => OnTeamChanged("");

    private void OnTeamChanged(string _)
    {
        // Fetches the friend anew by ID, since the stored one may be out of date. If he is no
        // longer in the list, the row stays as it is.
        if (data is not null && FriendsManager.Instance?.FriendsByID.GetValueOrDefault(data.publicID) is { } current)
            RefreshUI(current);
    }
}
