namespace Tumbleroo.Core;

/// <summary>Keeps its rectangle inside the screen's safe area, or with no <see cref="NotchManager"/> inside its parent.</summary>
public sealed class NotchFitter : Widget
{
    public Vector2 margins = new(65);

    protected override void OnEnable()
    {
        Fit(Vector2.Zero, Vector2.One);
        NotchManager.Instance?.SetupRectTransform(UIRect, margins);
        NotchManager.Instance?.OnScreenOrientationChanged += Fit;
    }

    protected override void OnDisable() => NotchManager.Instance?.OnScreenOrientationChanged -= Fit;

    private void Fit(Vector2 anchorMin, Vector2 anchorMax) =>
        (UIRect.AnchorMin, UIRect.AnchorMax, UIRect.SizeDelta) = (anchorMin, anchorMax, -2 * margins);
}
