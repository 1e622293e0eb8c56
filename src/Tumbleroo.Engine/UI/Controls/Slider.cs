/*
 * Turns a press or drag into a number between two bounds and shows it through the anchors of two
 * optional children. The number is stored as given and limited only when read, so widening the
 * bounds brings back what they cut off. Pointer input goes through Value, which can raise the
 * event; SetSilently and the bounds only redraw.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>A value chosen along its own rectangle, from left to right.</summary>
public class Slider : Control, IDragHandler
{
    private float value;

    /// <summary>Raised for changes by the player and by code alike.</summary>
    public event Action<float>? Changed;

    /// <summary>A child whose right anchor follows the value.</summary>
    public UIRect? Fill { get; init; }

    /// <summary>A child whose anchors follow the value.</summary>
    public UIRect? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = 1;

    public float Value
    {
        get => Limited(value);
        set
        {
            var before = Value;
            SetSilently(value);
            // Compares limited values: with WholeNumbers, going from 1.2 to 1.4 reads as 1 both
            // times and raises nothing.
            if (Value != before)
                Guard.Run(Changed, Value);
        }
    }

    public void SetSilently(float newValue)
    {
        value = newValue;
        Redraw();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Scalar.Lerp(Min, Max, UIRect.Rect.ShareOf(UIRect.ToLocal(pointer.Position)).X);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Redraw();
    }

    /// <summary>
    /// Rounding comes before the limits, so with WholeNumbers and a Max of 2.5, 2.7 gives 2.5. Min
    /// is applied last and wins if it exceeds Max.
    /// </summary>
    private float Limited(float wanted) => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max));

    private void Redraw()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
