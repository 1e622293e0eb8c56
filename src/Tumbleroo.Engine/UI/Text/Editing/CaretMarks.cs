namespace Tumbleroo.Engine.UI;

/// <summary>Draws a text field's caret, or its selection, over the label.</summary>
internal sealed class CaretMarks : Graphic
{
    private const float CARET_WIDTH = 3;

    private static readonly Color highlight = Color.Hex(0x2E9BFF).WithAlpha(0.35f);

    /// <summary>The gaps between which the text is selected: the same one twice when nothing is.</summary>
    public (Rect Caret, Rect Anchor) Ends
    {
        get;
        set => SetMesh(ref field, value);
    }

    protected override void BuildMesh(QuadMesh mesh)
    {
        var (caret, anchor) = Ends;
        if (caret == anchor)
            mesh.Fill(caret with { X = caret.X - CARET_WIDTH / 2, Width = CARET_WIDTH }, Tint);
        else
            mesh.Fill(Rect.Between(Vector2.Min(caret.Min, anchor.Min), Vector2.Max(caret.Max, anchor.Max)), highlight);
    }
}
