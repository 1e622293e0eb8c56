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
        PlaceHint(new Rect(home.Min + move, home.Size), inside, margin, perUnit);
    }

    /// <summary>
    /// The hint to tap on goes with the bubble: centred under its paper, or over it where there is no room below or
    /// where only that side leaves clear what the bubble keeps in view and the skip button. Its holder marks the
    /// middle of the hint's foot, so that the hint may bob about it.
    /// </summary>
    private void PlaceHint(Rect speech, Rect inside, float margin, float perUnit)
    {
        var bubble = messageObject.UIRect;
        var scale = bubble.LocalScale.X;
        if (scale < 0.05f || nextStepText.SceneObject is not { IsActiveInScene: true, Children.Count: > 0 } holder)
            return;
        // The paper at full size where the bubble is going, from where it lies in the bubble as it is now.
        var (grown, sheet) = (bubble.WorldRect, messageObject.verticalLayoutGroup.UIRect.WorldRect);
        var paper = new Rect(speech.Min + (sheet.Min - grown.Min) / scale, sheet.Size / scale);
        var size = holder.Children[0].AsRect().Size * perUnit;
        var x = Math.Clamp(paper.Center.X - size.X / 2, inside.X, Math.Max(inside.X, inside.Max.X - size.X));
        var below = new Rect(x, paper.Y - margin - size.Y, size.X, size.Y);
        var above = below with { Y = paper.Max.Y + margin };
        var (belowFits, aboveFits) = (below.Y >= inside.Y, above.Max.Y <= inside.Max.Y);
        var spot =
            belowFits && (LeavesClear(below) || !aboveFits || !LeavesClear(above)) ? below
            : aboveFits ? above
            : below with { Y = inside.Y };

        var foot = holder.AsRect();
        var move = (new Vector2(spot.Center.X, spot.Y) - foot.ToWorldPoint(Vector3.Zero).XY()) / perUnit;
        if (move.LengthSquared() > 0.01f)
            foot.AnchoredPosition += move;
    }

    private bool LeavesClear(Rect hint)
    {
        foreach (var place in kept)
            if (!hint.Intersect(place).IsEmpty)
                return false;
        return !skipButton.SceneObject.IsActiveInScene || hint.Intersect(skipButton.UIRect.WorldRect).IsEmpty;
    }
}
