using System.Runtime.InteropServices;

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    /// <summary>The room, in the overlay's units, kept between the guide and what it leaves in view, and the edges.</summary>
    public const float CLEARANCE = 16;

    private readonly List<Rect> kept = [];
    private Vector2 bubbleHome;

    /// <summary>
    /// The bubble and the guide stand where the step puts them unless they would cover the lit element, the hand or
    /// what the step keeps in view; then they move the least that clears them all, within the window. Measured at
    /// full size, so the growing in moves nothing, and afresh each frame, so a window that changes shape follows.
    /// </summary>
    protected override void OnLateFrame()
    {
        var bubble = messageObject.UIRect;
        if (settings.message is not { } message || isHiding || bubble.ParentRect is not { Width: > 0 } overlay)
            return;
        kept.Clear();
        if (ElementToHighlight is { SceneObject.IsActiveInScene: true } target)
            kept.Add(target.WorldRect);
        if (handObject.SceneObject is { IsActiveInScene: true, Children.Count: > 0 } hand)
            kept.Add(hand.Children[0].AsRect().WorldRect);
        message.keepInView?.Invoke(kept);

        var room = overlay.WorldRect;
        var perUnit = room.Width / overlay.Width;
        var (margin, size) = (CLEARANCE * perUnit, bubble.Size * perUnit);
        var pivot = bubble.ToWorldPoint(Vector3.Zero).XY() + (bubbleHome - bubble.AnchoredPosition) * perUnit;
        var home = new Rect(pivot - bubble.Pivot * size, size);
        var inside = new Rect(room.X + margin, room.Y + margin, room.Width - 2 * margin, room.Height - 2 * margin);
        var move = ClearSpot.Nearest(home, inside, CollectionsMarshal.AsSpan(kept), margin);
        var place = bubbleHome + move / perUnit;
        if (Vector2.DistanceSquared(bubble.AnchoredPosition, place) > 0.01f)
            bubble.AnchoredPosition = place;
    }
}
