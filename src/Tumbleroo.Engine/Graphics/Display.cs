namespace Tumbleroo.Engine.Graphics;

/// <summary>The surface that the game is laid out on. The host keeps it up to date; headless it has a nominal size.</summary>
public static class Display
{
    public static event Action? Resized;

    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>False when nothing is drawn, so that work done only for the eye can be skipped.</summary>
    public static bool IsDrawing { get; set; }

    /// <summary>Goes up each time the renderer has drawn a whole frame.</summary>
    public static int FramesDrawn { get; private set; }

    /// <summary>
    /// True in a program that never has a screen, such as a race run for its result alone: its text is laid out
    /// with a nominal width for each letter, and the typeface and its libraries are never loaded.
    /// </summary>
    public static bool IsAbsent { get; set; }

    /// <summary>For the renderer, once it has drawn a frame.</summary>
    public static void CountFrameDrawn() => FramesDrawn++;

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Guard.Run(Resized);
    }
}
