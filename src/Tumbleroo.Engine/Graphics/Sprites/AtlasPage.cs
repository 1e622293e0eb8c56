namespace Tumbleroo.Engine.Graphics;

/// <summary>One texture of the atlas, filled in shelves of pictures of like height.</summary>
internal sealed class AtlasPage
{
    private readonly PixelTexture texture;
    private readonly List<(int Bottom, int Height, int Filled)> shelves = [];
    private int top;

    public AtlasPage(int width, int height)
    {
        texture = new PixelTexture(width, height);
        TryAdd([uint.MaxValue], 1, 1, out var white);
        White = white with { Uv = new Rect(white.Uv.Center, Vector2.Zero) };
    }

    public TextureRegion White { get; }

    public bool TryAdd(ReadOnlySpan<uint> pixels, int width, int height, out TextureRegion region)
    {
        region = default;
        if (!TryReserve(width + 2, height + 2, out var left, out var bottom))
            return false;

        // The edge pixels are repeated all round, so that filtering never brings in a neighbour.
        for (var y = -1; y <= height; y++)
        {
            var source = pixels.Slice((height - 1 - Math.Clamp(y, 0, height - 1)) * width, width);
            var target = texture.Pixels.AsSpan((bottom + 1 + y) * texture.Width + left, width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
        texture.MarkChanged(bottom, height + 2);

        var corner = new Vector2(left + 1, bottom + 1);
        region = new TextureRegion(texture, new Rect(corner / texture.Size, new Vector2(width, height) / texture.Size));
        return true;
    }

    private bool TryReserve(int width, int height, out int left, out int bottom)
    {
        (left, bottom) = (0, 0);
        var step = height <= 64 ? 8 : 32;
        var shelfHeight = (height + step - 1) / step * step;
        var index = shelves.FindLastIndex(shelf =>
            shelf.Height == shelfHeight && shelf.Filled + width <= texture.Width
        );
        if (index < 0)
        {
            if (top + shelfHeight > texture.Height)
                return false;
            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
            top += shelfHeight;
        }

        (bottom, _, left) = shelves[index];
        shelves[index] = (bottom, shelfHeight, left + width);
        return true;
    }
}
