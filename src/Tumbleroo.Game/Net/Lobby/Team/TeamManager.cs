namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>The player's team as the lobby reports it. The lobby decides who is in it; this only mirrors.</summary>
public sealed partial class TeamManager : Singleton<TeamManager>
{
    public const int MAXIMUM_MEMBER_COUNT = 4;

    private bool isCurrentlyInTeam;

    public event Action<string>? OnTeamCreated;
    public event Action<string>? OnInvitationSent;
    public event Action<TeamInvitation>? OnNewTeamInvitation;
    public event Action? OnJoinedTeam;
    public event Action? OnTeamLeft;
    public event Action<Teammate>? OnNewTeammate;
    public event Action<string>? OnTeammateSelectedChar;
    public event Action? OnOwnStateUpdated;
    public event Action<string>? OnTeammateStateUpdated;
    public event Action<string>? OnTeammateLeft;
    public event Action<string>? OnTeammateKickedOut;
    public event Action? OnKickedOutFromTeam;
    public event Action? OnTeamHostStatusAcquired;
    public event Action<string>? OnNewTeamHost;
    public event Action<string>? OnTeamInvitationRejected;
    public event Action<string>? OnTeamInvitationCancelled;
    public event Action<string>? OnTeammateProfileUpdated;
    public event Action? OnHostChangedTheme;

    public enum PlayerStatus
    {
        EMPTY = 0,
        NOTREADY = 1,
        READY = 2,
        DISCONNECTED = 3,
    }

    /// <summary>Cleared from outside too, when the player's account goes.</summary>
    public bool IsCurrentlyInTeam
    {
        get => isCurrentlyInTeam;
        set
        {
            if (isCurrentlyInTeam == value)
                return;
            isCurrentlyInTeam = value;
            if (value)
                OnJoinedTeam?.Invoke();
            else
                ForgetTeam();
        }
    }

    public bool IsHost { get; private set; }

    public PlayerStatus CurrentStatus { get; private set; }

    /// <summary>The other members, in the order in which they came.</summary>
    public List<Teammate> Teammates { get; private set; } = [];

    /// <summary>Null when the player hosts, or is in no team.</summary>
    public Teammate? Host => Teammates.Find(static teammate => teammate.isHost);

    /// <summary>The lobby does not tell a team's creator this id until the next greeting.</summary>
    public string? TeamID { get; private set; }

    /// <summary>The team code.</summary>
    public string PublicTeamID { get; private set; } = "";

    public List<TeamInvitation> ReceivedTeamInvitations { get; } = [];

    /// <summary>Those invited who have not answered. Someone invited twice is listed twice.</summary>
    public List<string> PendingTeamInvitations { get; private set; } = [];

    public bool TeamIsFull => Teammates.Count >= MAXIMUM_MEMBER_COUNT - 1;

    public int TeamMainMenuThemeIndex => Host?.themeIndex ?? Themes.CurrentSelectedThemeID;

    private static MainMenuThemesManager Themes => ClientManager.MainMenuThemesManager;

    private static string OwnID => ClientManager.Required.PublicPlayerID;

    public Teammate? GetTeammateByPlayerID(string playerID) =>
        Teammates.Find(teammate => teammate.publicID == playerID);

    public bool IsTeammate(string playerID) => GetTeammateByPlayerID(playerID) is not null;

    public void InvitePlayer(string playerID) => Tracked("Social_Send_Team_Invitation").SendTeamInvitation(playerID);

    public void KickOutTeammate(Teammate teammate) =>
        LobbyManager.Required.KickOutTeammate(teammate.publicID, PublicTeamID);

    public void LeaveTeam() => Tracked("Social_Team_Exit").LeaveTeam(TeamID);

    public void SetReady(bool ready)
    {
        LobbyManager.Required.SetReady(TeamID, ready);
        CurrentStatus = ready ? PlayerStatus.READY : PlayerStatus.NOTREADY;
    }

    public void AcceptTeamInvitation(string teamID)
    {
        RemoveReceivedTeamInvitation(teamID);
        Tracked("Social_Accept_Team_Invitation").AcceptTeamInvitation(teamID);
    }

    public void RejectTeamInvitation(string teamID)
    {
        RemoveReceivedTeamInvitation(teamID);
        Tracked("Social_Reject_Team_Invitation").RejectTeamInvitation(teamID);
    }

    /// <summary>Every copy goes: a team that invites twice is answered once, and must not come up again.</summary>
    public void RemoveReceivedTeamInvitation(string teamID) =>
        ReceivedTeamInvitations.RemoveAll(invitation => invitation.teamID == teamID);

    /// <param name="group">From the lobby's greeting. Without an "id" the player is in no team.</param>
    public void RejoinTeamIfNeeded(JObject group)
    {
        if (group.Has("id"))
        {
            var pending = group.List("pending_members", id => id.AsText());
            SetupTeam(
                group.Word("id"),
                group.Word("public_group_id"),
                group.Array("accepted_members"),
                group.Word("host")
            );
            PendingTeamInvitations = pending;
            ReceivedTeamInvitations.Clear();
            IsCurrentlyInTeam = true;
        }
        else if (IsCurrentlyInTeam)
            Left();
    }

    protected override void OnCreate() => TryBecomeInstance();

    private static LobbyManager Tracked(string analyticsEvent)
    {
        AnalysisEventManager.Instance?.SendEvent(analyticsEvent);
        return LobbyManager.Required;
    }

    private void SetupTeam(string groupID, string publicID, JArray members, string host)
    {
        Teammates =
        [
            .. members.Where(m => m.Word("public_player_id") != OwnID).Select(m => new Teammate(m, isHost: false)),
        ];
        (TeamID, PublicTeamID) = (groupID, publicID);

        if (host != OwnID && !IsTeammate(host))
        {
            Log.Error($"Warning: The received host ID does not correspond to any member of the team! Host id: {host}");
            host = OwnID;
        }
        MakeHost(host);
    }

    /// <summary>Every host flag follows from the latest host id, so there is never more than one.</summary>
    private void MakeHost(string playerID)
    {
        IsHost = playerID == OwnID;
        foreach (var teammate in Teammates)
            teammate.isHost = teammate.publicID == playerID;
    }

    private void ForgetTeam()
    {
        Teammates.Clear();
        PendingTeamInvitations.Clear();
        (IsHost, CurrentStatus) = (false, PlayerStatus.NOTREADY);
        if (LobbyManager.Required.IsConnected)
            OnTeamLeft?.Invoke();
    }

    public readonly record struct TeamInvitation(string hostAlias, string hostID, string teamID);
}
