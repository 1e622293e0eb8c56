namespace Tumbleroo.Core;

/// <summary>Whether a part of the interface is on a camera's screen, judged by its corners. The edge counts as on.</summary>
public static class RenderExtensions
{
    public static int CountCornersVisibleFrom(this UIRect rectTransform, Camera camera)
    {
        var count = 0;
        foreach (
            var corner in (ReadOnlySpan<Align>)[Align.BottomLeft, Align.TopLeft, Align.TopRight, Align.BottomRight]
        )
        {
            var point = rectTransform.WorldPoint(corner);
            if (point.X >= 0 && point.X <= camera.PixelWidth && point.Y >= 0 && point.Y <= camera.PixelHeight)
                count++;
        }
        return count;
    }

    public static bool IsFullyVisibleFrom(this UIRect rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this UIRect rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;
}
