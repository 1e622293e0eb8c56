namespace Tumbleroo.Game.Tests;

/// <summary>What a strip that scrolls sideways owes the window: it runs out of a side, and its first tile shows whole.</summary>
internal static class Strips
{
    /// <param name="viewport">Where the strip shows what scrolls.</param>
    /// <param name="toLeft">The strip runs out of the window's left side too.</param>
    public static void RunOutOfTheWindow(UIRect viewport, UIRect first, bool toLeft)
    {
        var (view, tile) = (viewport.WorldRect, first.WorldRect);
        Assert.Equal(Display.Size.X, view.Max.X, 0.5f);
        if (toLeft)
            Assert.Equal(0, view.Min.X, 0.5f);
        Assert.True(tile.Min.X >= view.Min.X - 0.5f && tile.Max.X <= view.Max.X + 0.5f, $"{tile} is cut by {view}");
        // Nor does the first tile stand against the window's left side, where the screen's margin is.
        Assert.True(tile.Min.X >= 0.015f * Display.Size.X, $"{tile} stands at the window's left side");
    }
}
