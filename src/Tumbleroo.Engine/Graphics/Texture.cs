namespace Tumbleroo.Engine.Graphics;

/// <summary>A picture that can be sampled. Its colours are multiplied by their alpha, and v = 0 is its bottom row.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; protected set; } = width;

    public int Height { get; protected set; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>For pictures that are drawn much smaller than they are.</summary>
    public bool HasMipmaps { get; init; }
}
