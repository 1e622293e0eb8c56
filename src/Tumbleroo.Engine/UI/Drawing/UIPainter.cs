/*
 * Rebuilds the layouts first, then walks the live layers from the lowest sorting order up, so
 * later ones land on top. Each layer starts from its canvas's scale and a clip of the whole
 * window, and its tree is painted parent before children.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>Walks the layers back to front and has each graphic add its quads.</summary>
internal static class UIPainter
{
    public static void Paint(OverlayList list)
    {
        UILayout.RebuildAll();
        foreach (var layer in UILayer.Live)
        {
            if (layer.GetInParents<Canvas>() is not { IsLive: true } canvas)
                continue;

            list.Camera = canvas.Camera is { IsLive: true } camera ? camera : null;
            var state = new PaintState(canvas.Scale, new Rect(Vector2.Zero, Display.Size));
            // Only groups are taken from above, not masks. The walk starts at the parent because
            // the recursive call applies the layer's own group.
            for (var above = layer.SceneObject.Parent; above is not null; above = above.Parent)
            {
                if (above.GetEnabled<UIGroup>() is { } group)
                    state.Inherit(group);
            }
            Paint(list, layer, layer.SceneObject, state);
        }
    }

    private static void Paint(OverlayList list, UILayer layer, SceneObject node, PaintState state)
    {
        Graphic? graphic = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsLive: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case UIGroup group:
                    state.Inherit(group);
                    break;
                case Mask mask:
                    state.Cut(mask);
                    break;
                // Another live layer paints this subtree on its own turn. A disabled one matched
                // the first case, so its tree stays in this layer.
                case UILayer other when other != layer:
                    return;
            }
        }

        if (state.Alpha <= 0 || state.Clip.IsEmpty)
            return;
        graphic?.Paint(list, state);
        foreach (var child in node.Children)
        {
            if (child.Active)
                Paint(list, layer, child, state);
        }
    }
}
