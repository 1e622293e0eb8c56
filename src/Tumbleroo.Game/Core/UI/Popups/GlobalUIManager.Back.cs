/*
 * Keeps the actions that Back runs when no popup is visible, no view is animating and input is not
 * blocked.
 */
namespace Tumbleroo.Core;

public sealed partial class GlobalUIManager
{
    private readonly List<Action> actionsToExecuteOnBackButtonPressed = [];

    public bool BackButtonEnabled
    {
        set => BackButton.Enabled = value;
    }

    public void AddBackUIAction(Action action) => actionsToExecuteOnBackButtonPressed.Add(action);

    /// <summary>
    /// Takes out one registration only, so an action added twice must be removed twice.
    /// </summary>
    public void RemoveBackUIAction(Action action) => actionsToExecuteOnBackButtonPressed.Remove(action);

    public void ClearBackButtonUIActions() => actionsToExecuteOnBackButtonPressed.Clear();

    /// <summary>
    /// Returns true when at least one action was due, whatever came of it.
    /// </summary>
    private bool OnBackButtonPressed()
    {
        if (ButtonBlocker.Instance is { IsBlocked: true } || Popups.AnyVisible || View.AnyAnimating)
            return false;

        // An action often removes itself.
        var due = actionsToExecuteOnBackButtonPressed.ToArray();
        foreach (var action in due)
            Guard.Run(action);
        return due.Length > 0;
    }
}
