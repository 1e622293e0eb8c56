namespace Tumbleroo.Engine.UI;

/// <summary>One character or inline picture of a text, with what the tags around it say and the place it was given.</summary>
internal struct Letter
{
    public int Character;
    public Sprite? Sprite;

    /// <summary>Where it begins in the text, tags counted.</summary>
    public int Index;
    public Color? Color;
    public float Scale;
    public bool Bold;
    public bool Slanted;
    public bool Underlined;

    /// <summary>The width asked for by a monospace tag; zero outside one.</summary>
    public float Cell;

    /// <summary>Where in the text the id of its link stands; empty outside one.</summary>
    public (int Start, int Length) Link;

    // From here on in shares of the font size.
    public float Advance;

    /// <summary>How far into its advance it is drawn.</summary>
    public float Inset;

    /// <summary>From the start of its line.</summary>
    public float X;

    public readonly bool IsBlank => Character is ' ' or '\n';

    public readonly FontWeight WeightIn(TextStyle style) =>
        Bold && style.Weight == FontWeight.Regular ? FontWeight.Bold : style.Weight;
}
