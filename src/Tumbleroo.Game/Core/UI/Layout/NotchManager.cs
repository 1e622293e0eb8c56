namespace Tumbleroo.Core;

/// <summary>Knows the part of the screen that no notch or rounded corner hides, as shares of the screen.</summary>
public sealed class NotchManager : Singleton<NotchManager>
{
    private ScreenOrientation lastOrientation;
    private Vector2 anchorMin;
    private Vector2 anchorMax;

    /// <summary>With the new lower and upper anchors.</summary>
    public event Action<Vector2, Vector2>? OnScreenOrientationChanged;

    public void SetupRectTransform(UIRect rect, Vector2 margins) =>
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchorMin, anchorMax, -2 * margins);

    protected override void OnCreate()
    {
        if (!TryBecomeKeptInstance())
            return;
        var safeArea = Device.SafeArea;
        (anchorMin, anchorMax) = (safeArea.Min / Display.Size, safeArea.Max / Display.Size);
        lastOrientation = Device.Orientation;
    }

    protected override void OnFrame()
    {
        if (Device.Orientation == lastOrientation)
            return;
        lastOrientation = Device.Orientation;
        (anchorMin, anchorMax) = (Vector2.One - anchorMax, Vector2.One - anchorMin);
        OnScreenOrientationChanged?.Invoke(anchorMin, anchorMax);
    }
}
