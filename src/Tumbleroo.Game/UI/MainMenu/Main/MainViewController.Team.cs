namespace Tumbleroo.UI.MainMenu.Main;

public sealed partial class MainViewController
{
    /// <summary>The ready button. Without the lobby or a network nothing is sent, and the player is told to sign in again.</summary>
    public void HandleReadyButtonPressed()
    {
        if (LobbyManager.Instance is { IsConnected: true } && Device.IsInternetReachable)
        {
            Team.SetReady(true);
            ButtonBlocker.Instance?.BlockForTime(0.2f);
            return;
        }
        Delay.Call(
            1,
            () =>
                GlobalUIManager.Instance?.ShowErrorGenericPopup(
                    "ui/error/reconnect/content",
                    "ui/error/reconnect/button",
                    () => LobbyManager.Instance?.DoLoginAgain()
                )
        );
    }

    public void ExitTeam() => Team.LeaveTeam();

    /// <summary>Set while the view is rebuilt for a theme that came in, to leave the team's open chat as it is.</summary>
    private bool keepsChat;

    /// <summary>A search has started: from now on the ready state locks and greys nothing more.</summary>
    public void HandleSearchingMatch()
    {
        ignoreReadyEvents = true;
        SetShown(chatButton, false);
        SetShown(chatWindow, false);
    }

    public void ToggleChatWindow()
    {
        if (chatWindow is null)
            return;
        SetShown(chatWindow, !chatWindow.SceneObject.Active);
    }

    private void HandleTeamJoined()
    {
        if (Team.IsHost)
        {
            FillSlots(animated: true);
            ShowTeamButtons();
            SetShown(hostCrownObject, true);
        }
        else if (Team.Host is { } host)
            SetEventButtonState(host.selectedEvent);
        UpdateViewWhenInTeamStatusChanged(true);
    }

    private void HandleTeamCreated(string groupID) => ShowTeamButtons();

    private void HandleNewTeammate(Teammate teammate)
    {
        if (Array.Find(friendSlots, slot => slot.State == TeamManager.PlayerStatus.EMPTY) is { } free)
            free.Setup(teammate, true);
        UpdateTeamFriendSlots();
        CheckTeamRequirements();
    }

    /// <summary>Every slot is emptied and filled again from the team's list, which no longer holds the member.</summary>
    private void RemoveTeammate(string playerID)
    {
        Array.Find(friendSlots, slot => slot.FriendID is not null && slot.FriendID == playerID)?.Empty();
        UpdateTeamFriendSlots();
        HandleTeamLeft();
        Setup(false);
    }

    private void UpdateTeammateState(string playerID)
    {
        if (SlotOf(playerID) is { } slot && Team.GetTeammateByPlayerID(playerID) is { } teammate)
            slot.UpdateState(teammate, true);
    }

    private void UpdateTeammmateInfo(string playerID)
    {
        if (SlotOf(playerID) is { } slot && Team.GetTeammateByPlayerID(playerID) is { } teammate)
            slot.Setup(teammate, true);
    }

