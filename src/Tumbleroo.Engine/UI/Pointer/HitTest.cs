/*
 * Searches the live layers from last to first and, in each open one, the tree under it, depth
 * first. Children are tried before their parent and later siblings before earlier ones, so the
 * first hit is the frontmost. A null from Search means that the branch is blocked or that nothing
 * in it catches the point.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>Finds the frontmost object that catches a touch at a point of the window.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 point)
    {
        var layers = UILayer.Live;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (IsOpen(layers[i]) && Search(layers[i], layers[i].SceneObject, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Search starts at the layer's own object, so whatever closes it from further up has to be
    /// found here.
    /// </summary>
    private static bool IsOpen(UILayer layer)
    {
        for (var node = layer.SceneObject; node is not null; node = node.Parent)
        {
            if (
                node.GetEnabled<UIGroup>() is { CatchesTouches: false }
                || node.GetEnabled<UILayer>() is { TakesInput: false }
            )
                return false;
        }
        return layer.GetInParents<Canvas>() is { IsLive: true };
    }

    private static SceneObject? Search(UILayer layer, SceneObject node, Vector2 point)
    {
        var (catches, margin) = (false, 0f);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Must stay first: the cases below would otherwise let disabled components block
                // or catch.
                case { IsLive: false }:
                    break;
                case UIGroup { CatchesTouches: false }:
                case Mask mask when !mask.Keeps(point):
                // A nested layer is left to its own turn in At, which keeps its place in the
                // order.
                case UILayer other when other != layer:
                    return null;
                // While a modal popup hides, it takes the touch wherever the point is, and its
                // children are not searched.
                case Popup { IsModal: true, State: PanelState.Hiding }:
                    return node;
                case Popup { IsModal: true, State: not PanelState.Hidden }:
                    catches = true;
                    break;
                case Panel { IsShown: false }:
                    return null;
                case Control control:
                    (catches, margin) = (true, control.TouchMargin);
                    break;
                case IPointerHandler or Graphic { CatchesTouches: true }:
                    catches = true;
                    break;
            }
        }

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Active && Search(layer, children[i], point) is { } hit)
                return hit;
        }
        // Only this node's own catch depends on its rectangle; a child that sticks out of it was
        // already tried above.
        return catches && node.Transform is UIRect rect && rect.Contains(point, margin) ? node : null;
    }
}
