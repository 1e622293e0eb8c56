namespace Tumbleroo.Gameplay.Level;

public static class ILayoutAttachableEntityHelper
{
    public static void AddLayoutAttachableEntity(this ILayoutAttachableEntity element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutAttachableEntities.Add(element);

    public static void RemoveLayoutAttachableEntity(this ILayoutAttachableEntity element) =>
        GameController.Instance?.LayoutDependentEntitiesManager.LayoutAttachableEntities.Remove(element);

    public static void AttachTo(this ILayoutAttachableEntity element, AttachmentSurface attachTo)
    {
        element.AttachedTo = attachTo;
        attachTo.AttachedEntities.Add(element);
        Attach(element);
    }

    public static void Attach(this ILayoutAttachableEntity element)
    {
        element.IsAttached = true;
        element.OnAttached();
    }

    public static void Disattach(this ILayoutAttachableEntity element) =>
        Disattach(element, TickManager.CurrentServerTick);

    /// <param name="tick">When it is let go, which may be before the tick being run.</param>
    public static void Disattach(this ILayoutAttachableEntity element, int tick)
    {
        if (element.TakeOff())
            element.OnDisattached(tick);
    }

    /// <summary>Takes it off its surface without letting it fall, as when its landing is taken back.</summary>
    /// <returns>Whether it was on one.</returns>
    public static bool TakeOff(this ILayoutAttachableEntity element)
    {
        if (element.AttachedTo is not { } surface)
            return false;
        surface.AttachedEntities.Remove(element);
        element.AttachedTo = null;
        element.IsAttached = false;
        return true;
    }
}
