namespace Tumbleroo.Engine.UI;

/// <summary>Moves its content, by drag and by wheel, within the content's parent. It runs in real time.</summary>
public partial class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float UNITS_PER_NOTCH = 140;

    private Vector2 dragOrigin;
    private Vector2 contentAtDragOrigin;

    /// <summary>The content has moved, by whatever means. It gives the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? DragEnded;

    public required UIRect Content { get; set; }

    public UIRect Viewport => Content.ParentRect ?? UIRect;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a glide still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Whether it can be pulled past its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>A bar, stretched along its track, whose anchors show which part of the content is in view.</summary>
    public UIRect? Thumb { get; set; }

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>On each axis, 0 shows the content's left or bottom end and 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.One - Travel().ShareOf(Content.AnchoredPosition);
        set
        {
            UILayout.RebuildAll();
            JumpTo(Travel().PointAt(Vector2.One - value));
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => (Velocity, wheelLeft) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Puts something under the content as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(ISceneNode node)
    {
        UILayout.RebuildAll();
        var offCentre = Viewport.ToLocal(node.AsRect().WorldPoint(Align.Center)) - Viewport.Rect.Center;
        JumpTo(WithinTravel(Content.AnchoredPosition - offCentre));
    }

    /// <summary>A drag across its only axis is left to a view around it, if there is one.</summary>
    public bool WantsDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.Origin);
        return (moved.X > moved.Y ? Horizontal : Vertical)
            || PointerRouter.Nearest<IDragHandler>(SceneObject.Parent) is null;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!IsLive)
            return;
        IsDragging = true;
        StopMovement();
        (dragOrigin, contentAtDragOrigin) = (
            Viewport.ToLocal(pointer.Position - pointer.Delta),
            Content.AnchoredPosition
        );
        Guard.Run(DragBegan, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = contentAtDragOrigin + Viewport.ToLocal(pointer.Position) - dragOrigin;
        var allowed = WithinTravel(wanted);
        MoveTo(IsElastic ? allowed + Resisted(wanted - allowed) : allowed);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        Guard.Run(DragEnded, pointer);
    }

    public bool OnWheel(PointerEvent pointer)
    {
        if (Travel().Size * Axes == Vector2.Zero)
            return false;

        // Most wheels turn one way only, which then serves a view that scrolls sideways.
        var wheel = pointer.Wheel;
        var notches = Vertical ? -wheel : new Vector2(wheel.Y - wheel.X, 0);
        Velocity = Vector2.Zero;
        wheelLeft += notches * UNITS_PER_NOTCH * Axes;
        return true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    private void JumpTo(Vector2 position)
    {
        StopMovement();
        MoveTo(position);
    }

    private void MoveTo(Vector2 position) =>
        Content.AnchoredPosition = new Vector2(
            Horizontal ? position.X : Content.AnchoredPosition.X,
            Vertical ? position.Y : Content.AnchoredPosition.Y
        );

    /// <summary>The anchored positions at which the content covers the view. Content too small for that rests by its pivot.</summary>
    private Rect Travel()
    {
        var (view, scale) = (Viewport.Rect, Content.LocalScale.XY());
        var anchor = Content.LocalPosition.XY() - Content.AnchoredPosition;
        var excess = Content.Size * scale - view.Size;
        var highest = view.Min - anchor - Content.Rect.Min * scale - Vector2.Min(excess, Vector2.Zero) * Content.Pivot;
        return Rect.Between(highest - Vector2.Max(excess, Vector2.Zero), highest);
    }

    private Vector2 WithinTravel(Vector2 position)
    {
        var travel = Travel();
        return Vector2.Clamp(position, travel.Min, travel.Max);
    }

    /// <summary>Half the pull at first, and never more than half the view.</summary>
    private Vector2 Resisted(Vector2 pull) =>
        pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One)) / 2;
}
