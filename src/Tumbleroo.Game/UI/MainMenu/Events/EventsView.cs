/*
 * Keeps one card per entry of the event manager's list and carries a selection from the tap to the
 * back end and back. A changed list fades in an overlay, and the end of that fade rebuilds and
 * orders the cards. SetSelectedEvent checks the team and level rules, remembers the id and sends
 * it; the answer reaches OnSelectedEventUpdated, which either confirms the selection or shows an
 * error. Only ConfirmEventSelection writes the manager's SelectedEventID here, so a refused
 * request leaves the old selection in place.
 */
namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The events screen: a card for each event and game mode, and the selection of the next match's event.</summary>
public sealed class EventsView : Component
{
    /// <summary>
    /// These codes are compared with "error_code" in the back end's answer, so their text must
    /// match it exactly.
    /// </summary>
    public const string ERROR_CODE_NOT_AVAILABLE = "EVENT_NOT_AVAILABLE";
    public const string ERROR_CODE_EXPIRED = "EVENT_EXPIRED";
    public const string ERROR_CODE_PLAYER_REQUIREMENTS = "EVENT_PLAYER_REQUIREMENTS";
    public const string ERROR_CODE_TEAM_REQUIREMENTS = "EVENT_INCOMPATIBLE_WITH_TEAM";
    /// <summary>
    /// The requirement and teammate terms serve twice: for refusals by the back end and for the
    /// checks made here before anything is sent.
    /// </summary>
    public const string REQUIREMENTS_CONTENT = "ui/error/events/requirements_content";
    public const string REQUIREMENTS_BUTTON = "ui/error/events/requirements_button";
    public const string TEAMMATE_CONTENT = "ui/error/events/teammate_requirements_content";
    public const string TEAMMATE_BUTTON = "ui/error/events/teammate_requirements_button";
    public const string TEAM_NOT_ALLOWED_CONTENT = "ui/error/events/team_not_allowed_content";
    public const string TEAM_NOT_ALLOWED_BUTTON = "ui/error/events/team_not_allowed_button";
    private const float FADE_SECONDS = 0.5f;

    /// <summary>The popups of the back end's refusals, by code.</summary>
    public static readonly IReadOnlyDictionary<string, (string Content, string Button)> SelectionErrors =
        new Dictionary<string, (string, string)>
        {
            [ERROR_CODE_NOT_AVAILABLE] = (
                "ui/error/events/not_available_content",
                "ui/error/events/not_available_button"
            ),
            [ERROR_CODE_EXPIRED] = ("ui/error/events/ended_content", "ui/error/events/ended_button"),
            [ERROR_CODE_PLAYER_REQUIREMENTS] = (REQUIREMENTS_CONTENT, REQUIREMENTS_BUTTON),
            [ERROR_CODE_TEAM_REQUIREMENTS] = (TEAMMATE_CONTENT, TEAMMATE_BUTTON),
        };

    public delegate void NewSelectedEvent(int eventID);

    /// <summary>
    /// A static event keeps its subscribers for as long as the process runs, so a reset of the
    /// frame loop has to drop them explicitly.
    /// </summary>
    static EventsView() => FrameLoop.Resetting += () => OnNewSelectedEvent = null;

    /// <summary>Raised when the back end has confirmed a selection.</summary>
    public static event NewSelectedEvent? OnNewSelectedEvent;

    public required Template<EventGameCard> gameCard;
    public required UIRect gameCardsContainer;
    public required UIRect scrollContent;
    public required UIRect scrollViewport;
    public required UIGroup eventsUpdateOverlay;
    public required Panel view;

    /// <summary>
    /// By event id; null until the first BuildEvents, which is why the methods that can run earlier
    /// test for it.
    /// </summary>
    public Dictionary<int, EventGameCard>? cards;

    /// <summary>The event id last sent to the back end for selection.</summary>
    public int selectedEventID;

    /// <summary>
    /// Kept so that a new refresh or OnDestroy can stop it; its completion would otherwise call
    /// BuildEvents on a screen already gone.
    /// </summary>
    private Tween? fade;

    private static MatchEventDataManager Events => ClientManager.MatchEventDataManager;

    public void BuildEvents()
    {
        Log.Info("EVENTS VIEW: Rebuilding Events");
        if (cards is null)
            cards = [];
        else
        {
            foreach (var card in cards.Values)
                card.SceneObject.Destroy();
            cards.Clear();
        }
        // The loop runs over a copy, so a change to the manager's list while a card is being built
        // does not break the enumeration.
        foreach (var (id, data) in Events.EventsAndModes.ToList())
        {
            var card = gameCard.Instantiate(gameCardsContainer);
            // A card whose event has expired takes itself away while it is built.
            cards[id] = card;
            card.BuildCard(data, this);
            // The card may have called Forget already; removing a missing key does nothing.
            if (card.IsDestroyed || card.SceneObject.IsDestroyed)
                cards.Remove(id);
        }
        OrderCards();
        // Ends both ways of covering the screen: the full overlay set in OnCreate and the one
        // faded in by RefreshView.
        eventsUpdateOverlay.Alpha = 0;
        eventsUpdateOverlay.SceneObject.Active = false;
    }

