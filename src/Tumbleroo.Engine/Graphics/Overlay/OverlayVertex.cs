namespace Tumbleroo.Engine.Graphics;

/// <param name="Position">In pixels of the window, from its bottom left corner.</param>
/// <param name="Color">Packed as by <see cref="Maths.Color.Pack"/>; it tints the texture.</param>
/// <param name="Grey">From 0 to 1: how much of its colour the result loses.</param>
public record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey = 0);
