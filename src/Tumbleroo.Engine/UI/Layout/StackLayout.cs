/*
 * Measure adds up the children's sizes and gaps along the direction and takes the largest across
 * it. Arrange splits the same way: ArrangeAlong sizes the children together, since they compete
 * for one length, while ArrangeAcross treats each child alone.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>
/// A row or a column. Children keep a size they were given; growing ones share the spare room; the others take the
/// size of their content, and are squeezed when the line is too short.
/// </summary>
public class StackLayout(UIAxis direction) : LayoutGroup
{
    public UIAxis Direction { get; } = direction;

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Every child fills the line's breadth.</summary>
    public bool FillsAcross
    {
        get;
        set => SetLayout(ref field, value);
    }

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    protected override float Measure(UIAxis axis)
    {
        var length = 0f;
        foreach (var item in Items)
            length =
                axis == Direction ? length + item.PreferredSize(axis) : MathF.Max(length, item.PreferredSize(axis));
        return axis == Direction ? length + Gaps : length;
    }

    protected override void Arrange(UIAxis axis)
    {
        if (axis == Direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private static bool IsSqueezable(UIRect item, UIAxis axis) => !item.HasGivenSize(axis);

    private void ArrangeAlong(UIAxis axis)
    {
        using var scratch = ScratchList<float>.Rent();
        var sizes = scratch.Items;
        float needed = Gaps,
            growth = 0,
            slack = 0;
        foreach (var item in Items)
        {
            var least = item.MinSize.Along(axis);
            // A growing child starts from its minimum, not its content, so it adds nothing to the
            // slack.
            var size = item.GrowthAlong(axis) > 0 && IsSqueezable(item, axis) ? least : item.PreferredSize(axis);
            sizes.Add(size);
            needed += size;
            growth += item.GrowthAlong(axis);
            slack += IsSqueezable(item, axis) ? size - least : 0;
        }

        var spare = Room(axis) - needed;
        var perShare = spare > 0 && growth > 0 ? spare / growth : 0;
        // The share of its slack that each child gives up. With a room of 210, gaps of 10,
        // contents of 100 and 200 and minimums of 50, 310 is needed and the slack is 200, so the
        // squeeze is 0.5 and the sizes become 75 and 125. The cap of 1 stops children at their
        // minimum, even if the line then overflows.
        var squeeze = spare < 0 && slack > 0 ? MathF.Min(1, -spare / slack) : 0;
        var position = StartOffset(axis, needed + perShare * growth - squeeze * slack);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var size = sizes[i] + perShare * item.GrowthAlong(axis);
            if (IsSqueezable(item, axis))
                size -= squeeze * (sizes[i] - item.MinSize.Along(axis));
            Place(item, axis, position, size);
            position += size + Spacing;
        }
    }

    private void ArrangeAcross(UIAxis axis)
    {
        var room = Room(axis);
        foreach (var item in Items)
        {
            var size = FillsAcross || item.GrowthAlong(axis) > 0 ? room : item.PreferredSize(axis);
            // The minimum wins over the room: with a minimum of 40 and content of 120, a room of
            // 100 gives 100 and a room of 30 gives 40.
            if (IsSqueezable(item, axis))
                size = MathF.Max(item.MinSize.Along(axis), MathF.Min(size, room));
            Place(item, axis, StartOffset(axis, size), size);
        }
    }
}
