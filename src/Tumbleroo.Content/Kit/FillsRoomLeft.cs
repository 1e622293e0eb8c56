namespace Tumbleroo.Content.Kit;

/// <summary>
/// Spans the largest part of its parent that other elements leave free: for each in turn, the part above it or the
/// part beside it, whichever shows a picture of the given shape larger. A shop tile's picture so gives way to its price
/// and to the notes stacked over it, whatever the tile's size and however many notes it shows.
/// </summary>
public sealed class FillsRoomLeft : Widget
{
    /// <summary>What it keeps clear of, in this order: each one's room is found within the last one's.</summary>
    public required UIRect[] of;

    /// <summary>Whose shape decides between above and beside; without a sprite, a square's.</summary>
    public Image? picture;

    /// <summary>The room left between the two, in the layout's units.</summary>
    public float gap = 10;

    protected override void OnLateFrame()
    {
        if (UIRect.ParentRect is not { Width: > 0, Height: > 0 } parent)
            return;
        var whole = parent.WorldRect;
        var perUnit = whole.Width / parent.Width;
        var room = whole;
        if (perUnit > 0)
            foreach (var other in of)
                room = Room(room, other, gap * perUnit);
        var (min, max) = ((room.Min - whole.Min) / perUnit, (room.Max - whole.Max) / perUnit);
        if (perUnit <= 0 || (Near(UIRect.OffsetMin, min) && Near(UIRect.OffsetMax, max)))
            return;
        (UIRect.AnchorMin, UIRect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (UIRect.OffsetMin, UIRect.OffsetMax) = (min, max);
    }

    /// <summary>
    /// Where the picture shows within the room without touching the other: where it is already, when it does not; else
    /// above the other, never higher than it stood, or beside it.
    /// </summary>
    private Rect Room(Rect room, UIRect clear, float gap)
    {
        if (!clear.SceneObject.IsActiveInScene || clear.Width <= 0 || clear.Height <= 0)
            return room;
        var other = clear.WorldRect;
        var kept = Rect.Between(other.Min - new Vector2(gap), other.Max + new Vector2(gap));
        var drawn = Drawn(room);
        if (drawn.Intersect(kept).IsEmpty)
            return room;
        var floor = Math.Clamp(kept.Max.Y, room.Min.Y, drawn.Max.Y);
        var above = Rect.Between(new Vector2(room.Min.X, floor), new Vector2(room.Max.X, drawn.Max.Y));
        var beside =
            other.Center.X >= room.Center.X
                ? Rect.Between(room.Min, new Vector2(Math.Clamp(kept.Min.X, room.Min.X, room.Max.X), room.Max.Y))
                : Rect.Between(new Vector2(Math.Clamp(kept.Max.X, room.Min.X, room.Max.X), room.Min.Y), room.Max);
        return Drawn(above).Height >= Drawn(beside).Height ? above : beside;
    }

    /// <summary>The picture as it shows kept to its shape, in the middle of this room.</summary>
    private Rect Drawn(Rect room)
    {
        var size = picture?.Sprite?.Size ?? Vector2.One;
        var shape = size.Y > 0 ? size.X / size.Y : 1;
        var height = Math.Max(0, Math.Min(room.Height, room.Width / shape));
        var shown = new Vector2(height * shape, height);
        return new Rect(room.Center - shown / 2, shown);
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.0001f;
}
