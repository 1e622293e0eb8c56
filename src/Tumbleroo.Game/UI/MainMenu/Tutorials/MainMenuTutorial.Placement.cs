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
    private readonly List<Rect> coverable = [];
    private Vector2 bubbleHome;
    private Vector2 guideSize;
    private float guideGap;
    private Stance stance = Stance.All[0];
    private float paperWidth;
    private Vector2 handHome;

    // What the last search weighed and what it found: a frame in which none of that changed keeps the same place.
    private readonly List<Rect> weighedKept = [];
    private readonly List<Rect> weighedSpared = [];
    private readonly List<Rect> weighedCoverable = [];
    private Weighed weighed;
    private (Stance Chosen, ClearSpot.Spot Best, Rect Coach)? found;

    // How much taller the paper is at each of its widths than at its own, for the words it was measured with.
    private readonly float[] paperGrowth = new float[Stance.Widths.Length];
    private (string? Text, string? More, bool Done) measured;

    /// <summary>
    /// The bubble and the guide stand where the step puts them unless they would cover the lit element, the hand or
    /// what the step keeps in view; then they move the least that clears them all, within the window, and where there
    /// is room clear of what the step spares as well, and of what it lets them cover, which they cover whole if they
    /// must cover any. Where the guide beside the bubble does not fit, he shrinks or stands on top of it, and the
    /// paper may narrow and wrap its words over more lines. Measured at full size, so the growing in moves nothing,
    /// and afresh each frame, so a window that changes shape follows; sought again only in a frame where what it
    /// weighs changed, since the stances and their moves are many.
    /// </summary>
    protected override void OnLateFrame()
    {
        var bubble = messageObject.UIRect;
        if (settings.message is not { } message || isHiding || bubble.ParentRect is not { Width: > 0 } overlay)
            return;
        kept.Clear();
        spared.Clear();
        coverable.Clear();
        AddLitAndHand(kept);
        message.keepInView?.Invoke(kept);
        message.keepIfRoom?.Invoke(spared);
        message.mayCover?.Invoke(coverable);

        var room = overlay.WorldRect;
        var perUnit = room.Width / overlay.Width;
        var margin = CLEARANCE * perUnit;
        var pivot = bubble.ToWorldPoint(Vector3.Zero).XY() + (bubbleHome - bubble.AnchoredPosition) * perUnit;
        var inside = new Rect(room.X + margin, room.Y + margin, room.Width - 2 * margin, room.Height - 2 * margin);
        var narrows = MeasureWidths();
        var scene = new Weighed(
            room,
            pivot,
            bubble.Pivot,
            messageObject.verticalLayoutGroup.UIRect.Height,
            stance,
            WillShowHint ? HintSize : Vector2.Zero,
            narrows ? measured.Text : null,
            narrows ? measured.More : null
        );
        if (
            found is not { } last
            || scene != weighed
            || !Same(kept, weighedKept)
            || !Same(spared, weighedSpared)
            || !Same(coverable, weighedCoverable)
        )
        {
            last = Search(pivot, inside, perUnit, margin, narrows);
            (found, weighed) = (last, scene);
            Remember(kept, weighedKept);
            Remember(spared, weighedSpared);
            Remember(coverable, weighedCoverable);
        }
        var (chosen, best, coach) = last;
        Stand(chosen);
        var place = bubbleHome + best.Move / perUnit;
        if (Vector2.DistanceSquared(bubble.AnchoredPosition, place) > 0.01f)
            bubble.AnchoredPosition = place;
        var size = RowSize(chosen) * perUnit;
        var speech = new Rect(pivot + best.Move - bubble.Pivot * size, size);
        PlaceHint(speech, coach.Max.Y + best.Move.Y, inside, margin, perUnit);
    }

    // Each stance in turn, the first that leaves all in view, or failing that the one that covers least.
    private (Stance Chosen, ClearSpot.Spot Best, Rect Coach) Search(
        Vector2 pivot,
        Rect inside,
        float perUnit,
        float margin,
        bool narrows
    )
    {
        var bubble = messageObject.UIRect;
        var (chosen, best, coach) = (Stance.All[0], default(ClearSpot.Spot), default(Rect));
        Span<Rect> parts = stackalloc Rect[3];
        for (var i = 0; i < Stance.All.Length; i++)
        {
            if (Stance.All[i].Width > 0 && !narrows)
                continue;
            var print = Footprint(Stance.All[i], bubble.Pivot);
            var box = new Rect(pivot + print.Min * perUnit, print.Size * perUnit);
            var count = Parts(Stance.All[i], bubble.Pivot, parts);
            for (var part = 0; part < count; part++)
                parts[part] = new Rect(pivot + parts[part].Min * perUnit, parts[part].Size * perUnit);
            var spot = ClearSpot.Find(
                box,
                inside,
                CollectionsMarshal.AsSpan(kept),
                CollectionsMarshal.AsSpan(spared),
                CollectionsMarshal.AsSpan(coverable),
                margin,
                solid: parts[..count]
            );
            if (i == 0 || spot.IsBetterThan(best))
                (chosen, best, coach) = (Stance.All[i], spot, box);
            if (spot.IsClearOfAll)
                break;
        }
        return (chosen, best, coach);
    }

    /// <summary>What the search for a place weighs besides the rectangles it keeps clear of.</summary>
    private readonly record struct Weighed(
        Rect Room,
        Vector2 Pivot,
        Vector2 BubblePivot,
        float Paper,
        Stance Standing,
        Vector2 Hint,
        string? Text,
        string? More
    );

    private static bool Same(List<Rect> these, List<Rect> those) =>
        CollectionsMarshal.AsSpan(these).SequenceEqual(CollectionsMarshal.AsSpan(those));

    private static void Remember(List<Rect> these, List<Rect> into)
    {
        into.Clear();
        into.AddRange(these);
    }

    private Vector2 HintSize =>
        nextStepText.SceneObject is { Children.Count: > 0 } holder ? holder.Children[0].AsRect().Size : Vector2.Zero;

    // The guide and the bubble together about the bubble's pivot, in the overlay's units: the bubble's own rectangle,
    // the guide over it when he stands on top, and the hint to tap on under the paper where it shows.
    private Rect Footprint(Stance standing, Vector2 bubblePivot)
    {
        var size = RowSize(standing);
        var footprint = new Rect(-bubblePivot * size, size);
        if (standing.OnTop)
            footprint = footprint with { Height = size.Y + guideSize.Y * standing.Scale - FEET_BEHIND_PAPER };
        if (!WillShowHint || nextStepText.SceneObject is not { Children.Count: > 0 } holder)
            return footprint;
        var paper = PaperSize(standing);
        var paperFoot = -bubblePivot.Y * size.Y + (size.Y - paper.Y) / 2;
        var hint = holder.Children[0].AsRect().Size;
        var hintFoot = paperFoot - CLEARANCE - hint.Y;
        // A hint wider than the paper starts a little right of its left end, clear of the guide beside it.
        var hintEnd = footprint.Max.X - paper.X + MathF.Max(paper.X, HintIndent + hint.X);
        return footprint with
        {
            Y = MathF.Min(footprint.Y, hintFoot),
            Height = footprint.Max.Y - MathF.Min(footprint.Y, hintFoot),
            Width = MathF.Max(footprint.Width, hintEnd - footprint.X),
        };
    }

    // What of the footprint hides what lies under it, in the same units: the paper, the guide and the hint, without the
    // room beside the guide or under him. What the coach covers whole must lie under one of them.
    private int Parts(Stance standing, Vector2 bubblePivot, Span<Rect> into)
    {
        var size = RowSize(standing);
        var (row, paper, figure) = (
            new Rect(-bubblePivot * size, size),
            PaperSize(standing),
            guideSize * standing.Scale
        );
        var sheet = new Rect(row.Max.X - paper.X, row.Y + (size.Y - paper.Y) / 2, paper.X, paper.Y);
        into[0] = sheet;
        into[1] = standing.OnTop
            ? new Rect(row.X, row.Max.Y - FEET_BEHIND_PAPER, figure.X, figure.Y)
            : new Rect(row.X, row.Y + (size.Y - figure.Y) / 2, figure.X, figure.Y);
        if (!WillShowHint || nextStepText.SceneObject is not { Children.Count: > 0 } holder)
            return 2;
        var hint = holder.Children[0].AsRect().Size;
        var from = sheet.X + (standing.OnTop ? 0 : HintIndent);
        into[2] = new Rect(MathF.Max(from, sheet.Center.X - hint.X / 2), sheet.Y - CLEARANCE - hint.Y, hint.X, hint.Y);
        return 3;
    }

    // Known from the start, so that the coach does not move when the hint comes: a step that ends on a touch anywhere,
    // or whose button is not on screen.
    private bool WillShowHint =>
        nextStepText.SceneObject.IsActiveInScene
        || settings.hideTutorialType == HideTutorialType.SCREEN_TOUCHED
        || TargetUIButton is not { SceneObject.IsActiveInScene: true };

    // How far right of the paper's left end a hint under it starts: past the guide, who reaches over that end.
    private float HintIndent => MathF.Max(0, -guideGap) + CLEARANCE;

    // What the bubble's row measures: the paper, and the guide beside it unless he stands on top.
    private Vector2 RowSize(Stance standing)
    {
        var paper = PaperSize(standing);
        var figure = guideSize * standing.Scale;
        return standing.OnTop ? paper : new Vector2(figure.X + guideGap + paper.X, MathF.Max(figure.Y, paper.Y));
    }

    // The paper at a stance's width: as tall as it is now, less what its present width adds, plus what that one adds.
    private Vector2 PaperSize(Stance standing)
    {
        var height = messageObject.verticalLayoutGroup.UIRect.Height;
        return new(
            paperWidth * Stance.Widths[standing.Width],
            height - paperGrowth[stance.Width] + paperGrowth[standing.Width]
        );
    }

    /// <summary>
    /// Measures, once for each text, how much taller each narrower paper would be, the words and the extra words wrapped
    /// to it; and says whether narrower papers may be weighed, which they may not before the paper has a width.
    /// </summary>
    private bool MeasureWidths()
    {
        var extra = additionalMessageObject.SceneObject.IsActiveInScene ? additionalLocalize : null;
        var (text, more) = (localize.Text, extra?.Text);
        if (measured.Done && ReferenceEquals(text, measured.Text) && ReferenceEquals(more, measured.More))
            return true;
        if (paperWidth <= 0)
            return false;
        // From the paper's own padding, not from the words' rectangle, which is not laid out yet in the first frames.
        var padding = messageObject.verticalLayoutGroup.Padding.Total.X;
        var full = paperWidth - padding;
        for (var i = 0; i < paperGrowth.Length; i++)
        {
            var width = paperWidth * Stance.Widths[i] - padding;
            paperGrowth[i] = Growth(localize, width, full) + (extra is null ? 0 : Growth(extra, width, full));
        }
        measured = (text, more, true);
        return true;
    }

    private static float Growth(Label label, float width, float full) =>
        label.PreferredHeightAt(width) - label.PreferredHeightAt(full);

    // On top, the guide leaves the row's layout and stands on the paper's left end, his feet just behind it.
    private void Stand(Stance standing)
    {
        if (standing == stance)
            return;
        if (standing.Width != stance.Width)
        {
            // Laid out at once, so that the paper's height matches its width when the next frame weighs it.
            var sheet = messageObject.verticalLayoutGroup.UIRect;
            sheet.Width = paperWidth * Stance.Widths[standing.Width];
            sheet.RebuildLayout();
        }
        var moved = standing.OnTop != stance.OnTop || standing.Scale != stance.Scale;
        stance = standing;
        if (!moved)
            return;
        var guide = babuImage.UIRect;
        guide.Size = guideSize * standing.Scale;
        guide.IgnoresLayout = standing.OnTop;
        if (!standing.OnTop)
            return;
        // On the bubble the guide stands by the left end of his feet at the paper's upper left corner.
        guide.AnchorMin = guide.AnchorMax = Vector2.UnitY;
        guide.Pivot = Vector2.Zero;
        guide.AnchoredPosition = new Vector2(0, -FEET_BEHIND_PAPER);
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
        // Beside the guide, it starts no further left than that, so as not to run under him.
        var from = stance.OnTop ? inside.X : MathF.Max(inside.X, paper.X + HintIndent * perUnit);
        var x = Math.Clamp(paper.Center.X - size.X / 2, from, Math.Max(from, inside.Max.X - size.X));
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
        // Below unless only above leaves clear what is kept, or failing that, what is spared as well.
        var spot =
            !aboveFits ? (belowFits ? below : below with { Y = inside.Y })
            : !belowFits ? above
            : LeavesClear(below, spared) ? below
            : LeavesClear(above, spared) ? above
            : LeavesClear(below) || !LeavesClear(above) ? below
            : above;

        var foot = holder.AsRect();
        var move = (new Vector2(spot.Center.X, spot.Y) - foot.ToWorldPoint(Vector3.Zero).XY()) / perUnit;
        if (move.LengthSquared() > 0.01f)
            foot.AnchoredPosition += move;
    }

    /// <summary>What the skip button steps down below besides the bubble: the lit element, the hand and what the step names.</summary>
    public void AddSkipKeepsClearOf(List<Rect> into)
    {
        AddLitAndHand(into);
        settings.skipKeepsClearOf?.Invoke(into);
    }

    private void AddLitAndHand(List<Rect> into)
    {
        if (ElementToHighlight is { SceneObject.IsActiveInScene: true } target)
            into.Add(target.WorldRect);
        if (handObject.SceneObject is { IsActiveInScene: true, Children.Count: > 0 } hand)
            into.Add(HandReach(hand.Children[0].AsRect()));
    }

    // The picture wherever its bob takes it: what keeps clear of where it is this frame would bob along with it, and
    // where that decides between two places, jump from one to the other.
    private Rect HandReach(UIRect picture)
    {
        if (picture.ParentRect is not { } holder)
            return picture.WorldRect;
        ref readonly var world = ref holder.WorldMatrix;
        var toRest = Vector3.TransformNormal(new Vector3(handHome - picture.AnchoredPosition, 0), world).XY();
        var reach = Vector2.Abs(Vector3.TransformNormal(new Vector3(0, handBob, 0), world).XY());
        var rest = picture.WorldRect;
        return Rect.Between(rest.Min + toRest - reach, rest.Max + toRest + reach);
    }

    private bool LeavesClear(Rect hint, List<Rect>? spare = null)
    {
        foreach (var place in kept)
            if (!hint.Intersect(place).IsEmpty)
                return false;
        foreach (var place in CollectionsMarshal.AsSpan(spare))
            if (!hint.Intersect(place).IsEmpty)
                return false;
        return !skipButton.SceneObject.IsActiveInScene || hint.Intersect(skipButton.UIRect.WorldRect).IsEmpty;
    }
}
