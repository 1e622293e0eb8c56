using Tumbleroo.UI.MainMenu.CharacterRoadmap;

namespace Tumbleroo.Game.Tests;

/// <summary>How far a character's bar fills and where its track scrolls to.</summary>
public sealed class CharacterRoadmapTrackTests
{
    private static readonly float[] nodes = [0, 100, 200, 300];
    private static readonly int[] requirements = [0, 20, 50, 100];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 50)]
    [InlineData(20, 100)]
    [InlineData(35, 150)]
    [InlineData(50, 200)]
    [InlineData(75, 250)]
    [InlineData(500, 300)]
    public void PointsFillWholeSegmentsUpToTheirRequirementAndAShareOfTheNext(int points, float fill) =>
        Assert.Equal(fill, BruzzerRoadmap.FillOf(nodes, requirements, points), 3);

    [Theory]
    // Left of the middle by the offset; the wide first column moves further, until the next is in view.
    [InlineData(0, -310)]
    // Near the end the track stops at its last column.
    [InlineData(1, -800)]
    public void ACentredColumnLeavesTheNextInViewAndTheTrackWithinItsEnds(int index, float x)
    {
        (float, float)[] columns = [(0, 1300), (1370, 250), (1690, 365)];

        Assert.Equal(x, BruzzerRoadmap.CenteredX(columns, index, viewport: 1400, contentWidth: 2200, margin: 90));
    }

    [Fact]
    public void NarrowColumnsStandAtTheOffsetLeftOfTheMiddle()
    {
        (float, float)[] columns = [(0, 250), (320, 250), (640, 250), (960, 250), (1280, 250)];

        Assert.Equal(
            1400 / 2f - BruzzerRoadmap.CENTERING_OFFSET - 320,
            BruzzerRoadmap.CenteredX(columns, 1, 1400, 3000, 90)
        );
    }
}
