namespace Tumbleroo.Game.Tests;

/// <summary>What the masks on a rectangle and above it leave of it on screen.</summary>
public static class Masks
{
    /// <summary>The part of the rectangle, in pixels of the window, that its own mask and every one above it let through.</summary>
    public static Rect Shown(UIRect rect)
    {
        var shown = rect.WorldRect;
        for (UIRect? above = rect; above is not null; above = above.ParentRect)
        {
            if (above.Get<Mask>() is not { IsLive: true } mask)
                continue;
            var scale = Vector2.Abs(above.SceneObject.Transform.WorldScale.XY());
            var (left, top, right, bottom) = mask.Padding;
            var cut = new Insets(left * scale.X, top * scale.Y, right * scale.X, bottom * scale.Y).Shrink(
                above.WorldRect
            );
            shown = shown.Intersect(cut);
        }
        return shown;
    }

    /// <summary>Fails unless the masks show the whole rectangle.</summary>
    public static void AssertWhole(UIRect rect)
    {
        var (whole, shown) = (rect.WorldRect, Shown(rect));
        Assert.True(
            Vector2.Distance(whole.Min, shown.Min) < 0.5f && Vector2.Distance(whole.Max, shown.Max) < 0.5f,
            $"{rect.SceneObject.Name} shows {shown} of {whole}"
        );
    }
}
