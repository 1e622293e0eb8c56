/*
 * Packs framed pictures into one texture by tracking how high each strip of columns is filled.
 * Adding a picture first reserves a spot on this skyline, then places the block there and returns
 * its region in texture coordinates. A failed reservation changes nothing, so the caller can turn
 * to a new page.
 */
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
        // Shrunk to its centre point, so a quad of any size samples one spot, framed by its own
        // colour.
        White = white with { Uv = new Rect(white.Uv.Center, Vector2.Zero) };
        TryAdd([0], 1, 1, out var clear);
        Clear = clear with { Uv = new Rect(clear.Uv.Center, Vector2.Zero) };
    }

    public TextureRegion White { get; }

    public TextureRegion Clear { get; }

    private bool TryAdd(ReadOnlySpan<uint> pixels, int width, int height, out TextureRegion region)
    {
        region = default;
        if (!TryReserve(width + 2, height + 2, out var left, out var bottom))
            return false;
        region = Place(FramedPicture.Of(pixels, width, height), left, bottom);
        return true;
    }

    /// <summary>Places a picture framed ahead, as its own block: nothing is copied.</summary>
    public bool TryAdd(FramedPicture picture, out TextureRegion region)
    {
        region = default;
        if (!TryReserve(picture.Width + 2, picture.Height + 2, out var left, out var bottom))
            return false;
        region = Place(picture, left, bottom);
        return true;
    }

    private TextureRegion Place(FramedPicture picture, int left, int bottom)
    {
        var (width, height) = (picture.Width, picture.Height);
        texture.Place(new AtlasTexture.Block(left, bottom, width + 2, height + 2, picture.Pixels));
        // Steps over the one-pixel frame, which the region leaves out.
        var corner = new Vector2(left + 1, bottom + 1);
        return new TextureRegion(texture, new Rect(corner / texture.Size, new Vector2(width, height) / texture.Size));
    }

    private bool TryReserve(int width, int height, out int left, out int bottom)
    {
        // Rounded up: a picture 11 wide is 13 with its frame and takes 4 columns.
        var columns = (width + COLUMN_WIDTH - 1) / COLUMN_WIDTH;
        (left, bottom) = (0, texture.Height);
        for (var first = 0; first + columns <= skyline.Length; first++)
        {
            var rest = 0;
            // Stops once this position cannot beat the best so far; ties keep the leftmost.
            for (var i = first; i < first + columns && rest < bottom; i++)
                rest = Math.Max(rest, skyline[i]);
            if (rest < bottom)
                (left, bottom) = (first * COLUMN_WIDTH, rest);
        }

        // Also fails when no position was found, as bottom is then still the texture's height.
        if (bottom + height > texture.Height)
            return false;
        // Gaps left beneath the block now count as filled.
        skyline.AsSpan(left / COLUMN_WIDTH, columns).Fill(bottom + height);
        return true;
    }
}
