namespace Tumbleroo.Game.Tests;

public sealed class LayoutChangeTests : SceneTest
{
    private readonly LayoutDependentEntitiesManager layout = new();
    private readonly Switched wall = new();
    private readonly Flight flight;

    public LayoutChangeTests()
    {
        flight = new(wall);
        layout.LayoutPathSimulatorsModifiers.Add(wall);
    }

    /// <summary>
    /// A busy level changes many times within the reach of a projectile's news. A client that hears of it late works it
    /// out again at each of them, with the wall as it was at each, and finds the wall as it stands after.
    /// </summary>
    [Fact]
    public void ACatchUpMeetsEveryChangeWithinTheReachOfTheNewsAsTheLayoutWasThen()
    {
        var spacing = LayoutDependentEntitiesManager.KEPT_TICKS / 50;
        List<(int, bool)> changes = [];
        for (var i = 1; i <= 50; i++)
        {
            ChangeAt(i * spacing, stands: i % 2 == 0);
            changes.Add((i * spacing, i % 2 == 0));
        }
        wall.SearchedState = false;

        Assert.Equal(50, layout.CatchUp(flight, pathTick: 0, endTick: int.MaxValue));
        Assert.Equal(changes, flight.Searched);
        Assert.False(wall.SearchedState);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>A wall that has left the level since a change is put back as it stands, as the others are.</summary>
    [Fact]
    public void ACatchUpPutsBackAWallThatHasLeftTheLevelSinceAChange()
    {
        ChangeAt(100, stands: true);
        layout.LayoutPathSimulatorsModifiers.Remove(wall);
        wall.SearchedState = false;

        Assert.Equal(1, layout.CatchUp(flight, pathTick: 0, endTick: int.MaxValue));
        Assert.Equal([(100, true)], flight.Searched);
        Assert.False(wall.SearchedState);
    }

    /// <summary>
    /// A change older than the reach of any news is let go of, and a projectile whose news name a tick before it, and
    /// an end after it, is logged as one that may have missed it. One worked out since, or ended by then, is not.
    /// </summary>
    [Fact]
    public void AChangeLetGoOfForItsAgeIsLoggedWhenAProjectileMayHaveMissedIt()
    {
        ChangeAt(100, stands: false);
        var kept = 101 + LayoutDependentEntitiesManager.KEPT_TICKS;
        ChangeAt(kept, stands: true);

        Assert.Equal(1, layout.CatchUp(flight, pathTick: 100, endTick: kept + 10));
        Assert.Equal(1, layout.CatchUp(flight, pathTick: 20, endTick: 100));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);

        Assert.Equal(1, layout.CatchUp(flight, pathTick: 99, endTick: kept + 10));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("no longer kept"));
    }

    /// <summary>
    /// Once the level has run for longer than the changes are kept, a change takes the place of one let go of.
    /// </summary>
    [Fact]
    public void AChangeOfALevelThatHasRunAWhileAllocatesNothing()
    {
        var spacing = LayoutDependentEntitiesManager.KEPT_TICKS / 10;
        for (var i = 1; i <= 30; i++)
            ChangeAt(i * spacing, stands: i % 2 == 0);

        Assert.Equal(0, BytesAllocatedBy(() => ChangeAt(31 * spacing, stands: false)));
    }

    /// <summary>
    /// A switch heard late is noted at the tick from which it holds, before the change of another wall that is kept
    /// already. Each flight is worked out again from it, and again at the later change, which finds the late switch as
    /// it stands; so does a catch-up from between the two.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateIsNotedAtItsTickAndLaterChangesFindIt()
    {
        var other = new Switched();
        layout.LayoutPathSimulatorsModifiers.Add(other);
        ChangeAt(100, stands: true, other);
        layout.LayoutDependentPathSimulators.Add(flight);

        TickManager.CurrentServerTick = 105;
        (wall.Since, wall.SearchedState) = (90, true);
        layout.LayoutPathSimulatorsModifierUpdated(wall, 90);
        layout.RecalculatePaths();

        Assert.Equal([(90, true), (100, true)], flight.Searched);
        flight.Searched.Clear();
        Assert.Equal(1, layout.CatchUp(flight, pathTick: 95, endTick: int.MaxValue));
        Assert.Equal([(100, true)], flight.Searched);
    }

    /// <summary>
    /// A wall remembers only its latest switches. A switch of another wall heard late rewrites the later changes for
    /// that wall alone, and leaves a wall that has switched since as each change found it.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateLeavesTheOtherWallsOfLaterChangesAsTheyWereFound()
    {
        var other = AnotherWallSwitchedAt100And110And120();

        var flights = HearTheWallSwitchAt105(stands: true, other, caughtUpAfter: 105);
        Assert.Equal([(110, true), (120, true)], flights[0].Searched);
        Assert.Equal([(110, false), (120, true)], flights[1].Searched);
    }

    /// <summary>
    /// A switch heard late is noted between two kept changes. Another wall that has switched more often since than it
    /// remembers is found at the late switch as the change before found it, and the switched wall as it was switched.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateBetweenTwoChangesFindsTheOtherWallsAsTheChangeBeforeDid()
    {
        var other = AnotherWallSwitchedAt100And110And120();
        // It remembers its latest switch alone, and reads as out before it.
        other.Since = 120;

        var flights = HearTheWallSwitchAt105(stands: false, other, caughtUpAfter: 104);
        Assert.Equal([(105, false), (110, false), (120, false)], flights[0].Searched);
        Assert.Equal([(105, true), (110, false), (120, true)], flights[1].Searched);
    }

    /// <summary>Another wall, noted at three changes: standing, out, and standing again.</summary>
    private Switched AnotherWallSwitchedAt100And110And120()
    {
        var other = new Switched();
        layout.LayoutPathSimulatorsModifiers.Add(other);
        ChangeAt(100, stands: true, other);
        ChangeAt(110, stands: false, other);
        ChangeAt(120, stands: true, other);
        return other;
    }

    /// <summary>
    /// At 125 the wall's switch of 105 is heard. Gives a flight that each wall meets, caught up from the given tick.
    /// </summary>
    private Flight[] HearTheWallSwitchAt105(bool stands, Switched other, int caughtUpAfter)
    {
        TickManager.CurrentServerTick = 125;
        (wall.Since, wall.SearchedState) = (105, stands);
        layout.LayoutPathSimulatorsModifierUpdated(wall, 105);
        layout.RecalculatePaths();

        Flight[] flights = [new(wall), new(other)];
        foreach (var each in flights)
            layout.CatchUp(each, pathTick: caughtUpAfter, endTick: int.MaxValue);
        return flights;
    }

    private void ChangeAt(int tick, bool stands, Switched? which = null)
    {
        which ??= wall;
        TickManager.CurrentServerTick = tick;
        which.SearchedState = stands;
        layout.LayoutPathSimulatorsModifierUpdated(which, tick);
        layout.RecalculatePaths();
    }

    /// <summary>A wall that stands as it is set from a tick on, and stood otherwise before.</summary>
    private sealed class Switched : ILayoutPathSimulatorsModifier
    {
        public int Since { get; set; } = int.MinValue;

        public bool SearchedState { get; set; }

        public bool SearchedStateAt(int tick) => tick >= Since ? SearchedState : !SearchedState;
    }

    /// <summary>Notes the wall as each search of a catch-up finds it.</summary>
    private sealed class Flight(Switched wall) : ILayoutDependentPathSimulator
    {
        public List<(int, bool)> Searched { get; } = [];

        public bool IsMoving => true;

        public bool CatchUpAt(int changedAt)
        {
            Searched.Add((changedAt, wall.SearchedState));
            return true;
        }
    }
}