    public void RefreshView()
    {
        Log.Info("EVENTS VIEW: Refresh");
        // A refresh during a running fade starts again from zero, so the rebuild comes half a
        // second after the latest one.
        fade?.Kill();
        eventsUpdateOverlay.SceneObject.Active = true;
        eventsUpdateOverlay.Alpha = 0;
        fade = eventsUpdateOverlay.TweenAlpha(1, FADE_SECONDS).InRealTime().OnComplete(BuildEvents);
    }

    /// <summary>Modes first, then events; each available, coming, locked, then finished.</summary>
    public void OrderCards()
    {
        if (cards is null)
            return;
        // Slots 0 to 3 hold events and 4 to 7 game modes, from finished up to available. A locked
        // event lands in slot 1, a mode that is coming soon in 4 + 2 = 6.
        var groups = new List<EventGameCard>[8];
        for (var i = 0; i < groups.Length; i++)
            groups[i] = [];
        foreach (var card in cards.Values.Where(card => !card.IsDestroyed))
        {
            var data = card.Data;
            // The order of the cases matters: a finished event stays finished even if locked, and
            // one that is both locked and coming soon counts as locked. Cards in state None get no
            // slot and are not moved, so they end up behind the others.
            var rank = data.GetEventState() switch
            {
                EventState.None => -1,
                EventState.Finishing_soon or EventState.Finished => 0,
                _ when EventTexts.IsLocked(data) => 1,
                EventState.Coming_soon => 2,
                _ => 3,
            };
            if (rank >= 0)
                groups[(data.layoutType == LayoutType.GameMode ? 4 : 0) + rank].Add(card);
        }
        // Each card goes to the front and pushes back those placed before it, so the last slot,
        // available modes, ends up first. Within a slot the order is reversed too.
        foreach (var card in groups.SelectMany(group => group))
            card.SceneObject.SiblingIndex = 0;
    }

    public void CenterOnCard()
    {
        if (cards is null || !cards.TryGetValue(Events.SelectedEventID, out var card) || card.IsDestroyed)
            return;
        // The card's position is read next, and cards just added or reordered have their final
        // place only after a layout pass.
        UILayout.RebuildAll();
        var middle = card.SceneObject.AsRect().LocalPosition.X;
        // Never below zero, because Math.Clamp throws when its upper bound is under its lower one,
        // as it would be with content narrower than the viewport.
        var room = MathF.Max(0, scrollContent.Width - scrollViewport.Width);
        // With content 2000 wide and a viewport of 800, room is 1200. A card at 1500 gives 1500 -
        // 400 = 1100; one at 300 gives -100, held at 0; one at 1900 gives 1500, held at 1200. The
        // content then moves left by that much.
        var x = Math.Clamp(middle - scrollViewport.Width / 2, 0, room);
        scrollContent.AnchoredPosition = new Vector2(-x, scrollContent.AnchoredPosition.Y);
    }

    /// <summary>
    /// Unknown ids are ignored, and so is a team member who is not the host, without a message.
    /// Failed requirements show a popup and send nothing. For a team, the teammates' public ids go
    /// along, joined by commas; for a lone player that text is empty.
    /// </summary>
    public void SetSelectedEvent(int id)
    {
        if (!Events.EventsAndModes.TryGetValue(id, out var data))
            return;
        var team = TeamManager.Instance is { IsCurrentlyInTeam: true } current ? current : null;
        if (team is { IsHost: false })
            return;
        var teammates = team is null ? "" : string.Join(',', team.Teammates.Select(mate => mate.publicID));
        if (team is not null)
        {
            if (!data.allowTeam)
            {
                ShowError(TEAM_NOT_ALLOWED_CONTENT, TEAM_NOT_ALLOWED_BUTTON);
                return;
            }
            if (team.Teammates.Any(mate => mate.level < data.minLevel))
            {
                ShowError(TEAMMATE_CONTENT, TEAMMATE_BUTTON);
                return;
            }
        }
        else if (ClientManager.PlayerLevelManager.PlayerLevel < data.minLevel)
        {
            ShowError(REQUIREMENTS_CONTENT, REQUIREMENTS_BUTTON);
            return;
        }
        // Set before the request goes out, because ConfirmEventSelection takes the id from here
        // and not from the response.
        selectedEventID = id;
        APIClientManager.Required.SendSelectedEventRequest(OnSelectedEventUpdated, id, teammates);
    }

