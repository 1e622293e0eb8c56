namespace Tumbleroo.Game.Tests;

/// <summary>The window shapes that screens are checked at: 4:3, 16:9 and the widest a desktop gives, 20:9.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All =>
        new()
        {
            { 1024, 768 },
            { 1280, 720 },
            { 1600, 720 },
        };
}
