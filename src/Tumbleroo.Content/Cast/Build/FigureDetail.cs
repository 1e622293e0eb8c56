namespace Tumbleroo.Content.Cast;

/// <summary>How finely a figure is built, as the segments of a full turn.</summary>
public enum FigureDetail
{
    Low = 6,
    Race = 9,
    CloseUp = 20,
}
