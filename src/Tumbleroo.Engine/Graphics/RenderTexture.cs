namespace Tumbleroo.Engine.Graphics;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
