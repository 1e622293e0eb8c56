/*
 * Shows one event or game mode in a popup with two pages, information and ranking. BuildEventInfo
 * with parameters is the entry: it stores the event and its state, fills the page for a mode or an
 * event, then sets pictures, overlays, timers and buttons from that state. For an event it also
 * has EventRanking request the rows at once, which blocks closing through ClosePopUp until the
 * answer comes. OpenRanking and OpenInfo only switch between the pages, and the selecting methods
 * hand the choice to the events view.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The popup "EventInfo": all about one event or mode, its selection, and for an event its ranking.</summary>
public sealed class EventInfo : Component
{
    public const string NAME = "EventInfo";

    /// <summary>
    /// The flag is static and outlives a popup, so it is cleared when the frame loop resets; a
    /// value left at true would keep later popups from closing.
    /// </summary>
    static EventInfo() => FrameLoop.Resetting += () => blockOverlayClosing = false;

    /// <summary>True only while a ranking that this popup asked for is on its way.</summary>
    public static bool blockOverlayClosing;

    public required Popup popup;
    public required SceneObject header;
    public required Label headerTimer;
    public required Label title;
    public required Label raceMode;
    public required Label players;
    public required Label worldText;
    public required Label levelText;
    public required EventPictures pictures;
    public required Image illustration;
    public required Image worldPreview;
    public required Image gameIcon;
    public required SceneObject lockedImageOverlay;
    public required SceneObject finishedImageOverlay;
    public required Label finishedTimerOverlay;
    public required SceneObject loadingSpinner;
    public required UIRect scrollableContent;
    public required SceneObject info;
    public required EventRanking ranking;
    public required SceneObject periodAndDescriptionContainer;
    public required Label periodText;
    public required Label description;
    public required Label isolatedDescription;
    public required Label rules;
    public required SceneObject rulesContainer;
    public required SceneObject selectedButton;
    public required SceneObject selectButton;
    public required SceneObject lockedButton;
    public required Label lockedButtonText;
    public required SceneObject lockedButtonIcon;
    public required SceneObject rankingButton;
    public required SceneObject infoButton;

    public EventsView? eventsView;
    public EventData data;
    /// <summary>
    /// Read once when the popup is built. Overlays, header timer and buttons go by this value for
    /// as long as the popup is open, even when a countdown ends.
    /// </summary>
    public EventState state;

    /// <summary>
    /// Must run before the other methods, which read the stored event and state. The world and
    /// level texts come ready from the caller and are not worked out again.
    /// </summary>
    public void BuildEventInfo(EventData eventData, string world, string level, EventsView? view, bool goToRanking)
    {
        (eventsView, data, state) = (view, eventData, eventData.GetEventState());
        // Starts on the information page whatever was shown before; goToRanking switches the page
        // at the very end.
        ranking.SceneObject.Active = false;
        infoButton.Active = false;
        info.Active = true;
        if (data.layoutType == LayoutType.GameMode)
            BuildGameModeInfo();
        else
        {
            BuildEventInfo();
            // Asked for even if the player never opens the ranking page. A mode makes no such
            // request, so its popup can be closed from the start.
            ranking.BuildRanking(data);
        }

        // Has to precede ShowIcons, which assigns new sprites with this popup as their owner.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        EventPictures.ShowIcons(this, data, gameIcon, worldPreview);

        players.Text = EventTexts.Players(data);
        (worldText.Text, levelText.Text) = (world, level);

        pictures.ShowIllustration(this, data, illustration, loadingSpinner);

        finishedImageOverlay.Active = lockedImageOverlay.Active = false;
        // The end date is needed for both states, because the overlay's timer counts from it.
        if (state is EventState.Finishing_soon or EventState.Finished && data.endDate is { } end)
        {
            finishedImageOverlay.Active = true;
            StartRoutine(
                EventTexts.Countdown(end, finishedTimerOverlay, span => EventTexts.PopupTimer(span, ""), true, null)
            );
        }
        else if (state != EventState.Available)
            lockedImageOverlay.Active = true;

        SetButtonState();
        StartRoutine(ResetScrollViewPosition());
        // Last, because it hides the information page that was switched on above.
        if (goToRanking)
            OpenRanking();
    }

    /// <summary>
    /// A mode has one description of its own and no period, rules or ranking, so the containers
    /// that BuildEventInfo shows for an event are hidden here.
    /// </summary>
    public void BuildGameModeInfo()
    {
        var texts = EventTexts.Describe(data);
        (title.Text, raceMode.Text) = (texts.shortName, texts.raceType);
        isolatedDescription.SceneObject.Active = true;
        isolatedDescription.Text = texts.description;
        periodAndDescriptionContainer.Active = rulesContainer.Active = false;
        rankingButton.Active = false;
        ActivateHeaderTimer();
    }

    public void BuildEventInfo()
    {
        var texts = EventTexts.Describe(data);
        (title.Text, raceMode.Text) = (texts.shortName, texts.raceType);
        isolatedDescription.SceneObject.Active = false;
        periodAndDescriptionContainer.Active = rulesContainer.Active = true;
        (description.Text, rules.Text) = (texts.description, texts.rules);
        rankingButton.Active = true;
        periodText.Text = EventTexts.Period(data);
        // An event without a period text gives its label's space free instead of showing an empty
        // line.
        periodText.SceneObject.Active = periodText.Text.Length > 0;
        ActivateHeaderTimer();
    }

    public void ActivateHeaderTimer()
    {
        header.Active = false;
        // Both dates must be known, although only one of them is counted down to.
        if (!data.coundDown || data is not { startDate: { } start, endDate: { } end })
            return;
        if (state is not (EventState.Available or EventState.Coming_soon))
            return;
        header.Active = true;
        // An event that starts on the 10th and ends on the 20th counts to the 10th while it is
        // coming soon and to the 20th while it is available. At the end only the header goes; the
        // rest of the popup is not rebuilt.
        StartRoutine(
            EventTexts.Countdown(
                state == EventState.Coming_soon ? start : end,
                headerTimer,
                span => EventTexts.PopupTimer(span, ""),
                false,
                () => header.Active = false
            )
        );
    }

    /// <summary>
    /// Shows at most one of the three buttons. Level comes first, then the team, then the state and
    /// the selection, so a locked button can also appear for an event that has not started.
    /// </summary>
    public void SetButtonState()
    {
        selectedButton.Active = selectButton.Active = lockedButton.Active = false;
        lockedButtonIcon.Active = true;
        if (ClientManager.PlayerLevelManager.PlayerLevel < data.minLevel)
        {
            // A finished event is no longer worth a level hint, so no button is shown at all.
            if (state == EventState.Finished)
                return;
            lockedButton.Active = lockedButtonText.SceneObject.Active = true;
            // With minLevel 12 and a player at level 9 this reads as the translated level term
            // followed by 12. A player at exactly 12 does not get here.
            lockedButtonText.Text =
                $"{Localizer.Translate(EventTexts.LEVEL_TERM)} {data.minLevel.ToString(CultureInfo.InvariantCulture)}";
        }
        else if (EventTexts.InTeam && (!data.allowTeam || EventTexts.TeammateBelow(data)))
        {
            lockedButton.Active = true;
            // A lock caused by the team has no level to name, so only the icon remains.
            lockedButtonText.SceneObject.Active = false;
        }
        else if (state != EventState.Available)
            return;
        else if (data.eventID == ClientManager.MatchEventDataManager.SelectedEventID)
            selectedButton.Active = true;
        else
            selectButton.Active = true;
    }

    public void SelectEvent()
    {
        MainViewController.DoEventButtonAnimation = true;
        eventsView?.SetSelectedEvent(data.eventID);
        popup.Hide();
    }

    /// <summary>
    /// Unlike SelectEvent it leaves the popup open, and it does nothing for the event already
    /// selected.
    /// </summary>
    public void SelectLockedEvent()
    {
        if (data.eventID != ClientManager.MatchEventDataManager.SelectedEventID)
            eventsView?.SelectLockedEvent(data.eventID);
    }

    public void OpenRanking()
    {
        info.Active = rankingButton.Active = false;
        ranking.SceneObject.Active = infoButton.Active = true;
    }

    public void OpenInfo()
    {
        info.Active = rankingButton.Active = true;
        ranking.SceneObject.Active = infoButton.Active = false;
    }

    /// <summary>
    /// Ignored while a ranking is on its way. SelectEvent hides the popup without this check, so a
    /// popup can still go during a request.
    /// </summary>
    public void ClosePopUp()
    {
        if (!blockOverlayClosing)
            popup.Hide();
    }

    /// <summary>
    /// EventRanking ignores an answer that comes after its destruction and so would not clear the
    /// flag itself.
    /// </summary>
    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // A popup that goes while its ranking is on the way leaves no other popup unclosable.
        if (ranking.IsPending)
            blockOverlayClosing = false;
    }

    /// <summary>
    /// Puts the content back to its origin 0.2 seconds after the build, when the new texts and
    /// containers have been set.
    /// </summary>
    private IEnumerator<Wait> ResetScrollViewPosition()
    {
        yield return Wait.Seconds(0.2f);
        scrollableContent.AnchoredPosition = Vector2.Zero;
    }
}
