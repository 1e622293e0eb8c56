namespace Tumbleroo.Engine.UI;

/// <summary>Content with a size of its own. It marks its rectangle's layout dirty when that size changes.</summary>
public interface ILayoutSize
{
    /// <summary>Widths are settled first, so a height may depend on the rectangle's width.</summary>
    float PreferredSize(UIAxis axis);
}
