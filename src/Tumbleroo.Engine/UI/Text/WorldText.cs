namespace Tumbleroo.Engine.UI;

/// <summary>Text that stands in the world, aligned on its transform. Its <see cref="WorldRenderer.Tint"/> is its colour.</summary>
public sealed class WorldText : WorldRenderer
{
    /// <summary>Text is set at an interface size and scaled, so that tags mean the same in both.</summary>
    private const float SET_SIZE = 64;

    private readonly TextBlock block = new(new TextFormat(TextStyle.Plain, SET_SIZE));

    public string Text
    {
        get => block.Text;
        set => block.SetText(value);
    }

    /// <summary>In local units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>In local units; longer text shrinks. Zero for no limit.</summary>
    public float MaxWidth { get; set; }

    public TextStyle Style
    {
        get => block.Format.Style;
        set => block.Format = block.Format with { Style = value };
    }

    public Align Alignment
    {
        get => block.Format.Alignment;
        set => block.Format = block.Format with { Alignment = value };
    }

    public bool RichText
    {
        get => block.Format.RichText;
        set => block.Format = block.Format with { RichText = value };
    }

    public Material Material { get; set; } = Material.Transparent;

    /// <summary>Faces the camera, however its transform is turned.</summary>
    public bool IsBillboard { get; set; }

    /// <summary>In local units, as the text was last drawn.</summary>
    public Vector2 DrawnSize { get; private set; }

    /// <summary>In local units, as the text would be drawn now: known before a frame has drawn it.</summary>
    public Vector2 Size => block.Span.IsEmpty ? Vector2.Zero : Arranged().Size * (FontSize / SET_SIZE);

    /// <inheritdoc cref="Label.SetText"/>
    public void SetText(ReadOnlySpan<char> text) => block.SetText(text);

    protected internal override void Submit(DrawList list)
    {
        if (block.Span.IsEmpty || Tint.A <= 0)
            return;

        var (matrix, scale) = (Transform.DrawnMatrix, FontSize / SET_SIZE);
        var (origin, right, up) = (matrix.Translation, matrix.X.AsVector3() * scale, matrix.Y.AsVector3() * scale);
        if (IsBillboard)
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());

        var area = Arranged();
        DrawnSize = area.Size * scale;
        var reach = (Vector3.Abs(right) * area.Width + Vector3.Abs(up) * area.Height) / 2;
        if (!list.View.Sees(Bounds.Around(At(area.Center), reach)))
            return;

        // Few sizes, so that a moving camera does not fill the atlas.
        var pixels = Math.Clamp(SET_SIZE * up.Length() * list.View.PixelsPerUnit(origin), 12, 128);
        var rasterSize = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(pixels)) / 2);
        foreach (var quad in block.Draw(Tint, rasterSize / SET_SIZE))
        {
            var vertices = list.AddQuads(1, Material, quad.Region.Texture, SortOrder, origin);
            var half = quad.Area.Size / 2;
            DrawList.FillQuad(vertices, At(quad.Area.Center), right * half.X, up * half.Y, quad.Region.Uv, quad.Bottom);
            vertices[1].Color = vertices[2].Color = quad.Top.Pack();
        }

        Vector3 At(Vector2 point) => origin + right * point.X + up * point.Y;
    }

    /// <summary>The text's box at the set size; the block keeps its lines while the box stays the same.</summary>
    private Rect Arranged()
    {
        var width = MaxWidth / (FontSize / SET_SIZE);
        block.Arrange(new Rect(-width * Alignment.ToPoint().X, 0, width, 0));
        return block.Bounds;
    }
}
