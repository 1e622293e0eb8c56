/*
 * Pairs a texture with a UV rectangle; (0, 0, 1, 1) covers it all.
 */
namespace Tumbleroo.Engine.Graphics;

public readonly record struct TextureRegion(Texture Texture, Rect Uv);
