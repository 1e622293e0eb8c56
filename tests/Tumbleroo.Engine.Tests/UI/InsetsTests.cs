/*
 * Checks that the ways of writing Insets each shrink one fixed rectangle on the right sides.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class InsetsTests
{
    private static readonly Rect box = new(100, 200, 400, 300);

    /// <summary>
    /// Rectangles are x, y, width, height with y upwards; four numbers mean left, top, right,
    /// bottom. Thus (1, 2, 3, 4) gives width 400 - 1 - 3 = 396.
    /// </summary>
    public static TheoryData<Insets, Rect> Forms =>
        new()
        {
            { new Insets(10), new Rect(110, 210, 380, 280) },
            { 10f, new Rect(110, 210, 380, 280) },
            { new Insets(Left: 10), new Rect(110, 200, 390, 300) },
            { new Insets(Bottom: 4), new Rect(100, 204, 400, 296) },
            { (8f, 2f), new Rect(108, 202, 384, 296) },
            { new Insets(8, 2), new Rect(108, 200, 392, 298) },
            { new Insets(1, 2, 3, 4), new Rect(101, 204, 396, 294) },
        };

    [Theory]
    [MemberData(nameof(Forms))]
    public void EachFormShrinksTheSidesItNames(Insets insets, Rect shrunk)
    {
        Assert.Equal(shrunk, insets.Shrink(box));
    }
}
