namespace Tumbleroo.UI.Social.Invitations;

/// <summary>
/// Turns the team invitations that the player has received into popups, one per team, while the menu lets them
/// interrupt. Switched off, it takes its popups down unanswered; the invitations wait for the next switch on.
/// </summary>
public sealed class TeamInvitationPopupQueueController : Component
{
    public const string DO_TRIGGER_INVITATIONS = "DoTriggerInvitations";
    public const string DO_NOT_TRIGGER_INVITATIONS = "DoNotTriggerInvitations";

    private const float SHOW_BLOCK_SECONDS = 0.3f;
    private const float ANSWER_BLOCK_SECONDS = 0.2f;

    private readonly OrderedDictionary<string, Popup> teamInvitationPopups = [];
    private bool showInvitations;

    public bool ShowInvitations
    {
        get => showInvitations;
        set
        {
            if (showInvitations == value)
                return;
            showInvitations = value;
            Log.Info($"Set show invitations: {value}");
            if (value)
                SwitchOn();
            else
                SwitchOff();
        }
    }

    /// <summary>The teams whose popups are shown or waiting.</summary>
    public IReadOnlyCollection<string> HeldTeamIDs => teamInvitationPopups.Keys;

    public Popup? PopupOf(string teamID) => teamInvitationPopups.GetValueOrDefault(teamID);

    public void AcceptInvitation(string teamID)
    {
        Log.Info("Accept invitation");
        GlobalUIManager.Required.HideAllLowerPriorityPopups(GlobalUIManager.Priority.HIGH_PRIORITY);
        TakeDown(teamID);
        ButtonBlocker.Instance?.BlockForTime(ANSWER_BLOCK_SECONDS);
        TeamManager.Required.AcceptTeamInvitation(teamID);
    }

    public void RejectInvitation(string teamID)
    {
        TakeDown(teamID);
        ButtonBlocker.Instance?.BlockForTime(ANSWER_BLOCK_SECONDS);
        TeamManager.Required.RejectTeamInvitation(teamID);
    }

    protected override void OnEnable() => UIEvents.Sent += OnUIEvent;

    protected override void OnDisable() => UIEvents.Sent -= OnUIEvent;

    protected override void OnDestroy()
    {
        if (showInvitations)
            Unlisten();
    }

    private void OnUIEvent(string name)
    {
        if (name == DO_TRIGGER_INVITATIONS)
            ShowInvitations = true;
        else if (name == DO_NOT_TRIGGER_INVITATIONS)
            ShowInvitations = false;
    }

    private void SwitchOn()
    {
        var team = TeamManager.Required;
        team.OnNewTeamInvitation += HandleNewTeamInvitation;
        team.OnTeamInvitationCancelled += TakeDown;
        LobbyManager.Required.OnDisconnected += OnLobbyDisconnected;

        // A copy: showing one may lead to answering it, which changes the list.
        foreach (var invitation in team.ReceivedTeamInvitations.ToArray())
        {
            Log.Info($"Processing invitation: {invitation.hostAlias}");
            HandleNewTeamInvitation(invitation);
        }
    }

    private void SwitchOff()
    {
        Unlisten();
        TakeAllDown();
    }

    private void Unlisten()
    {
        if (TeamManager.Instance is { } team)
        {
            team.OnNewTeamInvitation -= HandleNewTeamInvitation;
            team.OnTeamInvitationCancelled -= TakeDown;
        }
        LobbyManager.Instance?.OnDisconnected -= OnLobbyDisconnected;
    }

    private void HandleNewTeamInvitation(TeamManager.TeamInvitation invitation)
    {
        var teamID = invitation.teamID;
        Log.Info($"HandleNewTeamInvitation: {teamID}");
        if (teamInvitationPopups.ContainsKey(teamID))
            return;

        Log.Info($"NewInvitationEventCallback: {invitation.hostAlias}");
        ButtonBlocker.Instance?.BlockForTime(SHOW_BLOCK_SECONDS);
        var popup = GlobalUIManager.Required.ShowPopup(
            TeamInvitationPopup.NAME,
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
        if (popup is null)
            return;

        popup.Require<TeamInvitationPopup>().Setup(invitation);
        popup.Labels[0].Text = FriendsListElement.ShownAlias(invitation.hostAlias);
        popup.Buttons[0].Clicked += () => AcceptInvitation(teamID);
        popup.Buttons[1].Clicked += () => RejectInvitation(teamID);

        // Back answers as the second button does: an invitation is never left open behind a closed popup.
        popup.BackAction = () => RejectInvitation(teamID);

        // One that goes any other way, such as with its scene, must not keep a later invitation of the team out.
        popup.HideFinished += () => Forget(teamID, popup);
        popup.Discarded += () => Forget(teamID, popup);
        teamInvitationPopups[teamID] = popup;
    }

    private void TakeDown(string teamID)
    {
        if (!teamInvitationPopups.Remove(teamID, out var popup) || !popup.Exists())
            return;
        if (popup.IsShown)
            popup.Hide();
        else if (popup.State != PanelState.Hiding)
        {
            Log.Info("Invitation popup destroyed");
            popup.SceneObject.Destroy();
        }
    }

    private void TakeAllDown()
    {
        foreach (var teamID in teamInvitationPopups.Keys.ToArray())
            TakeDown(teamID);
    }

    private void OnLobbyDisconnected()
    {
        if (MainMenuController.Instance is null || !MainMenuController.GoToLoadScreenWhenDisconnected)
            return;
        // Taken down as an answer would, so that one still waiting in the queue never comes up afterwards.
        foreach (var teamID in teamInvitationPopups.Keys.ToArray())
        {
            TakeDown(teamID);
            TeamManager.Required.RejectTeamInvitation(teamID);
        }
    }

    private void Forget(string teamID, Popup popup)
    {
        if (teamInvitationPopups.TryGetValue(teamID, out var held) && held == popup)
            teamInvitationPopups.Remove(teamID);
    }
}
