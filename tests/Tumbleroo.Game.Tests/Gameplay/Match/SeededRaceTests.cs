namespace Tumbleroo.Game.Tests;

public sealed class SeededRaceTests : SceneTest
{
    /// <summary>
    /// The second race comes hours later on the process's clock, and between two of its ticks, as one may after a long
    /// session in the menus at an uneven frame rate. Whatever the host decided by that clock, or by where a frame drew
    /// a racer, would part the two.
    /// </summary>
    [Fact]
    public void TwoRacesOfOneSeedMatchTickByTickWithFlyersAbout()
    {
        var setup = new RaceSetup { Racers = RacerSetup.Bots(4), Seed = 7 };

        var first = Trace(setup);
        AgeTheClock(hours: 6);
        var second = Trace(setup);

        Assert.Contains(first, tick => tick.Contains("UFO") && tick.Contains("missile"));
        AssertSameTicks(first, second);
    }

    /// <summary>A program with no screen lays its text out with a stand-in width, which the race must never feel.</summary>
    [Fact]
    public void ARaceWhoseTextIsNotMeasuredMatchesTickByTick()
    {
        var setup = new RaceSetup { Racers = RacerSetup.Bots(4), Seed = 5 };

        var measured = Trace(setup);
        FrameLoop.Reset();
        Display.IsAbsent = true;
        try
        {
            AssertSameTicks(measured, Trace(setup));
        }
        finally
        {
            Display.IsAbsent = false;
        }
    }

    private static void AssertSameTicks(List<string> first, List<string> second)
    {
        var parting = first.Zip(second).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(
            parting == first.Count && first.Count == second.Count,
            $"Of {first.Count} and {second.Count} ticks, tick {parting} differs:\n"
                + $"{first.ElementAtOrDefault(parting)}\n{second.ElementAtOrDefault(parting)}"
        );
    }

    /// <summary>Ends a third of a frame's worth of ticks short, so that the next race begins between two.</summary>
    private static void AgeTheClock(int hours)
    {
        FrameLoop.Reset();
        Clock.Scale = 10_000;
        for (var end = Clock.Time + hours * 3600; Clock.Time < end; )
            FrameLoop.Step(1f / 3);
        Clock.Scale = 1;
    }

    private static List<string> Trace(RaceSetup setup)
    {
        var race = TestRace.Start(setup);
        var ticks = new List<string>();
        race.Stepped += () =>
            ticks.Add(
                string.Join(
                    " | ",
                    [
                        .. race.Racers.Select(racer =>
                            $"{Place(racer.Transform)} {racer.Character.StateManager.CurrentCharacterStateTitle}"
                        ),
                        .. SceneLoader
                            .FindAll<UFO>()
                            .Select(ufo => $"UFO {Place(ufo.Transform)} {ufo.UFOController.CurrentState}"),
                        .. SceneLoader.FindAll<Missile>().Select(missile => $"missile {Place(missile.Transform)}"),
                    ]
                )
            );
        race.Seconds(2);
        race.UseItem(ItemType.UFO, playerId: 3);
        race.UseItem(ItemType.MISSILE, playerId: 2);
        race.Seconds(10);
        return ticks;
    }

    /// <summary>
    /// Frames of a window come at any pace, several ticks to one or none at all. The bots, and the items that they
    /// use, must do the same at the same tick whichever way the ticks fall into frames.
    /// </summary>
    [Fact]
    public void ARaceOfOneSeedMatchesTickByTickAtAnyFrameRate()
    {
        var setup = new RaceSetup { Racers = RacerSetup.Bots(4), Seed = 3 };

        var (even, itemsUsed) = TraceTicks(setup, _ => Clock.FIXED_STEP);
        FrameLoop.Reset();
        var (uneven, _) = TraceTicks(
            setup,
            frame =>
                (frame % 3) switch
                {
                    0 => 0.004f,
                    1 => 0.03f,
                    _ => 0.05f,
                }
        );

        Assert.True(itemsUsed > 0, "The bots used no item.");
        var parting = even.Zip(uneven).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(
            parting == even.Count,
            $"Tick {parting} differs:\n{even.ElementAtOrDefault(parting)}\n{uneven.ElementAtOrDefault(parting)}"
        );
    }

    private static (List<string> Ticks, int ItemsUsed) TraceTicks(RaceSetup setup, Func<int, float> frameSeconds)
    {
        const int TICKS = 900;
        var race = TestRace.Start(setup);
        var (ticks, itemsUsed) = (new List<string>(), 0);
        foreach (var racer in race.Racers)
            racer.OnItemUsed += _ => itemsUsed++;
        void Note() =>
            ticks.Add(
                string.Join(
                    " | ",
                    race.Racers.Select(racer =>
                        $"{Place(racer.Transform)} {racer.Character.StateManager.CurrentCharacterStateTitle}"
                    )
                )
            );
        FrameLoop.Add(FramePhase.AfterFixedStep, Note);
        for (var frame = 0; ticks.Count < TICKS; frame++)
            FrameLoop.Step(frameSeconds(frame));
        FrameLoop.Remove(FramePhase.AfterFixedStep, Note);
        return ([.. ticks.Take(TICKS)], itemsUsed);
    }

    private static string Place(Transform transform) =>
        FormattableString.Invariant($"{transform.Position.X:R} {transform.Position.Y:R}");
}
