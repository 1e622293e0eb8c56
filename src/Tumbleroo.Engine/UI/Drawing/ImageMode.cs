namespace Tumbleroo.Engine.UI;

public enum ImageMode
{
    /// <summary>Stretched over the rectangle; a sprite that has a border is sliced.</summary>
    Stretch,

    /// <summary>As large as fits without losing its proportions.</summary>
    KeepAspect,

    /// <summary>Covers the rectangle without losing its proportions; the rest is cut off.</summary>
    Cover,

    /// <summary>Repeated at its natural size.</summary>
    Tile,
}
