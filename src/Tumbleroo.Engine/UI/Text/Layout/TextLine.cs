namespace Tumbleroo.Engine.UI;

/// <summary>A range of letters on one baseline. Lengths are shares of the font size, measured down from the first line's top.</summary>
/// <param name="Scale">That of its largest letter.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Scale)
{
    public const float HEIGHT = 1.2f;

    public float Bottom => Top + HEIGHT * Scale;

    /// <summary>Capitals and digits stand in the middle of the line, which is what the eye takes for centred.</summary>
    public float Baseline => Top + (HEIGHT + Font.CAP_HEIGHT) / 2 * Scale;
}
