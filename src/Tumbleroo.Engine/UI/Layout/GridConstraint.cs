namespace Tumbleroo.Engine.UI;

public enum GridConstraint
{
    /// <summary>As many cells to a line as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
