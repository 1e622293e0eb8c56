namespace Tumbleroo.Core;

/// <summary>Makes the view or popup on its object count as a screen, and passes on its showing and hiding.</summary>
public sealed class TrackableView : Component
{
    public required ViewType viewType;

    private Panel? panel;
    private bool viewIsActive;

    public event Action? OnViewEntered;
    public event Action? OnViewExited;
    public event Action? OnViewEnteredFinished;
    public event Action? OnViewExitedFinished;

    protected override void OnEnable()
    {
        panel = this.Get<Panel>();
        panel?.ShowStarted += EnteredView;
        panel?.HideStarted += ExitedView;
        panel?.ShowFinished += EnteredViewFinished;
        panel?.HideFinished += ExitedViewFinished;
    }

    protected override void OnDisable()
    {
        panel?.ShowStarted -= EnteredView;
        panel?.HideStarted -= ExitedView;
        panel?.ShowFinished -= EnteredViewFinished;
        panel?.HideFinished -= ExitedViewFinished;
    }

    private void EnteredView()
    {
        if (viewIsActive)
            return;
        viewIsActive = true;
        ViewTrackingController.Instance?.ViewEntered(viewType);
        OnViewEntered?.Invoke();
    }

    private void ExitedView()
    {
        if (!viewIsActive)
            return;
        viewIsActive = false;
        ViewTrackingController.Instance?.ViewExited(viewType);
        OnViewExited?.Invoke();
    }

    private void EnteredViewFinished() => OnViewEnteredFinished?.Invoke();

    private void ExitedViewFinished() => OnViewExitedFinished?.Invoke();
}
