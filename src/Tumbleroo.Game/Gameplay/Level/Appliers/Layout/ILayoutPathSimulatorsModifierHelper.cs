namespace Tumbleroo.Gameplay.Level;

public static class ILayoutPathSimulatorsModifierHelper
{
    public static void AddLayoutPathSimulatorsModifier(this ILayoutPathSimulatorsModifier element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutPathSimulatorsModifiers.Add(element);

    public static void RemoveLayoutPathSimulatorsModifier(this ILayoutPathSimulatorsModifier element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutPathSimulatorsModifiers.Remove(element);

    /// <summary>Has every projectile work its flight out again, at the end of this tick, from the tick of the change.</summary>
    /// <param name="since">
    /// When the change took effect, which is before this tick for a switch that a client hears of late, or that a racer
    /// who lags sets off on the host.
    /// </param>
    public static void LayoutModified(this ILayoutPathSimulatorsModifier element, int since) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutPathSimulatorsModifierUpdated(element, since);
}
