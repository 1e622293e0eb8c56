namespace Tumbleroo.Engine.UI;

/// <summary>The words in which interface objects are placed. Each returns its subject; y is up.</summary>
public static class Placement
{
    /// <summary>Puts the node's own corner, edge or centre at that of its parent, moved by x and y.</summary>
    public static T Anchored<T>(this T node, Align place, float x = 0, float y = 0)
        where T : ISceneNode => node.Pivoted(place).Pinned(place, x, y);

    /// <summary>Puts the node's pivot (its centre, unless changed) at a place of its parent, moved by x and y.</summary>
    public static T Pinned<T>(this T node, Align place, float x = 0, float y = 0)
        where T : ISceneNode => node.Pinned(place.ToPoint(), x, y);

    /// <summary>Puts the node's pivot at a share of its parent, moved by x and y.</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : ISceneNode
    {
        var rect = node.AsRect();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return node;
    }

    public static T Pivoted<T>(this T node, Align place)
        where T : ISceneNode
    {
        node.AsRect().Pivot = place.ToPoint();
        return node;
    }

    public static T Sized<T>(this T node, float width, float height)
        where T : ISceneNode => node.Wide(width).Tall(height);

    public static T Sized<T>(this T node, float side)
        where T : ISceneNode => node.Sized(side, side);

    public static T Wide<T>(this T node, float width)
        where T : ISceneNode
    {
        node.AsRect().Width = width;
        return node;
    }

    public static T Tall<T>(this T node, float height)
        where T : ISceneNode
    {
        node.AsRect().Height = height;
        return node;
    }

    /// <summary>Fills the parent but for a margin: one number, an (x, y) pair or <see cref="Insets"/>.</summary>
    public static T Stretched<T>(this T node, Insets margin = default)
        where T : ISceneNode => node.StretchedX(margin.Left, margin.Right).StretchedY(margin.Top, margin.Bottom);

    public static T StretchedX<T>(this T node, float left = 0, float right = 0)
        where T : ISceneNode
    {
        node.AsRect().Span(UIAxis.Horizontal, 0, 1, left, right);
        return node;
    }

    public static T StretchedY<T>(this T node, float top = 0, float bottom = 0)
        where T : ISceneNode
    {
        node.AsRect().Span(UIAxis.Vertical, 0, 1, bottom, top);
        return node;
    }

    /// <summary>Fills a part of the parent given in shares of it, but for a margin.</summary>
    public static T Spanning<T>(this T node, float left, float bottom, float right, float top, Insets margin = default)
        where T : ISceneNode
    {
        node.AsRect().Span(UIAxis.Horizontal, left, right, margin.Left, margin.Right);
        node.AsRect().Span(UIAxis.Vertical, bottom, top, margin.Bottom, margin.Top);
        return node;
    }

    /// <summary>A bar along the parent's top, bottom, left or right edge.</summary>
    public static T Docked<T>(this T node, Align edge, float thickness, Insets margin = default)
        where T : ISceneNode =>
        edge switch
        {
            Align.Top => node.Anchored(edge, y: -margin.Top).Tall(thickness).StretchedX(margin.Left, margin.Right),
            Align.Bottom => node.Anchored(edge, y: margin.Bottom).Tall(thickness).StretchedX(margin.Left, margin.Right),
            Align.Left => node.Anchored(edge, margin.Left).Wide(thickness).StretchedY(margin.Top, margin.Bottom),
            Align.Right => node.Anchored(edge, -margin.Right).Wide(thickness).StretchedY(margin.Top, margin.Bottom),
            _ => throw new ArgumentOutOfRangeException(nameof(edge), edge, "Only an edge can be docked to."),
        };

    /// <inheritdoc cref="UIRect.Growth"/>
    public static T Growing<T>(this T node, float x = 0, float y = 0)
        where T : ISceneNode
    {
        node.AsRect().Growth = new Vector2(x, y);
        return node;
    }

    /// <summary>Follows its content, but is never smaller than this.</summary>
    public static T AtLeast<T>(this T node, float width = 0, float height = 0)
        where T : ISceneNode
    {
        node.AsRect().MinSize = new Vector2(width, height);
        return node;
    }

    /// <summary>Follows its content, but is never larger than this.</summary>
    public static T AtMost<T>(this T node, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        where T : ISceneNode
    {
        node.AsRect().MaxSize = new Vector2(width, height);
        return node;
    }

    /// <inheritdoc cref="UIRect.IgnoresLayout"/>
    public static T Floating<T>(this T node)
        where T : ISceneNode
    {
        node.AsRect().IgnoresLayout = true;
        return node;
    }
}
