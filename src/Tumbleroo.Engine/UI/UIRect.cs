namespace Tumbleroo.Engine.UI;

/// <summary>
/// The transform of an interface object: a rectangle hung on its parent's by two anchors. y is up and the world is
/// the window in pixels. On an axis where it is neither stretched nor given a size, it takes that of its content.
/// </summary>
public sealed partial class UIRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 DefaultSize = new(100);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = DefaultSize;
    private float depth;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-Middle * DefaultSize, DefaultSize);

    /// <summary>A share of the parent, which may lie outside 0 to 1.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The share of the rectangle at which it is positioned, turned and scaled.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;
            anchoredPosition = value;
            Invalidate();
        }
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            GiveSize(value);
            Change(ref sizeDelta, value);
        }
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(UIAxis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(UIAxis.Vertical, value);
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            if (depth != value.Z)
                Invalidate();
            depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    /// <summary>The upright box around its corners, in pixels of the window.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b, c, d) = (
                WorldPoint(Align.BottomLeft),
                WorldPoint(Align.TopLeft),
                WorldPoint(Align.TopRight),
                WorldPoint(Align.BottomRight)
            );
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    public UIRect? ParentRect => Parent as UIRect;

    private Rect ParentArea => ParentRect?.Rect ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentArea.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Makes an interface object that shows nothing itself.</summary>
    public static UIRect Create(string name, params ReadOnlySpan<ISceneNode> children) =>
        (UIRect)new SceneObject(name, new UIRect(), children).Transform;

    /// <summary>Keeps the anchors, and leaves the other axis as it is.</summary>
    public void SetSize(UIAxis axis, float size)
    {
        var delta = size - AnchorSpan.Along(axis);
        GiveSize(givenSize.With(axis, delta));
        Change(ref sizeDelta, sizeDelta.With(axis, delta));
    }

    /// <summary>Hangs one axis on two anchors, at these distances inward from them.</summary>
    public void Span(UIAxis axis, float fromAnchor, float toAnchor, float startInset = 0, float endInset = 0)
    {
        var delta = -startInset - endInset;
        AnchorMin = anchorMin.With(axis, fromAnchor);
        AnchorMax = anchorMax.With(axis, toAnchor);
        SetSize(axis, AnchorSpan.Along(axis) + delta);
        AnchoredPosition = anchoredPosition.With(axis, startInset + delta * pivot.Along(axis));
    }

    /// <summary>A corner, the middle of an edge or the centre, in pixels of the window.</summary>
    public Vector2 WorldPoint(Align place) => ToWorldPoint(Rect.PointAt(place.ToPoint()).WithZ(0)).XY();

    /// <summary>From pixels of the window to the space of <see cref="Rect"/>.</summary>
    public Vector2 ToLocal(Vector2 windowPoint) => ToLocalPoint(windowPoint.WithZ(0)).XY();

    public bool Contains(Vector2 windowPoint, float margin = 0) =>
        WorldMatrix.X != Vector4.Zero
        && WorldMatrix.Y != Vector4.Zero
        && ((Insets)(-margin)).Shrink(Rect).Contains(ToLocal(windowPoint));

    protected override void OnParentChanged()
    {
        FollowAnchors();
        MarkLayoutDirty();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (FollowAnchors())
            MarkLayoutDirty();
    }

    /// <returns>Whether the rectangle changed.</returns>
    private bool FollowAnchors()
    {
        Invalidate();
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect == Rect)
            return false;

        Rect = rect;
        foreach (var child in SceneObject.Children)
            (child.Transform as UIRect)?.FollowAnchors();
        return true;
    }
}
