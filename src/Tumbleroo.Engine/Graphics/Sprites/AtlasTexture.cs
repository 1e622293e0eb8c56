namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// An atlas page's texture, held as the pictures placed on it rather than as a whole page of pixels: a page stays
/// mostly empty for long, and its pixels would sit in memory beside the GPU's copy.
/// </summary>
public sealed class AtlasTexture(int width, int height) : Texture(width, height)
{
    private readonly List<Block> blocks = [];

    /// <summary>Every block placed so far, in the order placed. A copy that has taken them all is up to date.</summary>
    public IReadOnlyList<Block> Blocks => blocks;

    internal void Place(Block block) => blocks.Add(block);

    /// <summary>Clear where nothing has been placed.</summary>
    public uint PixelAt(int x, int y)
    {
        foreach (var block in blocks)
        {
            var (column, row) = (x - block.Left, y - block.Bottom);
            if (column >= 0 && column < block.Width && row >= 0 && row < block.Height)
                return block.Pixels[row * block.Width + column];
        }
        return 0;
    }

    /// <param name="Pixels">Packed as by <see cref="Color.Pack"/>, bottom row first.</param>
    public readonly record struct Block(int Left, int Bottom, int Width, int Height, uint[] Pixels);
}
