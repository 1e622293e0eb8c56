namespace Tumbleroo.Engine.UI;

public static class UIGeometry
{
    /// <summary>The place as a share of the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ToPoint(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    public static float Along(this Vector2 vector, UIAxis axis) => axis == UIAxis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, UIAxis axis, float value) =>
        axis == UIAxis.Horizontal ? new(value, vector.Y) : new(vector.X, value);

    public static UIAxis Other(this UIAxis axis) => axis == UIAxis.Horizontal ? UIAxis.Vertical : UIAxis.Horizontal;

    /// <summary>The point at a share of the width and of the height.</summary>
    public static Vector2 PointAt(this Rect rect, Vector2 share) => rect.Min + rect.Size * share;

    /// <summary>The inverse of <see cref="PointAt"/>; 0 on an axis without length.</summary>
    public static Vector2 ShareOf(this Rect rect, Vector2 point) =>
        new(
            rect.Width == 0 ? 0 : (point.X - rect.X) / rect.Width,
            rect.Height == 0 ? 0 : (point.Y - rect.Y) / rect.Height
        );

    public static bool Encloses(this Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max);

    /// <summary>Whether the point lies in the ellipse that fills the rectangle.</summary>
    internal static bool EllipseContains(this Rect ellipse, Vector2 point) =>
        !ellipse.IsEmpty && ((point - ellipse.Center) / (ellipse.Size / 2)).LengthSquared() <= 1;

    /// <summary>Whether any of the box lies in the ellipse that fills the rectangle.</summary>
    internal static bool EllipseMeets(this Rect ellipse, Rect box) =>
        ellipse.EllipseContains(Vector2.Clamp(ellipse.Center, box.Min, box.Max));

    /// <summary>Whether all of the box lies in the ellipse that fills the rectangle; the ellipse is convex.</summary>
    internal static bool EllipseEncloses(this Rect ellipse, Rect box) =>
        ellipse.EllipseContains(box.Min)
        && ellipse.EllipseContains(box.Max)
        && ellipse.EllipseContains(new Vector2(box.X, box.Max.Y))
        && ellipse.EllipseContains(new Vector2(box.Max.X, box.Y));

    /// <summary>The rectangle of an interface object.</summary>
    public static UIRect AsRect(this ISceneNode node) =>
        node.SceneObject.Transform as UIRect
        ?? throw new InvalidOperationException($"{node.SceneObject} is not an interface object.");

    /// <summary>The object's first component of a kind that is switched on, awake or not.</summary>
    internal static T? GetEnabled<T>(this ISceneNode node)
        where T : class
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match and Component { Enabled: true, IsDestroyed: false })
                return match;
        }
        return null;
    }
}
