/*
 * Keeps the team's state in step with the lobby by listening to LobbyManager's typed events for as
 * long as this component is enabled. A handler typically updates the state first and then raises
 * TeamManager's own event, so that listeners read the new values. The player's own state lives in
 * CurrentStatus and IsHost, while the others are entries in Teammates, found by public ID; reports
 * about unknown IDs are mostly ignored. The handlers take no lock, because
 * SocketIOConnectionManager delivers its reports on the main thread.
 */
namespace Tumbleroo.Networking.Client.Lobby;

public sealed partial class TeamManager
{
    /// <summary>
    /// Every subscription here needs its twin in OnDisable. One left behind would run twice after
    /// the next enable, and MemberAdded, for example, would list the same teammate twice.
    /// </summary>
    protected override void OnEnable()
    {
        var lobby = LobbyManager.Required;
        lobby.OnDoLoginAgain += LeaveTeamState;
        lobby.OnDisconnected += Disconnected;
        lobby.OnTeamCreated += Created;
        lobby.OnInvitationSent += InvitationSent;
        lobby.OnNewTeamInvitation += InvitationReceived;
        lobby.OnJoinedTeam += Joined;
        lobby.OnLeftTeam += Left;
        lobby.OnNewTeammate += MemberAdded;
        lobby.OnTeammateSelectedChar += CharacterChanged;
        lobby.OnTeammateStatusUpdated += StatusChanged;
        lobby.OnTeammateLeft += MemberLeft;
        lobby.OnTeammateKickedOut += MemberEjected;
        lobby.OnInvitationRejected += InvitationRefused;
        lobby.OnKickedOutFromTeam += Ejected;
        lobby.OnNewTeamHost += HostChanged;
        lobby.OnTeamInvitationCancelled += InvitationWithdrawn;
        lobby.OnTeammateProfileUpdated += ProfileChanged;
        lobby.OnTeammateLevelUpdated += LevelChanged;
        // A friend may also be a teammate, so both level events share one handler, which ignores
        // anyone outside the team.
        lobby.OnFriendLevelUpdated += LevelChanged;
        lobby.OnMatchFound += MatchFound;
        lobby.OnHostUpdatedEvent += HostSelectedEvent;
    }

    protected override void OnDisable()
    {
        // Instance rather than Required: if the lobby is already gone, there is nothing to
        // unsubscribe from.
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnDoLoginAgain -= LeaveTeamState;
        lobby.OnDisconnected -= Disconnected;
        lobby.OnTeamCreated -= Created;
        lobby.OnInvitationSent -= InvitationSent;
        lobby.OnNewTeamInvitation -= InvitationReceived;
        lobby.OnJoinedTeam -= Joined;
        lobby.OnLeftTeam -= Left;
        lobby.OnNewTeammate -= MemberAdded;
        lobby.OnTeammateSelectedChar -= CharacterChanged;
        lobby.OnTeammateStatusUpdated -= StatusChanged;
        lobby.OnTeammateLeft -= MemberLeft;
        lobby.OnTeammateKickedOut -= MemberEjected;
        lobby.OnInvitationRejected -= InvitationRefused;
        lobby.OnKickedOutFromTeam -= Ejected;
        lobby.OnNewTeamHost -= HostChanged;
        lobby.OnTeamInvitationCancelled -= InvitationWithdrawn;
        lobby.OnTeammateProfileUpdated -= ProfileChanged;
        lobby.OnTeammateLevelUpdated -= LevelChanged;
        lobby.OnFriendLevelUpdated -= LevelChanged;
        lobby.OnMatchFound -= MatchFound;
        lobby.OnHostUpdatedEvent -= HostSelectedEvent;
    }

    private void LeaveTeamState() => IsCurrentlyInTeam = false;

    /// <summary>
    /// Membership is left alone on a drop: after a reconnection LobbyRejoin hands the greeting's
    /// group to RejoinTeamIfNeeded.
    /// </summary>
    private void Disconnected()
    {
        // A drop that the menu will mend in place voids the invitations; one it ignores keeps them for later.
        if (MainMenuController.GoToLoadScreenWhenDisconnected)
            ReceivedTeamInvitations.Clear();
    }

    /// <summary>
    /// The creator starts as host of a team with no teammates, so entries from an earlier team must
    /// go first.
    /// </summary>
    private void Created(string groupID)
    {
        Teammates.Clear();
        (PublicTeamID, IsHost, CurrentStatus) = (groupID, true, PlayerStatus.NOTREADY);
        // Raised only once the ID, host flag and status are set, so whoever sees it true finds
        // them ready.
        IsCurrentlyInTeam = true;
        OnTeamCreated?.Invoke(groupID);
    }

    /// <summary>
    /// Unlike Created, this takes the whole roster and the host from the server, and both the
    /// internal and the public group ID.
    /// </summary>
    private void Joined(JObject team)
    {
        SetupTeam(team.Word("group_id"), team.Word("public_group_id"), team.Array("members"), team.Word("host"));
        CurrentStatus = PlayerStatus.NOTREADY;
        IsCurrentlyInTeam = true;
    }

    private void Left()
    {
        IsCurrentlyInTeam = false;
        // In a team the shown theme can be the host's; on leaving, the player's own selection
        // comes back.
        Themes.CurrentShownThemeID = Themes.CurrentSelectedThemeID;
    }

    /// <summary>
    /// Goes through Left for the same clean-up, so listeners to the ejection find the player
    /// already out.
    /// </summary>
    private void Ejected()
    {
        Left();
        OnKickedOutFromTeam?.Invoke();
    }

