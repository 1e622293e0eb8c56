namespace Tumbleroo.Engine.Graphics;

/// <summary>A whole texture as a sprite: a downloaded picture, or what a camera sees.</summary>
public sealed class TextureSprite(string name, Texture texture) : Sprite(name, texture.Size)
{
    public Texture Texture { get; } = texture;

    public override TextureRegion Resolve(float pixelsPerUnit) => new(Texture, new Rect(0, 0, 1, 1));
}
