namespace Tumbleroo.Engine.UI;

/// <param name="Position">In the space of the graphic's rectangle.</param>
public record struct UIVertex(Vector2 Position, Vector2 Uv, Color Color);
