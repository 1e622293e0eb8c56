/*
 * On enabling, it finds the panel on its object and listens to its four show and hide events. The
 * start events are filtered through viewIsActive, so that ViewTrackingController gets entries and
 * exits in turn, and are then raised again as this component's own; the finished events pass
 * straight through.
 */
namespace Tumbleroo.Core;

/// <summary>Makes the view or popup on its object count as a screen, and passes on its showing and hiding.</summary>
public sealed class TrackableView : Component
{
    public required ViewType viewType;

    private View? myUIView;
    private Popup? myPopup;
    private bool viewIsActive;

    public event Action? OnViewEntered;
    public event Action? OnViewExited;
    public event Action? OnViewEnteredFinished;
    public event Action? OnViewExitedFinished;

    /// <summary>The view on its object, or failing that the popup.</summary>
    private Panel? Tracked => (Panel?)myUIView ?? myPopup;

    protected override void OnEnable()
    {
        // Kept in fields so that OnDisable removes the handlers from the same panel; with neither
        // view nor popup the component stays idle.
        myUIView = this.Get<View>();
        myPopup = myUIView is null ? this.Get<Popup>() : null;
        if (Tracked is not { } panel)
            return;
        panel.ShowStarted += EnteredView;
        panel.HideStarted += ExitedView;
        panel.ShowFinished += EnteredViewFinished;
        panel.HideFinished += ExitedViewFinished;
    }

    protected override void OnDisable()
    {
        if (Tracked is not { } panel)
            return;
        panel.ShowStarted -= EnteredView;
        panel.HideStarted -= ExitedView;
        panel.ShowFinished -= EnteredViewFinished;
        panel.HideFinished -= ExitedViewFinished;
    }

    private void EnteredView()
    {
        if (viewIsActive)
            return;
        // Set before anyone is told, so a repeated start during the notification is ignored.
        viewIsActive = true;
        ViewTrackingController.Instance?.ViewEntered(viewType);
        OnViewEntered?.Invoke();
    }

    private void ExitedView()
    {
        if (!viewIsActive)
            return;
        viewIsActive = false;
        // The controller hears of the exit before this component's own listeners do, as it does on
        // entry.
        ViewTrackingController.Instance?.ViewExited(viewType);
        OnViewExited?.Invoke();
    }

    private void EnteredViewFinished() => OnViewEnteredFinished?.Invoke();

    private void ExitedViewFinished() => OnViewExitedFinished?.Invoke();
}
