namespace Tumbleroo.Engine.UI;

/// <summary>Places the active children of its object. It takes over their anchors, positions and sizes.</summary>
public abstract class LayoutGroup : Widget, ILayoutSize
{
    private readonly List<UIRect> items = [];

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Align Alignment
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    /// <summary>The children being laid out, in order.</summary>
    protected List<UIRect> Items => items;

    public float PreferredSize(UIAxis axis)
    {
        GatherItems();
        return Measure(axis) + Padding.Total.Along(axis);
    }

    internal void Run(UIAxis axis)
    {
        GatherItems();
        Arrange(axis);
    }

    /// <summary>Puts a child at a distance from the left or the top edge.</summary>
    protected static void Place(UIRect item, UIAxis axis, float start, float size) => item.Place(axis, start, size);

    /// <summary>The length that the children need, without the padding.</summary>
    protected abstract float Measure(UIAxis axis);

    /// <summary>Places the children on one axis. The horizontal pass comes first.</summary>
    protected abstract void Arrange(UIAxis axis);

    /// <summary>The length inside the padding.</summary>
    protected float Room(UIAxis axis) => UIRect.Size.Along(axis) - Padding.Total.Along(axis);

    /// <summary>How far from the left or the top edge the padding and alignment put a block of this length.</summary>
    protected float StartOffset(UIAxis axis, float length)
    {
        var (spare, place) = (Room(axis) - length, Alignment.ToPoint());
        return axis == UIAxis.Horizontal ? Padding.Left + spare * place.X : Padding.Top + spare * (1 - place.Y);
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();

    private void GatherItems()
    {
        items.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (child is { Active: true, Transform: UIRect { IgnoresLayout: false } item })
                items.Add(item);
        }
    }
}
