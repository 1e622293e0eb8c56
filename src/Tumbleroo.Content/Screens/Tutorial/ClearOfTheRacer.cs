using Tumbleroo.Gameplay.Level;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// Moves the lesson's guide and bubble up or down, the least that it takes, off the player's racer and the signpost
/// nearest to it, which shows the move being taught, within the window. It glides there, as signs pass by.
/// </summary>
public sealed class ClearOfTheRacer : Widget
{
    /// <summary>The bubble's area; the bubble is measured at its full size, so that its growing in moves nothing.</summary>
    public required TutorialDialogArea area;

    /// <summary>Where the bubble may stand: the window without its edges.</summary>
    public required UIRect room;

    /// <summary>The room left between the bubble and what it leaves in view, in the layout's units.</summary>
    public float gap = 16;

    /// <summary>How far from the racer a signpost counts as the one the lesson speaks of.</summary>
    public float signReach = 12;

    // Round the racer from its feet to the tips of its ears, and round a signpost's disc from its middle, in the
    // world's units.
    private static readonly Vector2 RacerHalfWidthAndHeight = new(0.8f, 2.5f);
    private const float SIGN_RADIUS = 1.3f;
    private const float GLIDE_SECONDS = 0.12f;

    // Where the racer and the sign have been over the last moment, kept in a few slices of it: the guide keeps off
    // the whole of a hop rather than rising and falling with each one and with the camera that follows it, as on a
    // wall climbed a jump at a time.
    private const int SLICES = 12;
    private const float SWEPT_SECONDS = 1.5f;

    private readonly Rect[] kept = new Rect[2];
    private readonly (int Slice, Rect Box)[] swept =
    [
        .. Enumerable.Repeat((int.MinValue / 2, default(Rect)), 2 * SLICES),
    ];

    protected override void OnLateFrame()
    {
        var (lift, bubble) = (UIRect, area.Dialog.UIRect);
        var target = Vector2.Zero;
        if (
            bubble.SceneObject.IsActiveInScene
            && room.Height > 0
            && RunnerFollowPlayerCameraController.Instance?.MainCamera is { } camera
            && ClientControlledRunnerPlayer.Local?.RenderTransform is { } racer
            && bubble.ParentRect is { Width: > 0 } holder
        )
        {
            var count = 0;
            var feet = racer.Position;
            var size = RacerHalfWidthAndHeight;
            if (OnScreen(camera, feet + new Vector3(-size.X, 0, 0), feet + new Vector3(size.X, size.Y, 0)) is { } body)
                kept[count++] = Swept(0, body);
            var radius = new Vector3(SIGN_RADIUS, SIGN_RADIUS, 0);
            if (NearestSign(feet) is { } sign && OnScreen(camera, sign - radius, sign + radius) is { } disc)
                kept[count++] = Swept(1, disc);

            var perUnit = room.WorldRect.Height / room.Height;
            var full = FullSize(bubble, holder);
            var atHome = full with { Y = full.Y - lift.AnchoredPosition.Y * perUnit };
            var move = ClearSpot.Nearest(atHome, room.WorldRect, kept.AsSpan(0, count), gap * perUnit, across: false);
            target = new Vector2(0, move.Y / perUnit);
        }
        var now = lift.AnchoredPosition;
        if (Vector2.DistanceSquared(now, target) < 0.01f)
            return;
        var step = MathF.Min(1, Clock.RealDelta / GLIDE_SECONDS);
        lift.AnchoredPosition = Vector2.DistanceSquared(now, target) < 1 ? target : Vector2.Lerp(now, target, step);
    }

    private Rect Swept(int which, Rect box)
    {
        var slices = swept.AsSpan(which * SLICES, SLICES);
        var now = (int)MathF.Floor(Clock.RealTime * SLICES / SWEPT_SECONDS);
        ref var slot = ref slices[now % SLICES];
        slot = (now, slot.Slice == now ? Union(slot.Box, box) : box);
        var all = box;
        foreach (var (slice, earlier) in slices)
        {
            if (now - slice < SLICES)
                all = Union(all, earlier);
        }
        return all;
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private Vector3? NearestSign(Vector3 from)
    {
        if (SceneElementClassifier.Instance?.arrowsParent is not { } arrows)
            return null;
        var (nearest, distance) = ((Vector3?)null, signReach * signReach);
        foreach (var arrow in arrows.Children)
        {
            var at = arrow.Transform.Position;
            var apart = Vector2.DistanceSquared(at.XY(), from.XY());
            if (arrow.IsActiveInScene && apart < distance)
                (nearest, distance) = (at, apart);
        }
        return nearest;
    }

    // The box round two corners as the camera sees them, when both are in front of it.
    private static Rect? OnScreen(Camera camera, Vector3 low, Vector3 high)
    {
        var (a, b) = (camera.WorldToScreen(low), camera.WorldToScreen(high));
        if (a.Z <= 0 || b.Z <= 0)
            return null;
        return Rect.Between(Vector2.Min(a.XY(), b.XY()), Vector2.Max(a.XY(), b.XY()));
    }

    // Where the element stands in the window at a scale of one, about its own pivot.
    private static Rect FullSize(UIRect element, UIRect holder)
    {
        var size = element.Size * (holder.WorldRect.Width / holder.Width);
        return new Rect(element.ToWorldPoint(Vector3.Zero).XY() - element.Pivot * size, size);
    }
}
