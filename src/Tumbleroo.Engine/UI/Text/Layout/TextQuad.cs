namespace Tumbleroo.Engine.UI;

/// <summary>One picture of a drawn text, tinted from its bottom edge to its top.</summary>
internal readonly record struct TextQuad(Rect Area, TextureRegion Region, Color Bottom, Color Top);
