namespace Tumbleroo.Gameplay.Level;

public static class ILayoutPathSimulatorsModifierHelper
{
    public static void AddLayoutPathSimulatorsModifier(this ILayoutPathSimulatorsModifier element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutPathSimulatorsModifiers.Add(element);

    public static void RemoveLayoutPathSimulatorsModifier(this ILayoutPathSimulatorsModifier element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutPathSimulatorsModifiers.Remove(element);

    /// <summary>Has every projectile work its flight out again on the next new tick.</summary>
    public static void LayoutModified(this ILayoutPathSimulatorsModifier element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutPathSimulatorsModifierUpdated(element);
}
