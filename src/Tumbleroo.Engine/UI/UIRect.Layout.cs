namespace Tumbleroo.Engine.UI;

public sealed partial class UIRect
{
    // What was asked for, as against what a layout made of it. NaN on an axis that follows its content.
    private Vector2 givenSize = Vector2.NaN;

    /// <summary>
    /// In a row or column, its share of the spare room along the line; across the line, any share fills it.
    /// A stretched axis counts as a share of 1.
    /// </summary>
    public Vector2 Growth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The least size that following its content or being squeezed gives it.</summary>
    public Vector2 MinSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The greatest size that following its content gives it.</summary>
    public Vector2 MaxSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Keeps to its own anchors although its parent lays out its children.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            MarkLayoutDirty();
            ParentRect?.MarkLayoutDirty();
        }
    }

    internal bool IsLayoutDirty { get; set; }

    internal bool IsPlacedByParent => !IgnoresLayout && ParentRect?.GetEnabled<LayoutGroup>() is not null;

    /// <summary>Forgets the size given on an axis, so that it follows its content again.</summary>
    public void FitContent(UIAxis axis) => GiveSize(givenSize.With(axis, float.NaN));

    /// <summary>The size it was given, or else the one that its content asks for.</summary>
    public float PreferredSize(UIAxis axis)
    {
        if (HasGivenSize(axis))
            return givenSize.Along(axis);
        var content = this.GetEnabled<LayoutGroup>() ?? this.GetEnabled<ILayoutSize>();
        var size = content?.PreferredSize(axis) ?? (GrowthAlong(axis) > 0 ? 0 : DefaultSize.Along(axis));
        return MathF.Max(MinSize.Along(axis), MathF.Min(size, MaxSize.Along(axis)));
    }

    /// <summary>Has it laid out again before the frame is drawn.</summary>
    public void MarkLayoutDirty() => UILayout.Enqueue(this);

    /// <summary>Lays it out now, with the rows and columns that it is part of, even while it is inactive.</summary>
    public void RebuildLayout() => UILayout.Rebuild(this);

    internal bool HasGivenSize(UIAxis axis) => !IsStretched(axis) && !float.IsNaN(givenSize.Along(axis));

    internal float GrowthAlong(UIAxis axis) =>
        IsStretched(axis) ? MathF.Max(1, Growth.Along(axis)) : Growth.Along(axis);

    internal void FollowContent(UIAxis axis)
    {
        if (!IsStretched(axis) && !HasGivenSize(axis))
            Resize(axis, PreferredSize(axis));
    }

    /// <summary>A size that a layout worked out, which is not remembered as the one asked for.</summary>
    internal void Resize(UIAxis axis, float size)
    {
        sizeDelta = sizeDelta.With(axis, size - AnchorSpan.Along(axis));
        FollowAnchors();
    }

    /// <summary>Puts it at a distance from its parent's left or top edge.</summary>
    internal void Place(UIAxis axis, float start, float size)
    {
        if (IsStretched(axis))
        {
            Growth = Growth.With(axis, GrowthAlong(axis));
            givenSize = givenSize.With(axis, float.NaN);
        }

        var isHorizontal = axis == UIAxis.Horizontal;
        anchorMin = anchorMin.With(axis, isHorizontal ? 0 : 1);
        anchorMax = anchorMax.With(axis, isHorizontal ? 0 : 1);
        var position = isHorizontal ? start + size * pivot.X : -start - size * (1 - pivot.Y);
        anchoredPosition = anchoredPosition.With(axis, position);
        Resize(axis, size);
    }

    internal override void OnActivityChanged()
    {
        if (SceneObject.IsActiveInScene)
            MarkLayoutDirty();
        else if (IsPlacedByParent)
            ParentRect!.MarkLayoutDirty();
    }

    protected override void OnChildrenChanged()
    {
        if (this.GetEnabled<LayoutGroup>() is not null)
            MarkLayoutDirty();
    }

    private bool IsStretched(UIAxis axis) => anchorMin.Along(axis) != anchorMax.Along(axis);

    private void GiveSize(Vector2 size) => ChangeLayout(ref givenSize, size);

    private void ChangeLayout(ref Vector2 setting, Vector2 value)
    {
        if (setting.Equals(value))
            return;
        setting = value;
        MarkLayoutDirty();
    }
}
