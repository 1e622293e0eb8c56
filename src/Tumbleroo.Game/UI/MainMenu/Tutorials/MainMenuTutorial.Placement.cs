using System.Runtime.InteropServices;

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    /// <summary>The room, in the overlay's units, kept between the guide and what it leaves in view, and the edges.</summary>
    public const float CLEARANCE = 16;

    /// <summary>How far the guide's feet reach behind the paper when he stands on top of it.</summary>
    public const float FEET_BEHIND_PAPER = 36;

    private readonly List<Rect> kept = [];
    private readonly List<Rect> spared = [];
    private Vector2 bubbleHome;
    private Vector2 babuSize;
    private float babuGap;
    private Stance stance = Stance.All[0];

    /// <summary>
    /// The bubble and the guide stand where the step puts them unless they would cover the lit element, the hand or
    /// what the step keeps in view; then they move the least that clears them all, within the window, and where there
    /// is room clear of what the step spares as well. Where the guide beside the bubble does not fit, he shrinks a
    /// little or stands on top of it. Measured at full size, so the growing in moves nothing, and afresh each frame, so
    /// a window that changes shape follows.
    /// </summary>
    protected override void OnLateFrame()
    {
        var bubble = messageObject.UIRect;
        if (settings.message is not { } message || isHiding || bubble.ParentRect is not { Width: > 0 } overlay)
            return;
        kept.Clear();
        spared.Clear();
        if (ElementToHighlight is { SceneObject.IsActiveInScene: true } target)
            kept.Add(target.WorldRect);
        if (handObject.SceneObject is { IsActiveInScene: true, Children.Count: > 0 } hand)
            kept.Add(hand.Children[0].AsRect().WorldRect);
        message.keepInView?.Invoke(kept);
        message.keepIfRoom?.Invoke(spared);

        var room = overlay.WorldRect;
        var perUnit = room.Width / overlay.Width;
        var margin = CLEARANCE * perUnit;
        var pivot = bubble.ToWorldPoint(Vector3.Zero).XY() + (bubbleHome - bubble.AnchoredPosition) * perUnit;
        var inside = new Rect(room.X + margin, room.Y + margin, room.Width - 2 * margin, room.Height - 2 * margin);
        var (chosen, best, coach) = (Stance.All[0], default(ClearSpot.Spot), default(Rect));
        for (var i = 0; i < Stance.All.Length; i++)
        {
            var print = Footprint(Stance.All[i], bubble.Pivot);
            var box = new Rect(pivot + print.Min * perUnit, print.Size * perUnit);
            var spot = ClearSpot.Find(
                box,
                inside,
                CollectionsMarshal.AsSpan(kept),
                CollectionsMarshal.AsSpan(spared),
                margin
            );
            if (i == 0 || spot.IsBetterThan(best))
                (chosen, best, coach) = (Stance.All[i], spot, box);
            if (spot.IsClearOfAll)
                break;
        }
        Stand(chosen);
        var place = bubbleHome + best.Move / perUnit;
        if (Vector2.DistanceSquared(bubble.AnchoredPosition, place) > 0.01f)
            bubble.AnchoredPosition = place;
        var size = RowSize(chosen) * perUnit;
        var speech = new Rect(pivot + best.Move - bubble.Pivot * size, size);
        PlaceHint(speech, coach.Max.Y + best.Move.Y, inside, margin, perUnit);
    }

    // The guide and the bubble together about the bubble's pivot, in the overlay's units: the bubble's own rectangle,
    // the guide over it when he stands on top, and the hint to tap on under the paper where it shows.
    private Rect Footprint(Stance standing, Vector2 bubblePivot)
    {
        var size = RowSize(standing);
        var footprint = new Rect(-bubblePivot * size, size);
        if (standing.OnTop)
            footprint = footprint with { Height = size.Y + babuSize.Y * standing.Scale - FEET_BEHIND_PAPER };
        if (!WillShowHint || nextStepText.SceneObject is not { Children.Count: > 0 } holder)
            return footprint;
        var paperFoot = -bubblePivot.Y * size.Y + (size.Y - messageObject.verticalLayoutGroup.UIRect.Height) / 2;
        var hintFoot = paperFoot - CLEARANCE - holder.Children[0].AsRect().Height;
        return hintFoot >= footprint.Y
            ? footprint
            : footprint with
            {
                Y = hintFoot,
                Height = footprint.Max.Y - hintFoot,
            };
    }

    // Known from the start, so that the coach does not move when the hint comes: a step that ends on a touch anywhere,
    // or whose button is not on screen.
    private bool WillShowHint =>
        nextStepText.SceneObject.IsActiveInScene
        || settings.hideTutorialType == HideTutorialType.SCREEN_TOUCHED
        || TargetUIButton is not { SceneObject.IsActiveInScene: true };

    // What the bubble's row measures: the paper, and the guide beside it unless he stands on top.
    private Vector2 RowSize(Stance standing)
    {
        var paper = messageObject.verticalLayoutGroup.UIRect.Size;
        var babu = babuSize * standing.Scale;
        return standing.OnTop ? paper : new Vector2(babu.X + babuGap + paper.X, MathF.Max(babu.Y, paper.Y));
    }

    // On top, the guide leaves the row's layout and stands on the paper's left end, his feet just behind it.
    private void Stand(Stance standing)
    {
        if (standing == stance)
            return;
        stance = standing;
        var babu = babuImage.UIRect;
        babu.Size = babuSize * standing.Scale;
        babu.IgnoresLayout = standing.OnTop;
        if (!standing.OnTop)
            return;
        (babu.AnchorMin, babu.AnchorMax, babu.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.Zero);
        babu.AnchoredPosition = new Vector2(0, -FEET_BEHIND_PAPER);
    }

    /// <summary>
    /// The hint to tap on goes with the bubble: centred under its paper, or over the bubble and the guide where there
    /// is no room below or where only that side leaves clear what the bubble keeps in view and the skip button. Its
    /// holder marks the middle of the hint's foot, so that the hint may bob about it.
    /// </summary>
    private void PlaceHint(Rect speech, float top, Rect inside, float margin, float perUnit)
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
        // A skip button that stepped down under the paper keeps its place; the hint goes under it.
        if (
            skipButton.SceneObject.IsActiveInScene
            && skipButton.UIRect.WorldRect is var skip
            && !below.Intersect(skip).IsEmpty
        )
            below = below with { Y = skip.Y - margin - size.Y };
        var above = below with { Y = (stance.OnTop ? top : paper.Max.Y) + margin };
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
