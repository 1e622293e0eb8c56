namespace Tumbleroo.Desktop.Rendering;

/// <summary>Something to draw into. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
}
