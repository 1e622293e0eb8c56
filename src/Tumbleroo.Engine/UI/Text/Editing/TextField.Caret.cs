namespace Tumbleroo.Engine.UI;

public sealed partial class TextField
{
    /// <summary>The caret and slanted letters reach a little beyond the label.</summary>
    private const float MASK_OVERHANG = 4;
    private const float DOUBLE_CLICK_SECONDS = 0.35f;
    private const string ELLIPSIS = "…";

    private readonly CaretMarks marks = new();
    private int caret;

    /// <summary>The end of the selection at which the caret is not.</summary>
    private int anchor;
    private double caretMovedAt;
    private double pressedAt = double.MinValue;
    private (string Text, float Width) elidedFor;

    public int CaretPosition => caret;

    public (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    public void MoveCaretToEnd() => MoveCaret(text.Length);

    public void SelectAll() => (anchor, caret) = (0, text.Length);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsFocused)
            return;

        // The click that takes the keyboard leaves the caret at the end, or where a listener put it.
        if (Clock.PreciseRealTime - pressedAt < DOUBLE_CLICK_SECONDS)
            SelectAll();
        else if (caretMovedAt < Clock.PreciseRealTime)
            MoveCaret(IndexAt(pointer.Position), selecting: IsShiftDown);
        pressedAt = Clock.PreciseRealTime;
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) =>
        IsFocused && Vector2.Abs(pointer.Position - pointer.Origin) is var way && way.X >= way.Y;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Origin));

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), selecting: true);

    protected override void OnLateFrame()
    {
        marks.Enabled = IsFocused;
        if (!IsFocused)
        {
            label.Scroll = 0;
            if (ElidesStart)
                Elide();
            return;
        }
        // Back from an elided showing, for the caret to stand among the real letters. Only then: a field's owner may
        // show its text otherwise, as the voucher's code shows in capitals.
        if (elidedFor != default)
        {
            label.Text = text;
            elidedFor = default;
        }

        KeepCaretInView();
        var isLit = (Clock.PreciseRealTime - caretMovedAt) % 1 < 0.55;
        marks.Color = label.Color.WithAlpha(isLit || anchor != caret ? 1 : 0);
        marks.Ends = (label.Arranged.CaretAt(caret), label.Arranged.CaretAt(anchor));
    }

    /// <summary>Shows the longest end of the text that fits after an ellipsis, measured again when text or width change.</summary>
    private void Elide()
    {
        var width = label.TextArea.Width;
        if (elidedFor == (text, width))
            return;
        elidedFor = (text, width);
        label.Text = text;
        if (label.TextBounds.Width <= width)
            return;
        var (fits, cut) = (0, text.Length);
        while (cut - fits > 1)
        {
            var middle = (fits + cut) / 2;
            label.Text = ELLIPSIS + Tail(middle);
            if (label.TextBounds.Width <= width)
                fits = middle;
            else
                cut = middle;
        }
        label.Text = ELLIPSIS + Tail(fits);
    }

    // Never half of a character that takes two.
    private string Tail(int length) =>
        length < text.Length && char.IsLowSurrogate(text[^length]) ? text[^(length - 1)..] : text[^length..];

    private int IndexAt(Vector2 windowPoint) => label.Arranged.IndexNear(label.UIRect.ToLocal(windowPoint).X);

    private void MoveCaret(int index, bool selecting = false)
    {
        (caret, caretMovedAt) = (index, Clock.PreciseRealTime);
        if (!selecting)
            anchor = index;
    }

    private void KeepCaretInView()
    {
        var (area, bounds, x) = (label.TextArea, label.TextBounds, label.Arranged.CaretAt(caret).X);
        if (bounds.Width <= area.Width)
        {
            label.Scroll = 0;
            return;
        }

        var shift = Math.Clamp(
            x - Math.Clamp(x, area.X, Math.Max(area.X, area.Max.X)),
            bounds.X - area.X,
            bounds.Max.X - area.Max.X
        );
        if (MathF.Abs(shift) > 0.01f)
            label.Scroll += shift;
    }
}