    public void OnSelectedEventUpdated(APIRequest.Response response)
    {
        if (response.Succeeded)
        {
            ConfirmEventSelection();
            return;
        }
        // The popup needs a non-empty string code that SelectionErrors knows. Missing data,
        // another type or an unknown code is only logged; a known code is logged as well.
        if (
            response.data?["error_code"] is JValue { Value: string { Length: > 0 } code }
            && SelectionErrors.TryGetValue(code, out var terms)
        )
            ShowError(terms.Content, terms.Button);
        Log.Info("Error updating selected event: " + response.error);
    }

    public void ConfirmEventSelection()
    {
        // Read before it is overwritten, since the old card must lose its selected look: going
        // from 3 to 7 updates cards 3 and 7. Subscribers are told before either card is updated.
        var previous = Events.SelectedEventID;
        Events.SelectedEventID = selectedEventID;
        OnNewSelectedEvent?.Invoke(selectedEventID);
        if (cards is not null && selectedEventID != -1)
        {
            CardOf(previous)?.UpdateCardState();
            CardOf(selectedEventID)?.UpdateCardState();
        }
        // Only a visible screen leads the player back to the main menu; a selection confirmed in
        // the background, such as a switch to the default event, does not move them.
        if (SceneObject.IsActiveInScene && view.IsShown)
            UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
        var code = Events.EventsAndModes.TryGetValue(selectedEventID, out var data) ? data.eventCode : "";
        AnalysisEventManager.Instance?.SendEvent("Event_Selected", code);
    }

    /// <summary>
    /// Shows the first reason that applies and changes no selection. In a team, an event that bars
    /// teams is reported before a teammate's low level; if neither holds, nothing appears.
    /// </summary>
    public void SelectLockedEvent(int eventID)
    {
        if (!Events.EventsAndModes.TryGetValue(eventID, out var data))
            return;
        if (!EventTexts.InTeam)
            ShowError(REQUIREMENTS_CONTENT, REQUIREMENTS_BUTTON);
        else if (!data.allowTeam)
            ShowError(TEAM_NOT_ALLOWED_CONTENT, TEAM_NOT_ALLOWED_BUTTON);
        else if (EventTexts.TeammateBelow(data))
            ShowError(TEAMMATE_CONTENT, TEAMMATE_BUTTON);
    }

    /// <summary>
    /// A countdown of the menu ended. When the selected event has finished, the default one takes its place; a
    /// finished event that nobody selected changes no selection.
    /// </summary>
    public void OnEventStateUpdated(int eventID)
    {
        CardOf(eventID)?.UpdateCardState();
        // A default id of -1 means there is none to switch to, and a default that has itself ended
        // is not selected again. The switch passes through SetSelectedEvent, so its host, team and
        // level checks apply here too.
        if (
            Events.EventsAndModes.TryGetValue(eventID, out var data)
            && data.GetEventState() is EventState.Finished or EventState.Finishing_soon
            && eventID == Events.SelectedEventID
            && Events.DefaultEventID != -1
            && Events.DefaultEventID != eventID
        )
            SetSelectedEvent(Events.DefaultEventID);
    }

    /// <summary>A card that has taken itself away.</summary>
    internal void Forget(int eventID) => cards?.Remove(eventID);

    protected override void OnCreate()
    {
        MainMenuController.OnEventStateUpdated += OnEventStateUpdated;
        MatchEventDataManager.OnEventListUpdatedAndParsed += RefreshView;
        view.ShowStarted += OnShown;
        eventsUpdateOverlay.SceneObject.Active = true;
        eventsUpdateOverlay.Alpha = 1;
        BuildEvents();
    }

    protected override void OnDestroy()
    {
        // The first two events are static and would keep this component alive and called after its
        // end, so each subscription made in OnCreate has its removal here.
        MainMenuController.OnEventStateUpdated -= OnEventStateUpdated;
        MatchEventDataManager.OnEventListUpdatedAndParsed -= RefreshView;
        view.ShowStarted -= OnShown;
        fade?.Kill();
    }

    private void OnShown()
    {
        Delay.Call(0, CenterOnCard, this);
        AnalysisEventManager.Instance?.SendEvent("Events_View_Opened");
    }

    /// <summary>
    /// Null for an id without a card, before the first build, and for a card already destroyed, so
    /// callers need only a null test.
    /// </summary>
    private EventGameCard? CardOf(int id) =>
        cards is not null && cards.TryGetValue(id, out var card) && !card.IsDestroyed ? card : null;

    private static void ShowError(string content, string button) =>
        GlobalUIManager.Required.ShowErrorGenericPopup(content, button, null);
}
