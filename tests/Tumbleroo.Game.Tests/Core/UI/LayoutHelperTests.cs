/*
 * Checks the helpers that arrange UI: line counts and cell sizes of scaling grids, centring of a
 * short last line, the canvas scale, and objects placed relative to others. Layout is worked out
 * in the frame loop, so the grid and placement tests step a frame before reading sizes or
 * positions. Filled puts a grid of plain cells on a canvas for them.
 */
using static Tumbleroo.Core.LayoutGridAutoScaler;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Game.Tests;

public sealed class LayoutHelperTests : SceneTest
{
    /// <summary>
    /// The expected rows equal the count divided by one more than the whole part of the ratio,
    /// rounded up: 8 / (2 + 1) gives 3. Columns do the same with the ratio turned over: 8 / (0 + 1)
    /// gives 8. A ratio of zero yields one of each.
    /// </summary>
    [Theory]
    [InlineData(2, 8, 3, 8)]
    [InlineData(1, 9, 5, 5)]
    [InlineData(0.5f, 8, 8, 3)]
    [InlineData(0, 8, 1, 1)]
    public void LinesNeeded(float ratio, int count, int rows, int columns) =>
        Assert.Equal(
            (rows, columns),
            (GetNumRowsNeededForNElements(ratio, count), GetNumColsNeededForNElements(ratio, count))
        );

    /// <summary>
    /// In a frame of 1000 x 500, full height makes three rows of 500 / 3 = 166.67, and full width
    /// makes eight columns of 1000 / 8 = 125.
    /// </summary>
    [Theory]
    [InlineData(ExpansionMode.BEST_FIT, 400, 400, 4, 100, 4)]
    [InlineData(ExpansionMode.FULL_HEIGHT, 1000, 500, 8, 166.67f, 3)]
    [InlineData(ExpansionMode.FULL_WIDTH, 1000, 500, 8, 125, 8)]
    public void CellsAreScaledWithinTheFrame(
        ExpansionMode mode,
        float width,
        float height,
        int count,
        float cell,
        int columns
    )
    {
        var grid = Filled(new AutoScalingGridLayoutGroup(), count)
            .Sized(width, height)
            .Also(new LayoutGridAutoScaler { expansionMode = mode });
        Frames();

        Assert.Equal(cell, grid.SceneObject.Children[0].AsRect().Width, 0.01f);
        Assert.Equal(columns, grid.ConstraintCount);
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft)]
    [InlineData(GridCorner.UpperRight)]
    public void AShortLastLineIsCentredByItself(GridCorner corner)
    {
        var grid = Filled(new FlexibleGridLayoutGroup { ConstraintCount = 3, StartCorner = corner }, 7).Sized(500);
        Frames();
        // Seven cells in threes leave one on the third line. It stands at X 0 from either corner,
        // where a plain grid would put it under the first column.
        Assert.Equal(new Vector3(0, -100, 0), grid.SceneObject.Children[6].Transform.LocalPosition);
    }

    [Theory]
    [InlineData(2048, 1536, 1920, 1440)]
    [InlineData(2400, 1080, 2400, 1080)]
    [InlineData(1720, 1000, 1857.6f, 1080)]
    public void TheCanvasAdaptsToTheWindow(int width, int height, float unitsAcross, float unitsUp)
    {
        var canvas = Spawn(new Canvas());
        // Called before the resize, so the scaler has to follow a window that changes later.
        canvas.Scaler.AdaptToDeviceAspectRatio();
        Display.Resize(width, height);
        Assert.True(Vector2.Distance(new Vector2(unitsAcross, unitsUp), canvas.UIRect.Size) < 0.1f);
    }

    [Fact]
    public void ObjectsArePlacedBetweenOthersAndOverTheWorld()
    {
        UIRect left = Box("Left").Docked(Align.Left, 300),
            right = Box("Right").Docked(Align.Right, 600);
        var between = new UIPlaceInBetween
        {
            FirstElement = left,
            SecondElement = right,
            placeOnStart = true,
        };
        var follower = new UIWorldPositionFollower
        {
            TargetTransform = Spawn(new SceneObject("Racer").At(0, 0, 10)).Transform,
            Offset = new Vector2(5, 40),
            updateX = false,
        };
        Spawn(new Canvas().Holding(left, right, between, follower));
        Spawn(new Camera());
        Frames();

        // The canvas is 1920 units wide on 1280 pixels, a scale of 2/3. The boxes cover 200 pixels
        // on the left and 400 on the right, and the middle between 200 and 880 is 540.
        Assert.Equal(540, between.Transform.Position.X, 0.1f);
        // The racer is seen at the centre, 640 x 360. The offset lifts the follower by 40 to 400,
        // but its 5 across is not applied because updateX is off.
        Assert.True(Vector3.Distance(new Vector3(640, 400, 0), follower.Transform.Position) < 0.1f);
    }

    private static T Filled<T>(T grid, int count)
        where T : GridLayout
    {
        grid.Constraint = GridConstraint.FixedColumnCount;
        Spawn(new Canvas().Holding(grid.Holding([.. Enumerable.Range(0, count).Select(_ => Box("Cell"))])));
        return grid;
    }
}
