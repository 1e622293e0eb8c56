namespace Tumbleroo.Core;

public static class CanvasScalerExtensions
{
    private const float WIDEST_TABLET = 1.7f;

    public static bool IsTabletAspectRatio => Display.Aspect < WIDEST_TABLET;

    /// <summary>Matches the width on a squarish window and the height on a wide one, also after a resize.</summary>
    public static void AdaptToDeviceAspectRatio(this CanvasScaler scaler)
    {
        scaler.ReferenceSize = new Vector2(1920, 1080);
        scaler.MatchHeightFrom = WIDEST_TABLET;
    }
}