    private void InvitationSent(string playerID)
    {
        // Stays pending until the player refuses or joins, or until the team fills up.
        PendingTeamInvitations.Add(playerID);
        OnInvitationSent?.Invoke(playerID);
    }

    private void InvitationRefused(string playerID)
    {
        PendingTeamInvitations.Remove(playerID);
        OnTeamInvitationRejected?.Invoke(playerID);
    }

    private void InvitationReceived(JObject payload)
    {
        var invitation = new TeamInvitation(
            payload.Word("alias"),
            payload.Word("public_player_id"),
            payload.Word("group_id")
        );
        // Checked before the invitation is stored, so a blocked one is dropped for good, not held
        // until the block ends. The check also deletes a block that has run out.
        if (InvitationBlocks.IsBlocked(invitation.hostID))
            return;
        ReceivedTeamInvitations.Add(invitation);
        OnNewTeamInvitation?.Invoke(invitation);
    }

    /// <summary>
    /// The event is raised even if no such invitation was kept, as with one from a blocked host.
    /// </summary>
    private void InvitationWithdrawn(string teamID)
    {
        RemoveReceivedTeamInvitation(teamID);
        OnTeamInvitationCancelled?.Invoke(teamID);
    }

    private void MemberAdded(JObject payload)
    {
        var teammate = new Teammate(payload.Object("new_player"), isHost: false)
        {
            currentStatus = PlayerStatus.NOTREADY,
        };
        // Works only because publicID is the same kind of ID that InvitationSent stored.
        PendingTeamInvitations.Remove(teammate.publicID);
        Teammates.Add(teammate);
        // Tested after the add, so the newcomer who takes the last place counts; a full team has
        // no room for those still invited.
        if (TeamIsFull)
            PendingTeamInvitations.Clear();
        OnNewTeammate?.Invoke(teammate);
    }

    /// <summary>
    /// Silent when nobody was removed, so a repeated report reaches listeners once. MemberEjected,
    /// in contrast, always passes the report on.
    /// </summary>
    private void MemberLeft(string playerID)
    {
        if (Remove(playerID))
            OnTeammateLeft?.Invoke(playerID);
    }

    private void MemberEjected(string playerID)
    {
        Remove(playerID);
        OnTeammateKickedOut?.Invoke(playerID);
    }

    /// <summary>
    /// True if at least one entry matched; an unknown ID changes nothing and gives false.
    /// </summary>
    private bool Remove(string playerID) => Teammates.RemoveAll(teammate => teammate.publicID == playerID) > 0;

    private void CharacterChanged(string playerID, CharacterIdentity charID, int skinID)
    {
        if (GetTeammateByPlayerID(playerID) is not { } teammate)
            return;
        (teammate.characterID, teammate.skinID) = (charID, skinID);
        OnTeammateSelectedChar?.Invoke(playerID);
    }

    private void StatusChanged(string playerID, int status)
    {
        if (playerID == OwnID)
        {
            // The cast is unchecked: a number that PlayerStatus does not name is stored as it is.
            CurrentStatus = (PlayerStatus)status;
            OnOwnStateUpdated?.Invoke();
        }
        else if (GetTeammateByPlayerID(playerID) is { } teammate)
        {
            teammate.currentStatus = (PlayerStatus)status;
            OnTeammateStateUpdated?.Invoke(playerID);
        }
    }

    private void HostChanged(string playerID)
    {
        // A host who is neither this player nor a known teammate is refused before anything
        // changes.
        if (playerID != OwnID && !IsTeammate(playerID))
            return;

        // Must come before the test of IsHost, which picks the event by the new host and not the
        // old one.
        MakeHost(playerID);
        if (IsHost)
            OnTeamHostStatusAcquired?.Invoke();
        else
            OnNewTeamHost?.Invoke(playerID);
        Themes.CurrentShownThemeID = TeamMainMenuThemeIndex;
    }

    private void ProfileChanged(
        string playerID,
        string alias,
        string aliasColorHex,
        string avatar,
        string avatarColorHex,
        int theme
    )
    {
        if (GetTeammateByPlayerID(playerID) is not { } teammate)
            return;

        (teammate.alias, teammate.aliasColorHex) = (alias, aliasColorHex);
        (teammate.avatar, teammate.avatarColorHex, teammate.themeIndex) = (avatar, avatarColorHex, theme);
        // Only the host's theme is shown; another member's is just stored. If the host moves to 3
        // while 1 is shown, 3 is shown and announced, but a later change of alias with theme still
        // 3 announces no theme.
        if (teammate.isHost && Themes.CurrentShownThemeID != theme)
        {
            Themes.CurrentShownThemeID = theme;
            OnHostChangedTheme?.Invoke();
        }
        OnTeammateProfileUpdated?.Invoke(playerID);
    }

    /// <summary>
    /// Raises no event, so a view has to read the new level for itself.
    /// </summary>
    private void LevelChanged(string playerID, ushort level) => GetTeammateByPlayerID(playerID)?.level = level;

    /// <summary>
    /// Does nothing while the team has no host.
    /// </summary>
    private void HostSelectedEvent(int eventID) => Host?.selectedEvent = eventID;

    /// <summary>
    /// Uses none of the connection details; it only resets readiness, so that everyone has to get
    /// ready again for the next match.
    /// </summary>
    private void MatchFound(string gameSessionID, string ip, ushort port, string playerSessionID)
    {
        CurrentStatus = PlayerStatus.NOTREADY;
        // Set directly, without OnTeammateStateUpdated for each one.
        foreach (var teammate in Teammates)
            teammate.currentStatus = PlayerStatus.NOTREADY;
    }
}
