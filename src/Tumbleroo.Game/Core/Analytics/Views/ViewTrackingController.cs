namespace Tumbleroo.Core;

/// <summary>Knows which screen the player looks at and which are open beneath it, and reports each change.</summary>
public sealed class ViewTrackingController : Singleton<ViewTrackingController>
{
    public required Dictionary<ViewType, string> viewNames;
    public required Dictionary<string, ViewType> gameplayScreenViewByEventCode;
    public required ViewType defaultGameplayScreenView;

    private readonly List<ViewType> activeViews = [];
    private ViewType? currentView;

    public void ViewEntered(ViewType view)
    {
        if (IsCurrentView(view))
            return;
        activeViews.Add(view);
        SetCurrentView(view);
    }

    public void ViewExited(ViewType view)
    {
        if (IsCurrentView(view))
            currentView = null;
        activeViews.Remove(view);
        StartRoutine(ReturnToViewBeneath());
    }

    public void GameplayViewEntered(string eventCode) =>
        ViewEntered(gameplayScreenViewByEventCode.GetValueOrDefault(eventCode, defaultGameplayScreenView));

    public void ExitCurrentView()
    {
        if (currentView is { } view)
            ViewExited(view);
    }

    public bool IsCurrentView(ViewType view) => currentView == view;

    public void ResetViews()
    {
        currentView = null;
        activeViews.Clear();
    }

    /// <summary>Gives every screen an entry, with an empty name where it had none.</summary>
    public void AddAllRemainingViews()
    {
        foreach (var view in Enum.GetValues<ViewType>())
            viewNames.TryAdd(view, "");
    }

    protected override void OnCreate() => TryBecomeInstance();

    // Waits, because the screen that replaces the closed one is often entered later in the same frame.
    private IEnumerator<Wait> ReturnToViewBeneath()
    {
        yield return Wait.EndOfFrame;
        if (currentView is null && activeViews is [.., var top])
            SetCurrentView(top);
    }

    private void SetCurrentView(ViewType view)
    {
        currentView = view;
        if (viewNames.GetValueOrDefault(view) is { Length: > 0 } name)
            AnalysisEventManager.Instance?.SendViewEnteredEvent(name);
        else
            Log.Missing("view name", view.ToString());
    }
}
