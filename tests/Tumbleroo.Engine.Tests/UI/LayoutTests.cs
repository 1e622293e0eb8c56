/*
 * Checks where the layout code puts rectangles, using sizes small enough to work out by hand. A
 * test builds boxes, rows, columns or grids, puts them on a canvas and compares world rectangles,
 * given as x, y, width and height from the bottom left. Anchors and offsets are read at once,
 * whereas arranged children are read after Frames or an explicit RebuildLayout.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Engine.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void AnchorsFollowTheWindowEvenWhileInactive()
    {
        var corner = Box("Corner").Anchored(Align.TopRight, -20, -10).Sized(200, 100);
        var bar = Box("Bar").Docked(Align.Bottom, 80, margin: 10);
        OnCanvas(Box("Hidden", corner, bar).Stretched().Inactive());
        // On a 1920 × 1080 screen: 1920 - 20 - 200 = 1700 and 1080 - 10 - 100 = 970. No frame has
        // run, and the parent is inactive.
        AssertAt(corner, 1700, 970, 200, 100);

        Display.Resize(960, 720);

        // The canvas scales by the width, 960 / 1920 = 0.5, and sizes and margins with it: 960 -
        // 10 - 100 = 850 and 720 - 5 - 50 = 665.
        AssertAt(corner, 850, 665, 100, 50);
        AssertAt(bar, 5, 5, 950, 40);
    }

    [Fact]
    public void OffsetsAndPositionsAreViewsOfOneRectangle()
    {
        var rect = Box("Rect").Pivoted(Align.TopLeft).Spanning(0.5f, 0, 1, 0.5f);
        var other = Box("Other").Anchored(Align.TopLeft).Sized(50);
        var moved = Box("Moved").Sized(40).Under(rect);
        OnCanvas(rect, other);

        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(10, 20), new Vector2(-30, -40));
        // The anchors span x 960 to 1920 and y 0 to 540; the offsets move these edges to 970,
        // 1890, 20 and 500, which leaves 920 × 480.
        AssertAt(rect, 970, 20, 920, 480);
        // Position places the pivot, here the top left corner, so the bottom edge comes to 600 -
        // 480 = 120 and the size stays.
        rect.Position = new Vector3(100, 600, 0);
        AssertAt(rect, 100, 120, 920, 480);
        moved.SceneObject.SetParent(other, keepWorldPose: true);
        // Before the move it was centred in its first parent, at 100 + 460 - 20 = 540 and 120 +
        // 240 - 20 = 340; the new parent must not shift it.
        AssertAt(moved, 540, 340, 40, 40);
    }

    [Fact]
    public void ARowSharesSpareRoomAndFollowsItsChildren()
    {
        UIRect first = Box("A").Sized(100, 50),
            second = Box("B").Growing(1, 1),
            third = Box("C").Growing(3).Tall(20);
        var badge = Box("Badge").Floating().Anchored(Align.TopRight).Sized(10);
        OnCanvas(Row(10, first, second, third, badge).Padded(20).Anchored(Align.BottomLeft).Sized(560, 140));
        Frames();
        // The padding leaves 520 × 100. The fixed 100 and two gaps of 10 leave 400 to share 1 : 3,
        // so 100 and 300. Heights below 100 are centred, and the floating badge takes neither room
        // nor a gap.
        AssertAt(first, 20, 45, 100, 50);
        AssertAt(second, 130, 20, 100, 100);
        AssertAt(third, 240, 60, 300, 20);
        AssertAt(badge, 550, 130, 10, 10);

        first.SceneObject.Active = false;
        third.SceneObject.SiblingIndex = 0;
        Frames();
        // With the first child hidden, one gap remains: 510 × 3 / 4 = 382.5. Being first in
        // sibling order now, the third child starts at the padding.
        AssertAt(third, 20, 60, 382.5f, 20);
    }

    [Fact]
    public void AColumnFitsWrappedTextAtOnceEvenWhileInactive()
    {
        var text = new Label { Text = "short", Wraps = true };
        var column = Column(10, Row(0, text), Gap(30)).Wide(300).Inactive();
        OnCanvas(column);
        // Lays out at once, without a frame; an inactive column would otherwise still have its old
        // heights when read.
        column.UIRect.RebuildLayout();
        var oneLine = text.UIRect.Height;

        text.Text = string.Join(' ', Enumerable.Repeat("longer words", 8));
        column.UIRect.RebuildLayout();

        Assert.Equal(300, text.UIRect.Width, 0.1f);
        Assert.True(text.UIRect.Height > 3 * oneLine);
        // The column adds one spacing of 10 and the gap of 30 to the text's height.
        Assert.Equal(text.UIRect.Height + 40, column.UIRect.Height, 0.1f);
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, UIAxis.Horizontal, GridCorner.UpperLeft, 110, 190)]
    [InlineData(GridConstraint.FixedColumnCount, UIAxis.Horizontal, GridCorner.UpperLeft, 0, 80)]
    [InlineData(GridConstraint.FixedColumnCount, UIAxis.Horizontal, GridCorner.LowerRight, 110, 300)]
    [InlineData(GridConstraint.FixedRowCount, UIAxis.Vertical, GridCorner.UpperLeft, 220, 300)]
    public void AGridPlacesItsFifthCell(GridConstraint constraint, UIAxis axis, GridCorner corner, float x, float y)
    {
        // Five cells of 100 with gaps of 10 in 320 × 400. Flexible fits three columns, so the
        // fifth cell is second in the second row: (110, 190). Two fixed columns put it alone in a
        // third row: (0, 80). From the lower right, that third row is the top one: (110, 300). Two
        // rows filled downwards put it atop a third column: (220, 300).
        var cells = Enumerable.Range(0, 5).Select(_ => Box("Cell")).ToArray();
        var grid = Grid(2, new Vector2(100), 10, cells)
            .Aligned(Align.TopLeft)
            .Anchored(Align.BottomLeft)
            .Sized(320, 400);
        (grid.Constraint, grid.StartAxis, grid.StartCorner) = (constraint, axis, corner);
        OnCanvas(grid);
        Frames();
        AssertAt(cells[4], x, y, 100, 100);
    }

    [Theory]
    [InlineData(AspectMode.FitParent, 400, 200)]
    [InlineData(AspectMode.CoverParent, 600, 300)]
    public void ProportionsFollowAParentThatFitsItsContent(AspectMode mode, float width, float height)
    {
        // Floating keeps the picture from counting towards the column's size, which would
        // otherwise depend on itself. In the 400 × 300 parent a 2 : 1 picture fits as 400 × 200
        // and covers as 600 × 300.
        var picture = Box("Picture").Floating().InProportion(2, mode);
        OnCanvas(Column(0, Box("Content").Sized(400, 300), picture));
        Frames();
        Assert.Equal(new Vector2(width, height), picture.Size);
    }

    // A grid of fixed cells keeps its size and is drawn smaller, at most at the largest scale, whichever side is short.
    [Theory]
    [InlineData(300, 300, 0.74f)]
    [InlineData(300, 150, 0.5f)]
    [InlineData(120, 300, 0.4f)]
    public void AScaledFitKeepsItsSizeAndShrinksIntoItsParent(float width, float height, float scale)
    {
        // The scale is the smallest of 0.74, width / 300 and height / 300: a height of 150 gives
        // 0.5, a width of 120 gives 0.4.
        var grid = Box("Grid").Sized(300, 300).Pinned(Align.Center).ScaledToFit(0.74f);
        var room = Box("Room", grid).Sized(width, height);
        OnCanvas(room);
        Frames();
        Assert.Equal(new Vector2(300), grid.Size);
        Assert.Equal(scale, grid.SceneObject.Transform.LocalScale.X, 3);
        Assert.Equal(scale * 300, grid.WorldRect.Width, 1);

        // A new room refits it.
        room.Sized(600, 600);
        Frames();
        Assert.Equal(0.74f, grid.SceneObject.Transform.LocalScale.Y, 3);
    }
}
