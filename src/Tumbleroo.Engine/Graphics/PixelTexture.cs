namespace Tumbleroo.Engine.Graphics;

/// <summary>A texture held in memory. The renderer uploads the rows that have changed.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private int firstChangedRow;
    private int endOfChangedRows = height;

    /// <summary>Packed as by <see cref="Color.Pack"/>, bottom row first.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public void MarkChanged(int firstRow, int rows)
    {
        firstChangedRow = Math.Min(firstChangedRow, firstRow);
        endOfChangedRows = Math.Max(endOfChangedRows, firstRow + rows);
    }

    /// <summary>The rows changed since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var changed = (firstChangedRow, Math.Max(0, endOfChangedRows - firstChangedRow));
        (firstChangedRow, endOfChangedRows) = (Height, 0);
        return changed;
    }
}
