namespace Tumbleroo.Core;

public static class ScrollRectExtensions
{
    /// <summary>The local position of the content that brings one of its children into view.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView scrollView, UIRect child)
    {
        UILayout.RebuildAll();

        // A view that is its own viewport has no offset from it.
        var viewport = scrollView.Viewport == scrollView.UIRect ? Vector3.Zero : scrollView.Viewport.LocalPosition;
        return -(viewport + child.LocalPosition).XY();
    }
}
