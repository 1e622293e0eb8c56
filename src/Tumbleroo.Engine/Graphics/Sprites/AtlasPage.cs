namespace Tumbleroo.Engine.Graphics;

/// <summary>One texture of the atlas, filled from the bottom: each picture drops into the lowest place that is wide enough.</summary>
internal sealed class AtlasPage
{
    private const int COLUMN_WIDTH = 4;

    private readonly AtlasTexture texture;

    /// <summary>How high each column is filled.</summary>
    private readonly int[] skyline;

    public AtlasPage(int width, int height)
    {
        (texture, skyline) = (new AtlasTexture(width, height), new int[width / COLUMN_WIDTH]);
        TryAdd([uint.MaxValue], 1, 1, out var white);
        White = white with { Uv = new Rect(white.Uv.Center, Vector2.Zero) };
        TryAdd([0], 1, 1, out var clear);
        Clear = clear with { Uv = new Rect(clear.Uv.Center, Vector2.Zero) };
    }

    public TextureRegion White { get; }

    public TextureRegion Clear { get; }

    public bool TryAdd(ReadOnlySpan<uint> pixels, int width, int height, out TextureRegion region)
    {
        region = default;
        if (!TryReserve(width + 2, height + 2, out var left, out var bottom))
            return false;

        // The edge pixels are repeated all round, so that filtering never brings in a neighbour.
        var block = new uint[(width + 2) * (height + 2)];
        for (var y = -1; y <= height; y++)
        {
            var source = pixels.Slice((height - 1 - Math.Clamp(y, 0, height - 1)) * width, width);
            var target = block.AsSpan((1 + y) * (width + 2), width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
        texture.Place(new AtlasTexture.Block(left, bottom, width + 2, height + 2, block));

        var corner = new Vector2(left + 1, bottom + 1);
        region = new TextureRegion(texture, new Rect(corner / texture.Size, new Vector2(width, height) / texture.Size));
        return true;
    }

    private bool TryReserve(int width, int height, out int left, out int bottom)
    {
        var columns = (width + COLUMN_WIDTH - 1) / COLUMN_WIDTH;
        (left, bottom) = (0, texture.Height);
        for (var first = 0; first + columns <= skyline.Length; first++)
        {
            var rest = 0;
            for (var i = first; i < first + columns && rest < bottom; i++)
                rest = Math.Max(rest, skyline[i]);
            if (rest < bottom)
                (left, bottom) = (first * COLUMN_WIDTH, rest);
        }

        if (bottom + height > texture.Height)
            return false;
        skyline.AsSpan(left / COLUMN_WIDTH, columns).Fill(bottom + height);
        return true;
    }
}
