namespace Tumbleroo.Gameplay.Level;

/// <summary>Outside a match there is nothing to register with, and both calls do nothing.</summary>
public static class ITimeDependentEntityHelper
{
    public static void AddTimeDependentElementToGameController(this ITimeDependentEntity element) =>
        GameController.Instance?.TimeDependentEntitiesManager.AddTimeDependentEntityNextFrame(element);

    public static void RemoveTimeDependentElementFromGameController(this ITimeDependentEntity element) =>
        GameController.Instance?.TimeDependentEntitiesManager.RemoveTimeDependentEntity(element);
}
