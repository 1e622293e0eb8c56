/*
 * Enters a path simulator in the game controller's list of them, or takes it out; while there is
 * no controller, both calls do nothing.
 */
namespace Tumbleroo.Gameplay.Level;

public static class ILayoutDependentPathSimulatorHelper
{
    public static void AddLayoutDependentPathSimulator(this ILayoutDependentPathSimulator element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutDependentPathSimulators.Add(element);

    public static void RemoveLayoutDependentPathSimulator(this ILayoutDependentPathSimulator element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutDependentPathSimulators.Remove(element);
}
