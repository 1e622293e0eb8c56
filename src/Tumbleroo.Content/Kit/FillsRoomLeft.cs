namespace Tumbleroo.Content.Kit;

/// <summary>
/// Spans the largest part of its parent that other elements leave free: for each in turn, the part above it, below it
/// or beside it, whichever shows a picture of the given shape largest. A shop tile's picture so gives way to
/// its name, its price and the notes stacked over it, whatever the tile's size and however many notes it shows.
/// </summary>
public sealed class FillsRoomLeft : Widget
{
    /// <summary>
    /// What it keeps clear of, in this order: each one's room is found within the last one's. A text counts where its
    /// lines show, as a name alone in a box far taller than its words.
    /// </summary>
    public required UIRect[] of;

    /// <summary>What it stays within, where its parent reaches further.</summary>
    public UIRect? within;

    /// <summary>Whose shape decides which side shows it largest; without a sprite, a square's.</summary>
    public Image? picture;

    /// <summary>The room left between the two, in the layout's units.</summary>
    public float gap = 10;

    private const int ROUNDS = 3;

    // Pushed to one side, a picture looks out of place unless that shows it clearly larger.
    private const float OFF_MIDDLE = 1.2f;

    protected override void OnLateFrame()
    {
        if (UIRect.ParentRect is not { Width: > 0, Height: > 0 } parent)
            return;
        var whole = parent.WorldRect;
        var perUnit = whole.Width / parent.Width;
        if (perUnit <= 0)
            return;
        // Fitted away from one, the picture may meet another that it cleared before: a second round settles it.
        var room = within is { Width: > 0, Height: > 0 } bounds ? whole.Intersect(bounds.WorldRect) : whole;
        for (var round = 0; round < ROUNDS; round++)
        {
            var was = room;
            foreach (var other in of)
                if (other.SceneObject.IsActiveInScene && Taken(other) is { IsEmpty: false } taken)
                    room = Room(room, taken, gap * perUnit);
            if (room == was)
                break;
        }
        var (min, max) = ((room.Min - whole.Min) / perUnit, (room.Max - whole.Max) / perUnit);
        if (Near(UIRect.OffsetMin, min) && Near(UIRect.OffsetMax, max))
            return;
        (UIRect.AnchorMin, UIRect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (UIRect.OffsetMin, UIRect.OffsetMax) = (min, max);
    }

    /// <summary>
    /// Where the picture shows within the room without touching the other: where it is already, when it does not; else
    /// above it or below it, whichever shows it larger, or beside it where that shows it clearly larger still.
    /// </summary>
    private Rect Room(Rect room, Rect other, float gap)
    {
        var kept = Rect.Between(other.Min - new Vector2(gap), other.Max + new Vector2(gap));
        var drawn = Drawn(room);
        if (drawn.Intersect(kept).IsEmpty)
            return room;
        var above = Rect.Between(new Vector2(room.Min.X, Math.Clamp(kept.Max.Y, room.Min.Y, room.Max.Y)), room.Max);
        var below = Rect.Between(room.Min, new Vector2(room.Max.X, Math.Clamp(kept.Min.Y, room.Min.Y, room.Max.Y)));
        var beside =
            other.Center.X >= room.Center.X
                ? Rect.Between(room.Min, new Vector2(Math.Clamp(kept.Min.X, room.Min.X, room.Max.X), room.Max.Y))
                : Rect.Between(new Vector2(Math.Clamp(kept.Max.X, room.Min.X, room.Max.X), room.Min.Y), room.Max);
        var best = Drawn(above).Height >= Drawn(below).Height ? above : below;
        return Drawn(beside).Height > Drawn(best).Height * OFF_MIDDLE ? beside : best;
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

    /// <summary>The upright box that it covers, in pixels of the window.</summary>
    private static Rect Taken(UIRect other)
    {
        if (other.Get<Label>() is not { } text)
            return other.WorldRect;
        var lines = text.TextBounds;
        if (lines.IsEmpty)
            return default;
        var (a, b) = (other.ToWorldPoint(lines.Min.WithZ(0)).XY(), other.ToWorldPoint(lines.Max.WithZ(0)).XY());
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.0001f;
}
