namespace Tumbleroo.Engine.Tests;

/// <summary>The shortest move that leaves what is kept uncovered, in a room 1000 by 600.</summary>
public sealed class ClearSpotTests
{
    private static readonly Rect Room = new(0, 0, 1000, 600);
    private static readonly Rect Box = new(400, 250, 300, 100);

    public static TheoryData<Rect[], bool, Vector2> Cases =>
        new()
        {
            // Nothing in the way: it stays.
            { [new(100, 100, 50, 50)], true, Vector2.Zero },
            // Just past the nearer edge of what it covers, with the gap: 10 to the left beats 90 down.
            { [new(690, 200, 200, 300)], true, new(-20, 0) },
            // Up and down only: under that one, as over it the room ends.
            { [new(690, 200, 200, 300)], false, new(0, -160) },
            // Between two, sideways it would cover one or the other: it goes under both, the nearer way.
            { [new(300, 200, 150, 200), new(650, 190, 400, 230)], true, new(0, -160) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBoxMovesTheLeastThatUncoversWhatIsKept(Rect[] kept, bool across, Vector2 expected)
    {
        var move = ClearSpot.Nearest(Box, Room, kept, gap: 10, across);

        Assert.Equal(expected, move);
        var moved = Box with { X = Box.X + move.X, Y = Box.Y + move.Y };
        Assert.All(kept, other => Assert.True(moved.Intersect(other).IsEmpty));
        Assert.Equal(moved, moved.Intersect(Room));
    }

    [Fact]
    public void WhereNothingIsClearItCoversTheLeastAndStaysInTheRoom()
    {
        Rect[] kept = [new(0, 0, 1000, 280), new(0, 320, 1000, 280)];

        var move = ClearSpot.Nearest(Box, Room, kept, gap: 10);

        var moved = Box with { X = Box.X + move.X, Y = Box.Y + move.Y };
        Assert.Equal(moved, moved.Intersect(Room));
        Assert.True(kept.Sum(other => Area(moved.Intersect(other))) <= kept.Sum(other => Area(Box.Intersect(other))));
    }

    public static TheoryData<Rect[], Rect[], Vector2, bool> SparedCases =>
        new()
        {
            // Just left of the kept one it would cover the spared band; a little higher as well, it covers neither.
            { [new(690, 200, 200, 300)], [new(0, 240, 690, 120)], new(-20, 120), true },
            // Spared everywhere: it covers the spared, never the kept, and moves the least.
            { [new(690, 200, 200, 300)], [new(0, 0, 1000, 600)], new(-20, 0), false },
        };

    /// <summary>What is spared is left uncovered where there is room, never at the cost of what is kept.</summary>
    [Theory]
    [MemberData(nameof(SparedCases))]
    public void WhatIsSparedStaysInViewOnlyWhereThereIsRoom(Rect[] kept, Rect[] spared, Vector2 expected, bool clear)
    {
        var spot = ClearSpot.Find(Box, Room, kept, spared, gap: 10);

        Assert.Equal(expected, spot.Move);
        Assert.True(spot.IsClear);
        Assert.Equal(clear, spot.IsClearOfAll);
        var moved = Box with { X = Box.X + spot.Move.X, Y = Box.Y + spot.Move.Y };
        Assert.Equal(spared.Sum(other => Area(moved.Intersect(other))), spot.SparedCovered, 0.01f);
    }

    // Two bands that hold the box to its own height, and ends that hold it between 160 and 490 across.
    private static readonly Rect[] Lane =
    [
        new(0, 0, 1000, 240),
        new(0, 360, 1000, 240),
        new(0, 240, 150, 120),
        new(800, 240, 200, 120),
    ];

    public static TheoryData<Rect[], Rect[], Rect[], Vector2> CoverableCases =>
        new()
        {
            // Room clear of all: it leaves alone what it may cover, though covering that is the nearer way.
            { [new(690, 200, 200, 300)], [new(300, 240, 100, 150)], [], new(-20, -120) },
            // No room clear of both: it covers the nearer whole, not half of the one at its end.
            { Lane, [new(650, 260, 100, 80), new(250, 260, 100, 80)], [], new(60, 0) },
            // Only its right end hides what lies under it: the thing goes under that end, not under the rest.
            { Lane, [new(420, 260, 80, 80)], [], Vector2.Zero },
            { Lane, [new(420, 260, 80, 80)], [new(580, 250, 120, 100)], new(-170, 0) },
            // It must touch one of two, and only its middle hides: that goes over the one it may reach, not its edge.
            { Lane, [new(200, 270, 60, 60), new(560, 270, 60, 60)], [new(500, 250, 100, 100)], new(30, 0) },
        };

    /// <summary>
    /// What the box may stand over it covers only where nothing else leaves the kept uncovered, and then whole, under
    /// a part of the box that hides it, never in part.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverableCases))]
    public void WhatMayBeCoveredIsCoveredWholeOrNotAtAll(Rect[] kept, Rect[] coverable, Rect[] solid, Vector2 expected)
    {
        var spot = ClearSpot.Find(Box, Room, kept, [], coverable, gap: 10, solid: solid);

        Assert.Equal(expected, spot.Move);
        Assert.True(spot.IsClear);
        Assert.Equal(0, spot.CutShowing, 0.01f);
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
