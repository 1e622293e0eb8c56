namespace Tumbleroo.Engine.UI;

/// <summary>Text in a rectangle, given directly or by its <see cref="Term"/>. It shrinks rather than spill.</summary>
public partial class Label : Graphic, ILayoutSize
{
    private readonly TextBlock block = new(new TextFormat(TextStyle.Plain, FontSize: 32));

    /// <summary>Setting it ends the tie to a term. What a player typed needs <see cref="RichText"/> off or <see cref="Markup.Escape"/>.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => block.Text;
        set
        {
            term = null;
            NoteChange(block.SetText(value ?? ""));
        }
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public string VisibleText => block.VisibleText;

    public float FontSize
    {
        get => Format.FontSize;
        set => Format = Format with { FontSize = Math.Max(value, 1) };
    }

    public TextStyle Style
    {
        get => Format.Style;
        set => Format = Format with { Style = value };
    }

    public Align Alignment
    {
        get => Format.Alignment;
        set => Format = Format with { Alignment = value };
    }

    /// <summary>Whether tags are read: b, i, u, color, size, mspace, link, sprite and br.</summary>
    public bool RichText
    {
        get => Format.RichText;
        set => Format = Format with { RichText = value };
    }

    /// <summary>Off by default: only a line break then ends a line.</summary>
    public bool Wraps
    {
        get => Format.Wraps;
        set => Format = Format with { Wraps = value };
    }

    public bool ShrinksToFit
    {
        get => Format.ShrinksToFit;
        set => Format = Format with { ShrinksToFit = value };
    }

    /// <summary>Draws every letter as a capital while <see cref="Text"/> keeps its case, for captions of mixed sources.</summary>
    public bool Capitals
    {
        get => Format.Capitals;
        set => Format = Format with { Capitals = value };
    }

    /// <summary>Room added between lines, as a share of the font size.</summary>
    public float LineSpacing
    {
        get => Format.LineSpacing;
        set => Format = Format with { LineSpacing = value };
    }

    public Insets Margin
    {
        get;
        set => SetMeshAndLayout(ref field, value);
    }

    /// <summary>The font size at which it is drawn, after shrinking.</summary>
    public float FittedSize => Arranged.FittedSize;

    /// <summary>The labels that it is drawn at one size with, while it is enabled.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsLive)
                field?.Leave(this);
            field = value;
            if (IsLive)
                field?.Join(this);
            MarkMeshDirty();
        }
    }

    /// <summary>The font size at which it would be drawn without its group.</summary>
    public float SizeAlone => block.SizeIn(ScrolledArea);

    public int LineCount => Arranged.LineCount;

    /// <summary>The area that its lines cover, in the space of its rectangle.</summary>
    public Rect TextBounds => Arranged.Bounds;

    /// <summary>How far the text is moved to the left, for a field whose text is longer than itself.</summary>
    internal float Scroll
    {
        get;
        set => SetMesh(ref field, value);
    }

    internal Rect TextArea => Margin.Shrink(UIRect.Rect);

    internal TextBlock Arranged
    {
        get
        {
            block.Arrange(ScrolledArea, SizeGroup?.Size ?? float.PositiveInfinity);
            return block;
        }
    }

    private Rect ScrolledArea => TextArea with { X = TextArea.X - Scroll };

    private TextFormat Format
    {
        get => block.Format;
        set
        {
            if (value == block.Format)
                return;
            block.Format = value;
            NoteChange(true);
        }
    }

    /// <summary>Sets <see cref="Text"/> without allocating, for timers and counters.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        term = null;
        NoteChange(block.SetText(text));
    }

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>The id of the link at a point of the window, if there is one.</summary>
    public string? LinkAt(Vector2 windowPoint) => Arranged.LinkAt(UIRect.ToLocal(windowPoint));

    /// <summary>The height it takes if its rectangle were this wide, for a box that weighs narrower shapes of itself.</summary>
    public float PreferredHeightAt(float width) =>
        block.PreferredSize(Math.Max(0, width - Margin.Total.X)).Y + Margin.Total.Y;

    public float PreferredSize(UIAxis axis)
    {
        var width = axis == UIAxis.Horizontal ? float.PositiveInfinity : TextArea.Width;
        return (block.PreferredSize(width) + Margin.Total).Along(axis);
    }

    protected override void BuildMesh(QuadMesh mesh)
    {
        mesh.SnapsToRows = true;
        foreach (var quad in Arranged.Draw(Tint, mesh.PixelsPerUnit))
        {
            mesh.Add(quad.Area, quad.Region, quad.Bottom);
            mesh.Vertices[^3].Color = mesh.Vertices[^2].Color = quad.Top;
        }
    }

    /// <summary>
    /// Has the letters of a text that it will surely show rasterised on other threads, as they would be drawn in its
    /// rectangle now, so that the frame that shows it has none to rasterise.
    /// </summary>
    public void RasteriseAhead(string text)
    {
        if (!Display.IsDrawing || SceneObject.GetInParents<Canvas>() is not { } canvas)
            return;
        var ahead = new TextBlock(block.Format);
        ahead.SetText(text);
        ahead.Arrange(TextArea, SizeGroup?.Size ?? float.PositiveInfinity);
        ahead.RasteriseAhead(canvas.Scale);
    }

    /// <summary>Lets go of every label's letters that were rasterised ahead and never shown.</summary>
    public static void LetGoOfLettersAhead() => GlyphCache.LetGoOfAhead();

    private void NoteChange(bool hasChanged)
    {
        if (!hasChanged)
            return;
        MarkMeshDirty();
        MarkLayoutDirty();
    }
}
