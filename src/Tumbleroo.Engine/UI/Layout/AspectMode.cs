namespace Tumbleroo.Engine.UI;

public enum AspectMode
{
    WidthFollowsHeight,
    HeightFollowsWidth,

    /// <summary>As large as fits inside the parent.</summary>
    FitParent,

    /// <summary>As small as covers the parent.</summary>
    CoverParent,
}
