namespace Tumbleroo.Engine.UI;

/// <summary>Everything but the words and the room that decides how a text is set.</summary>
internal readonly record struct TextFormat(
    TextStyle Style,
    float FontSize,
    Align Alignment = Align.Center,
    bool RichText = true,
    bool Wraps = false,
    bool ShrinksToFit = true,
    float LineSpacing = 0,
    bool Capitals = false
);