    private void OnTeammateProfileUpdated(string playerID)
    {
        if (Team.GetTeammateByPlayerID(playerID) is not { isHost: true })
            return;
        Log.Info("RestartUI !!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        RestartUI(false);
    }

    private TeamFriendCharacterSlot? SlotOf(string playerID) =>
        Array.Find(friendSlots, slot => slot.FriendID == playerID);

    private void FillSlots(bool animated)
    {
        var teammates = Team.Teammates;
        for (var i = 0; i < friendSlots.Length && i < teammates.Count; i++)
            friendSlots[i].Setup(teammates[i], animated);
    }

    /// <summary>Shown teammates close up from the first position; the own slot moves aside once the team is full.</summary>
    public void UpdateTeamFriendSlots()
    {
        var full = Team.TeamIsFull;
        TakePlace(playerCharacterSlot, playerSlotPosition.For(full));
        SetShown(addFriendsToTeamButton, false);
        var shown = 0;
        foreach (var slot in friendSlots)
        {
            if (slot.State != TeamManager.PlayerStatus.EMPTY)
                TakePlace(slot.SlotRectTransform, friendSlotPositions[shown++].For(full));
            else if (Team.IsHost || !Team.IsCurrentlyInTeam)
                SetShown(addFriendsToTeamButton, true);
        }
        UpdatePendingInvitationsIndicator();
        UpdateReadyButtonState();
    }

    private void ShowTeamButtons()
    {
        SetShown(exitTeamButton, true);
        teamCodeText.Text = Team.PublicTeamID;
        SetShown(chatButton, true);
        UpdateReadyButtonState();
        SetShown(playButton, false);
        UpdateTeamFriendSlots();
    }

    private void SetTeamManagementButtonsToDefault()
    {
        foreach (
            var node in (ISceneNode?[])
                [
                    exitTeamButton,
                    chatButton,
                    keepsChat ? null : chatWindow,
                    readyButton,
                    disabledReadyButton,
                    disabledEventsButton,
                    waitingButton,
                ]
        )
            SetShown(node, false);
        SetShown(playButton, true);
        SetShown(eventsButtonObject, true);
        SetShown(eventsTypeObject, true);
        eventsButton.Interactable = true;
        eventButtonModeText.Color = defaultEventTypeTextColor;
        SetEventButtonState(Events.SelectedEventID);
    }

    public void UpdateReadyButtonState()
    {
        if (!Team.IsCurrentlyInTeam)
            SetTeamManagementButtonsToDefault();
        else
        {
            var ready = Team.CurrentStatus == TeamManager.PlayerStatus.READY;
            SetShown(readyButton, !ready);
            SetShown(eventsButtonObject, !ready);
            SetShown(eventsTypeObject, !(ready && Team.IsHost));
            SetShown(disabledReadyButton, false);
            SetShown(disabledEventsButton, false);
            SetEventsButtonUsable(true);
            if (ready)
            {
                SetShown(pendingInvitationsObject, false);
                SetShown(addFriendsToTeamButton, false);
            }
            else if (Team.Teammates.Count == 0)
            {
                SetShown(disabledReadyButton, true);
                SetShown(disabledEventsButton, true);
                SetEventsButtonUsable(false);
                SetShown(readyButton, false);
                SetShown(eventsButtonObject, false);
            }
            SetShown(waitingButton, ready);
            OnWaitingForMatch?.Invoke(ready);
            if (!Team.IsHost)
            {
                SetShown(disabledEventsButton, true);
                SetShown(eventsButtonObject, false);
                SetEventsButtonUsable(false);
            }
            SetShown(waitingButton, ready);
        }
        UpdateReadyInputBlockers();
    }

    private void SetEventsButtonUsable(bool usable)
    {
        eventsButton.Interactable = usable;
        eventButtonModeText.Color = usable ? defaultEventTypeTextColor : disabledEventTypeTextColor;
    }

    /// <summary>While the player is ready, what would change the team's match is locked and greyed.</summary>
    private void UpdateReadyInputBlockers()
    {
        if (ignoreReadyEvents || !IsVisible)
            return;
        var ready = Team.CurrentStatus == TeamManager.PlayerStatus.READY;
        foreach (var control in buttonsToLock)
            control.Interactable = !ready;
        foreach (var image in imagesToGrey)
            image.Grey = ready ? 1 : 0;
        foreach (var image in whiteImagesToGrey)
            image.Color = ready ? greyColorForWhites : Color.White;
        playerName.Color = ready
            ? Color.White
            : GeneralUtils.GetColorFromHex(ClientManager.Instance?.AliasColorHex ?? "#FFFFFF");
    }

    private bool IsVisible => view is null ? SceneObject.IsActiveInScene : view.IsShown;

    private void HandleTeamLeft()
    {
        foreach (var slot in friendSlots)
            slot.Empty();
        UpdateTeamFriendSlots();
        SetTeamManagementButtonsToDefault();
        UpdateReadyInputBlockers();
    }

    /// <summary>Builds the view again from the team as it now stands, and puts the team on the 3D stage.</summary>
    public void RestartUI(bool shouldPlayTeammateAnimations)
    {
        Log.Info("RestartUI");
        HandleTeamLeft();
        SetShown(hostCrownObject, Team.IsHost);
        Setup(shouldPlayTeammateAnimations);
        Scenes?.UpdateInTeam();
    }

    private void Setup(bool shouldPlayTeammateAnimations)
    {
        if (Team.IsCurrentlyInTeam)
        {
            FillSlots(shouldPlayTeammateAnimations);
            ShowTeamEvent();
            Log.Info("-----% Setup");
            ShowTeamButtons();
        }
        else
            SetEventButtonState(Events.SelectedEventID);
        UpdateReadyInputBlockers();
        UpdatedFriendsConnectedBadgeNumber(true);
    }

    /// <summary>
    /// The team races the host's event. The host is none of its own teammates, so it shows the event it chose itself:
    /// a menu built again in a team, as after a race, would otherwise leave its button blank.
    /// </summary>
    private void ShowTeamEvent()
    {
        if (Team.IsHost)
            SetEventButtonState(Events.SelectedEventID);
        foreach (var teammate in Team.Teammates.Where(static teammate => teammate.isHost))
            SetEventButtonState(teammate.selectedEvent);
    }

    private void HostChangedTheme() => UpdateViewWhenInTeamStatusChanged(true);

    private void OnTeamLeft()
    {
        SetShown(hostCrownObject, false);
        UpdateViewWhenInTeamStatusChanged(false);
    }

    /// <summary>
    /// A team shows its host's theme. While another screen shows a theme of its own only the scene swap waits;
    /// the slots and buttons are rebuilt at once, or a team change would leave them stale for good.
    /// </summary>
    private void UpdateViewWhenInTeamStatusChanged(bool enteringTeam)
    {
        if (!CanLoadThemeScene || Scenes is not { } scenes)
        {
            RestartUI(enteringTeam);
            return;
        }
        var themes = ClientManager.MainMenuThemesManager;
        var id = enteringTeam ? Team.TeamMainMenuThemeIndex : themes.CurrentSelectedThemeID;
        SwapScene(themes.GetTheme(id), scenes, () => RestartUI(enteringTeam), scenes.FinishLoadingScene);
    }

    private void UpdateHost(string playerID) => UpdateHost();

    private void UpdateHost()
    {
        if (!CanLoadThemeScene || Scenes is not { } scenes)
        {
            DoUpdateHost();
            return;
        }
        var theme = ClientManager.MainMenuThemesManager.GetTheme(Team.TeamMainMenuThemeIndex);
        SwapScene(
            theme,
            scenes,
            () => RestartUI(true),
            () =>
            {
                DoUpdateHost();
                scenes.FinishLoadingScene();
            }
        );
    }

    /// <summary>The picture fades out while the theme's scene loads, and back in once the view has been rebuilt.</summary>
    private void SwapScene(MainMenuThemeData theme, MainMenu3DScenesManager scenes, Action loaded, Action faded)
    {
        scenes.StartLoadingScene(
            theme,
            () =>
            {
                // The chat belongs to the team, not to the stage: the rebuild would shut one that the player opened
                // while the theme loaded, as if the tap had never landed, and take the keys from its editor.
                keepsChat = chatWindow is { SceneObject.Active: true } && Team.IsCurrentlyInTeam;
                try
                {
                    loaded();
                }
                finally
                {
                    keepsChat = false;
                }
                sceneViewImage.TweenAlpha(1, SCENE_FADE_TIME).InRealTime();
            }
        );
        sceneViewImage.TweenAlpha(0, SCENE_FADE_TIME).InRealTime().OnComplete(faded);
    }

    private void DoUpdateHost()
    {
        foreach (var slot in friendSlots)
            slot.Empty();
        FillSlots(animated: false);
        ShowTeamEvent();
        ShowTeamButtons();
        SetShown(hostCrownObject, Team.IsHost);
    }

    /// <summary>An event that the host picked must suit every teammate; if not, the host's team goes back to the default.</summary>
    private void CheckTeamRequirements()
    {
        if (!Events.EventsAndModes.TryGetValue(Events.SelectedEventID, out var selected))
            return;
        var suits = selected.allowTeam && Team.Teammates.All(teammate => teammate.level >= selected.minLevel);
        if (suits || !Team.IsHost)
            return;
        var ids = string.Join(",", Team.Teammates.Select(static teammate => teammate.publicID));
        APIClientManager.Instance?.SendSelectedEventRequest(OnSelectedEventUpdated, Events.DefaultEventID, ids);
        GlobalUIManager.Instance?.ShowErrorGenericPopup(
            "ui/mm/events/team_event_reset_advice_content",
            "ui/mm/events/team_event_reset_advice_button",
            null
        );
    }

    private void OnSelectedEventUpdated(APIRequest.Response response)
    {
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            Log.Info("Error updating selected event: " + response.error);
            return;
        }
        Events.ActiveEventID = Events.DefaultEventID;
        Events.SelectedEventID = Events.DefaultEventID;
        SetEventButtonState(Events.DefaultEventID);
    }

    private static void TakePlace(UIRect rect, UIRect marker)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (marker.AnchorMin, marker.AnchorMax, marker.Pivot);
        (rect.AnchoredPosition, rect.SizeDelta) = (marker.AnchoredPosition, marker.SizeDelta);
        rect.LocalScale = marker.LocalScale;
    }

    private static void SetShown(ISceneNode? node, bool shown)
    {
        if (node is not null)
            node.SceneObject.Active = shown;
    }
}
