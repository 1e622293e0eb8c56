using System.Runtime.InteropServices;

namespace Tumbleroo.Content.Kit;

/// <summary>
/// Steps down from where it was placed to just below another element that it would cover, as the menu lessons'
/// skip button does under a bubble that stands high. The other is measured at its full size, so that its growing in
/// does not push this about.
/// </summary>
public sealed class KeepsClear : Widget
{
    public required UIRect of;

    /// <summary>What grows the other in by its scale, about its own pivot: the other itself, or one that holds it.</summary>
    public required UIRect grower;

    /// <summary>The room left between the two, in the layout's units.</summary>
    public float gap = 16;

    /// <summary>
    /// One more that it may not cover, found afresh each frame, such as the title of the screen in view. This one it
    /// passes on the right.
    /// </summary>
    public Func<UIRect?>? beside;

    /// <summary>
    /// More that it steps down below, as rectangles of the window gathered afresh each frame, such as a lesson's lit
    /// element. One that is the rectangle it passes beside is left to that.
    /// </summary>
    public Action<List<Rect>>? under;

    private readonly List<Rect> others = [];
    private Vector2 home;

    protected override void OnCreate() => home = UIRect.AnchoredPosition;

    protected override void OnLateFrame()
    {
        var target = home;
        var scale = grower.LocalScale.X;
        var passed = beside?.Invoke() is { SceneObject.IsActiveInScene: true } shown ? shown : null;
        others.Clear();
        if (scale > 0.05f && of.SceneObject.IsActiveInScene)
        {
            var (grown, pivot) = (of.WorldRect, grower.WorldPoint(Align.Center));
            others.Add(new Rect(pivot + (grown.Center - pivot) / scale - grown.Size / (2 * scale), grown.Size / scale));
        }
        under?.Invoke(others);
        if (passed is not null)
            others.Remove(passed.WorldRect);
        if (others.Count > 0 && UIRect.Height > 0 && UIRect.ParentRect is { Height: > 0 } room)
        {
            // Standing at the top, it only moves down: the least that clears them all.
            var mine = UIRect.WorldRect;
            var perUnit = mine.Height / UIRect.Height;
            var atHome = mine with { Y = mine.Y + (home.Y - UIRect.AnchoredPosition.Y) * perUnit };
            var move = ClearSpot.Nearest(
                atHome,
                room.WorldRect,
                CollectionsMarshal.AsSpan(others),
                gap * perUnit,
                across: false
            );
            target = home + new Vector2(0, move.Y / perUnit);
        }
        if (passed is { } other && UIRect.Width > 0)
        {
            var mine = UIRect.WorldRect;
            var perUnit = mine.Width / UIRect.Width;
            var offset = (target - UIRect.AnchoredPosition) * perUnit;
            var atTarget = mine with { X = mine.X + offset.X, Y = mine.Y + offset.Y };
            var theirs = other.WorldRect;
            if (!atTarget.Intersect(theirs).IsEmpty)
                target.X += (theirs.Max.X - atTarget.Min.X) / perUnit + gap;
        }
        if (UIRect.AnchoredPosition != target)
            UIRect.AnchoredPosition = target;
    }
}
