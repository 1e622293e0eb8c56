namespace Tumbleroo.Engine.Physics;

/// <summary>A block of the cells of a <see cref="ColliderGrid"/>.</summary>
internal readonly record struct CellRange(int Column, int Row, int Columns, int Rows)
{
    public int Count => Columns * Rows;
}
