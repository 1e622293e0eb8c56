namespace Tumbleroo.Engine.UI;

/// <summary>A letter's white picture in the atlas.</summary>
/// <param name="Bounds">Where it goes from the pen on the baseline, in shares of the font size. Empty for a blank.</param>
internal readonly record struct Glyph(TextureRegion Region, Rect Bounds);
