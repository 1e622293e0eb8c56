namespace Tumbleroo.Gameplay.Level;

public static class IObservableActivableHelper
{
    /// <summary>Tells the observers even when the state is the one it had.</summary>
    public static void ChangeState(this IObservableActivable element, bool state)
    {
        element.IsActive = state;
        element.OnStateChanged?.Invoke(element);
    }
}
