namespace Tumbleroo.Game.Tests;

/// <summary>The window shapes that screens are checked at: 4:3, 16:9 and the widest a desktop gives, 20:9.</summary>
public static class WindowShapes
{
    public static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 720), (1600, 720)];

    public static TheoryData<int, int> All
    {
        get
        {
            var all = new TheoryData<int, int>();
            foreach (var (width, height) in Sizes)
                all.Add(width, height);
            return all;
        }
    }

    /// <summary>Each of the values at each of the shapes.</summary>
    public static TheoryData<T, int, int> Each<T>(params T[] values)
    {
        var all = new TheoryData<T, int, int>();
        foreach (var value in values)
        foreach (var (width, height) in Sizes)
            all.Add(value, width, height);
        return all;
    }
}
