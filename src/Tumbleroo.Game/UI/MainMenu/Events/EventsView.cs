namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The events screen: a card for each event and game mode, and the selection of the next match's event.</summary>
public sealed partial class EventsView : Component
{
    public const string ERROR_CODE_NOT_AVAILABLE = "EVENT_NOT_AVAILABLE";
    public const string ERROR_CODE_EXPIRED = "EVENT_EXPIRED";
    public const string ERROR_CODE_PLAYER_REQUIREMENTS = "EVENT_PLAYER_REQUIREMENTS";
    public const string ERROR_CODE_TEAM_REQUIREMENTS = "EVENT_INCOMPATIBLE_WITH_TEAM";

    public delegate void NewSelectedEvent(int eventID);

    static EventsView() => FrameLoop.Resetting += () => OnNewSelectedEvent = null;

    /// <summary>Raised when the back end has confirmed a selection.</summary>
    public static event NewSelectedEvent? OnNewSelectedEvent;

    /// <summary>The event id last sent to the back end for selection.</summary>
    public int selectedEventID;

    public void SetSelectedEvent(int id) => throw new NotImplementedException();

    public void SelectLockedEvent(int eventID) => throw new NotImplementedException();

    public void ConfirmEventSelection() => OnNewSelectedEvent?.Invoke(selectedEventID);
}
