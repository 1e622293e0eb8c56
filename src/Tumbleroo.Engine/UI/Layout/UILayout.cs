/*
 * Queues changed rectangles and solves each affected tree from its top. Enqueue marks and queues a
 * rectangle; RebuildAll drains the queue in the layout phase, or earlier when a hit test needs
 * current positions. Rebuild climbs to a rectangle that its parent does not place, and Solve goes
 * down from there once per axis.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>Lays out, once a frame, the rectangles that have changed: all widths first, then all heights.</summary>
public static class UILayout
{
    // A layout may change its own settings while it runs. One that never settles goes on in the next frame.
    private const int MOST_ROUNDS = 4;

    private static readonly Queue<UIRect> dirty = [];

    static UILayout()
    {
        FrameLoop.Add(FramePhase.Layout, RebuildAll);
        FrameLoop.Resetting += dirty.Clear;
    }

    /// <summary>Does now whatever layout is due anywhere.</summary>
    public static void RebuildAll()
    {
        for (var round = 0; round < MOST_ROUNDS && dirty.Count > 0; round++)
        {
            // The count is taken up front, so what is queued during a round waits for the next
            // one.
            for (var left = dirty.Count; left > 0 && dirty.TryDequeue(out var rect); left--)
            {
                // An inactive rectangle loses its mark as well, or Enqueue would turn it away
                // later.
                if (rect.IsLayoutDirty && rect.SceneObject.IsActiveInScene)
                    Rebuild(HighestDirty(rect));
                else
                    rect.IsLayoutDirty = false;
            }
        }
    }

    internal static void Enqueue(UIRect rect)
    {
        if (rect.IsLayoutDirty || !rect.SceneObject.IsActiveInScene)
            return;
        rect.IsLayoutDirty = true;
        dirty.Enqueue(rect);
    }

    internal static void Rebuild(UIRect rect)
    {
        while (rect.IsPlacedByParent && rect.SceneObject.Active)
            rect = rect.ParentRect!;
        Solve(rect, UIAxis.Horizontal, isPlaced: false);
        Solve(rect, UIAxis.Vertical, isPlaced: false);
    }

    /// <summary>
    /// Looks past clean ancestors: with A dirty, B clean under it and C dirty under B, C gives A.
    /// </summary>
    private static UIRect HighestDirty(UIRect rect)
    {
        var highest = rect;
        for (var above = rect.ParentRect; above is not null; above = above.ParentRect)
            highest = above.IsLayoutDirty ? above : highest;
        return highest;
    }

    private static void Solve(UIRect rect, UIAxis axis, bool isPlaced)
    {
        // Cleared only on the first axis, so that a change made later in the solve can queue the
        // rectangle again and keep its mark.
        if (axis == UIAxis.Horizontal)
            rect.IsLayoutDirty = false;

        if (!isPlaced)
        {
            rect.FollowContent(axis);
            rect.GetEnabled<AspectFitter>()?.Fit(axis);
            rect.GetEnabled<ScaleFitter>()?.Fit(axis);
        }

        var group = rect.GetEnabled<LayoutGroup>();
        group?.Run(axis);
        foreach (var child in rect.SceneObject.Children)
        {
            if (child is { Active: true, Transform: UIRect inner })
                Solve(inner, axis, group is not null && !inner.IgnoresLayout);
        }
    }
}
