namespace Tumbleroo.Engine.UI;

public partial class Image
{
    // A texture of its own, so that a material sees coordinates from 0 to 1 across its quad.
    private static readonly TextureRegion WholeWhite = new(
        new PixelTexture(1, 1) { Pixels = { [0] = Color.White.Pack() } },
        new Rect(0, 0, 1, 1)
    );

    protected override void BuildMesh(QuadMesh mesh)
    {
        var rect = UIRect.Rect;
        if (rect.IsEmpty || FillAmount <= 0)
            return;

        var area = Sprite is not null && Mode is ImageMode.KeepAspect or ImageMode.Cover ? InProportion(rect) : rect;
        var cutter = new QuadCutter(mesh, Tint, area.Intersect(rect), FillMode, FillAmount);
        if (Sprite is null)
            cutter.Add(area, Material is null ? Atlas.White : WholeWhite);
        else if (Mode == ImageMode.Tile)
            AddTiles(cutter, Sprite, area, mesh.PixelsPerUnit);
        else if (Mode == ImageMode.Stretch && Sprite.Border != Vector4.Zero)
            AddSlices(cutter, Sprite, area, mesh.PixelsPerUnit);
        else
            cutter.Add(area, Sprite.Resolve(mesh.PixelsPerUnit * WholeScale(area, Sprite)));
    }

    /// <summary>
    /// Has the picture rasterised ahead at the size at which this image will draw it, for one that is hidden now and
    /// will surely be shown. A tiled picture is left to its first drawing.
    /// </summary>
    public void RasteriseAhead()
    {
        var rect = UIRect.Rect;
        if (
            Sprite is null
            || rect.IsEmpty
            || Mode == ImageMode.Tile
            || SceneObject.GetInParents<Canvas>() is not { } canvas
        )
            return;
        if (Mode == ImageMode.Stretch && Sprite.Border != Vector4.Zero)
            Sprite.RasteriseAhead(canvas.Scale * SliceScale(rect, Sprite));
        else
            Sprite.RasteriseAhead(
                canvas.Scale
                    * WholeScale(Mode is ImageMode.KeepAspect or ImageMode.Cover ? InProportion(rect) : rect, Sprite)
            );
    }

    /// <summary>For an image that was made ready ahead and will not be shown after all.</summary>
    public void LetGoOfAhead() => Sprite?.LetGoOfAhead();

    // Corners shrink evenly in a rectangle too small for them, so that round ones stay round.
    private float SliceScale(Rect area, Sprite sprite)
    {
        var room = area.Size / (sprite.Border.AsVector2() + new Vector2(sprite.Border.Z, sprite.Border.W));
        return MathF.Min(DetailScale, MathF.Min(room.X, room.Y));
    }

    private static float WholeScale(Rect area, Sprite sprite)
    {
        var scale = area.Size / sprite.Size;
        return MathF.Max(scale.X, scale.Y);
    }

    private Rect InProportion(Rect rect)
    {
        var natural = Sprite?.Size ?? rect.Size;
        var scales = rect.Size / natural;
        var size = natural * (Mode == ImageMode.Cover ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y));
        return new Rect(rect.Center - size / 2, size);
    }

    private void AddTiles(in QuadCutter cutter, Sprite sprite, Rect area, float pixelsPerUnit)
    {
        var region = sprite.Resolve(pixelsPerUnit * DetailScale);
        var tile = Vector2.Max(sprite.Size * DetailScale, Vector2.One);
        var first = area.Min - tile * new Vector2(Scalar.Repeat(-TileOffset.X, 1), Scalar.Repeat(-TileOffset.Y, 1));
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < area.Max.X; x += tile.X)
                cutter.Add(new Rect(new Vector2(x, y), tile), region);
        }
    }

    private void AddSlices(in QuadCutter cutter, Sprite sprite, Rect area, float pixelsPerUnit)
    {
        var (low, high) = (sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));

        var scale = SliceScale(area, sprite);
        var (texture, uv) = sprite.Resolve(pixelsPerUnit * scale);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            uv.Min,
            uv.PointAt(low / sprite.Size),
            uv.PointAt(Vector2.One - high / sprite.Size),
            uv.Max,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                cutter.Add(Cell(cuts, column, row), new TextureRegion(texture, Cell(uvs, column, row)));
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
