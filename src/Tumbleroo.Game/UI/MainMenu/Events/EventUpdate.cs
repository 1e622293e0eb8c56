/*
 * Fills a popup about one event and passes the player's choice on to the events screen.
 * BuildEventInfo must run first: it stores the event, its state and the optional EventsView, which
 * the button handlers read later. Texts come from EventTexts and small pictures from
 * EventPictures, while a remote illustration arrives later through a callback. SelectEvent and
 * SelectLockedEvent hand the event's id to EventsView, which checks and sends it; OpenEventInfo
 * replaces this popup with the detailed one.
 */
namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The popup "EventUpdated": a new event that can be played now, or one that has finished.</summary>
public sealed class EventUpdate : Component
{
    public const string NAME = "EventUpdated";
    public const string NEW_EVENT_TERM = "ui/mm/events/new_event";
    public const string FINISHED_EVENT_TERM = "ui/mm/events/finished_event";
    public const string GO_TO_EVENTS = "GoToEvents";

    public required Popup popup;
    public required Label title;
    public required Label updateText;
    public required Label raceMode;
    public required Label players;
    public required Label worldText;
    public required Label levelText;
    public required Label periodText;
    public required Label description;
    public required Sprite defaultGameModeImage;
    public required Sprite defaultEventImage;
    public required Image illustration;
    public required Image worldPreview;
    public required Image gameIcon;
    public required SceneObject lockedImageOverlay;
    public required SceneObject loadingSpinner;
    public required UIRect scrollableContent;
    public required SceneObject selectedButton;
    public required SceneObject selectButton;
    public required SceneObject selectedButtonLock;
    public required SceneObject openButton;
    public required SceneObject infoButton;

    /// <summary>
    /// May be null; the popup still shows the event then, but SelectEvent and SelectLockedEvent
    /// reach no screen and so send nothing.
    /// </summary>
    public EventsView? eventsView;
    public EventData data;
    public EventState state;

    public void BuildEventInfo(EventData eventData, EventsView? view)
    {
        var assets = RemoteAssetsManager.Instance;
        // Sprites are held under this component as owner, so those of the event shown before are
        // released before new ones load. OnDestroy releases the last ones in the same way.
        assets?.ReleaseDynamicSprites(this);
        (eventsView, data) = (view, eventData);
        var texts = EventTexts.Describe(data);
        (title.Text, raceMode.Text, description.Text) = (texts.shortName, texts.raceType, texts.description);
        periodText.Text = EventTexts.Period(data);
        periodText.SceneObject.Active = periodText.Text.Length > 0;
        EventPictures.ShowIcons(this, data, gameIcon, worldPreview);
        players.Text = EventTexts.Players(data);
        // GetWorldLocalization and GetLevelText read the data field, not the parameter, so the
        // field must be set by now. The first returns a term still to be translated, the second a
        // finished text.
        worldText.Text = Localizer.Translate(GetWorldLocalization());
        levelText.Text = GetLevelText();

        // Stands in for the illustration in three cases: the source is not remote, there is no
        // assets manager, or the remote load fails.
        var builtIn = data.layoutType == LayoutType.GameMode ? defaultGameModeImage : defaultEventImage;
        if (data.illustrationSourceType == SourceType.Remote && assets is not null)
        {
            loadingSpinner.Active = true;
            assets.LoadSpriteFromURL(
                data.illustration,
                illustration,
                succeeded =>
                {
                    // The load can end after the popup is destroyed; its spinner and image must
                    // not be touched then.
                    if (IsDestroyed)
                        return;
                    loadingSpinner.Active = false;
                    if (!succeeded)
                    {
                        Log.Info(data.illustration + " - NOT FOUND");
                        illustration.Sprite = builtIn;
                    }
                },
                resolutionByQuality: false,
                fadeTime: 0.2f
            );
        }
        else
            illustration.Sprite = builtIn;

        state = data.GetEventState();
        // SetSelectionButtons only switches objects on, so whatever an earlier build left on has
        // to go off first.
        selectedButton.Active = selectButton.Active = selectedButtonLock.Active = false;
        // Available alone counts as new. Any other state gets the finished text, the overlay and
        // the open button, and no selection buttons.
        var isNew = state == EventState.Available;
        updateText.Text = Localizer.Translate(isNew ? NEW_EVENT_TERM : FINISHED_EVENT_TERM);
        lockedImageOverlay.Active = openButton.Active = !isNew;
        infoButton.Active = isNew;
        if (isNew)
        {
            SetSelectionButtons();
            AnalysisEventManager.Instance?.SendEvent("Event_Notified", data.eventCode);
        }
        StartRoutine(ResetScrollViewPosition());
    }

    /// <summary>
    /// The buttons change at once, without waiting for an answer; the selection itself changes only
    /// when EventsView.ConfirmEventSelection runs.
    /// </summary>
    public void SelectEvent()
    {
        popup.Hide();
        MainViewController.DoEventButtonAnimation = true;
        selectButton.Active = false;
        selectedButton.Active = true;
        eventsView?.SetSelectedEvent(data.eventID);
    }

    /// <summary>
    /// Selects nothing: the view only shows which requirement is missing. The event already
    /// selected gets no such message.
    /// </summary>
    public void SelectLockedEvent()
    {
        if (data.eventID != ClientManager.MatchEventDataManager.SelectedEventID)
            eventsView?.SelectLockedEvent(data.eventID);
    }

    public void OpenEventInfo()
    {
        popup.Hide();
        var info = GlobalUIManager.Required.ShowPopup(EventInfo.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY);
        // World and level are passed on as the texts already on the labels, so both popups show
        // the same words. Without a popup this step is skipped, but the two events below still go
        // out.
        info?.Require<EventInfo>()
            .BuildEventInfo(data, worldText.Text, levelText.Text, eventsView, state == EventState.Finished);
        AnalysisEventManager.Instance?.SendEvent("Event_Opened", data.eventCode, "EventUpdatePopUp");
        UIEvents.Send(GO_TO_EVENTS);
    }

    public string GetWorldLocalization() => EventTexts.WorldTerm(data);

    /// <summary>Only the first world's levels are read.</summary>
    public string GetLevelText() => EventTexts.LevelText(data, everyWorld: false);

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    /// <summary>
    /// Expects all three objects to be off. In a team the select button shows even for the selected
    /// event, with the lock over it if the event bars teams or a teammate's level is too low, such
    /// as 4 where minLevel is 5.
    /// </summary>
    private void SetSelectionButtons()
    {
        if (EventTexts.InTeam)
        {
            selectButton.Active = true;
            selectedButtonLock.Active = !data.allowTeam || EventTexts.TeammateBelow(data);
        }
        else if (data.eventID == ClientManager.MatchEventDataManager.SelectedEventID)
            selectedButton.Active = true;
        else
            selectButton.Active = true;
    }

    private IEnumerator<Wait> ResetScrollViewPosition()
    {
        // Runs after the texts are set, so that a popup built again does not keep the scroll
        // position of the event before.
        yield return Wait.Seconds(0.2f);
        scrollableContent.AnchoredPosition = Vector2.Zero;
    }
}
