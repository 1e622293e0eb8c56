using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

/// <summary>The builder's words at the limits that it allows, run by the weakest bot and the best.</summary>
public sealed class CourseRacingTests : SceneTest
{
    private static readonly Dictionary<string, (Action<Course> Words, float Seconds)> obstacles = new()
    {
        ["step"] = (course => course.Step(Course.SINGLE_JUMP_HEIGHT), 0.5f),
        ["high step"] = (course => course.Step(Course.DOUBLE_JUMP_HEIGHT), 0.7f),
        ["hurdle"] = (course => course.Hurdle(3, 2, TerrainType.COMMON_WOOD), 1),
        ["gap"] = (course => course.Gap(Course.SINGLE_JUMP_LENGTH), 0.9f),
        ["wide gap"] = (course => course.Gap(Course.DOUBLE_JUMP_LENGTH), 1.4f),
        ["rising gap"] = (course => course.On(Footing.Deck()).Gap(6, rise: 1.5f), 1.2f),
        ["hill"] = (course => course.Ramp(6, 5).Ramp(6, -5), 2),
        ["shaft"] = (course => course.Shaft(10), 5),
        ["switchback"] = (course => course.Shaft(6, turn: true).On(Footing.Deck()), 4),
        ["turn down"] = (course => course.On(Footing.Deck()).Run(20).TurnDown(13), 4.5f),
    };

    public static TheoryData<string> Obstacles => [.. obstacles.Keys];

    /// <summary>Seconds between taps, from a frantic player's to a slow one's, every twentieth of a second.</summary>
    public static TheoryData<float> Beats => [.. Enumerable.Range(4, 17).Select(twentieths => twentieths / 20f)];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Bots_clear_it_without_losing_their_stride(string obstacle)
    {
        const float SECONDS_ON_THE_FLAT = 3.8f;
        var (words, seconds) = obstacles[obstacle];
        var race = TestRace.Start(
            RaceSetup.On(
                course =>
                {
                    words(course.Start().Run(20));
                    course.Run(10).Finish(runOut: 4);
                },
                RacerSetup.Bot with
                {
                    BotLevel = 1,
                },
                RacerSetup.Bot
            )
        );

        race.Until(() => race.Finishes.Count == 2, SECONDS_ON_THE_FLAT + seconds);
    }

    /// <summary>
    /// A player who taps at a steady beat, whatever is ahead, runs at a shaft. However the taps fall, a jump that ends
    /// against the near wall must not spring them back the way they came, round and round.
    /// </summary>
    [Theory]
    [MemberData(nameof(Beats))]
    public void A_steady_tapper_gets_in_under_a_shafts_near_wall(float beat)
    {
        var door = Vector2.Zero;
        var race = TapperRace(
            beat,
            course =>
            {
                course.Start().Run(30).Mark(out door).Shaft(6, overhang: 3);
                course.Run(10).Finish(runOut: 4);
            }
        );

        race.Until(() => race.Player.Transform.Position.X > door.X + 0.5f, seconds: 8);
    }

    /// <summary>
    /// A steady tapper runs off a floor above a turn down as wide as the builder advises. Jump at the far wall as they
    /// may, they must land below and run back underneath, not spring back up to the floor that they left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Beats))]
    public void A_steady_tapper_falls_down_a_wide_turn_down(float beat)
    {
        var edge = Vector2.Zero;
        var race = TapperRace(
            beat,
            course =>
            {
                course.Start().On(Footing.Deck()).Run(30).Mark(out edge);
                course.TurnDown(9, width: Course.STAIRWELL_WIDTH).Run(30).Finish(runOut: 4);
            }
        );

        race.Until(
            () => race.Player.Transform.Position.XY() is { X: var x, Y: var y } && x < edge.X - 3 && y < edge.Y - 5,
            seconds: 8
        );
    }

    /// <summary>
    /// A steady tapper runs off the end of a floor, from which a leap goes down onto a deck that hangs over the floor
    /// below. Whether they reach the deck or fall short, they must get past it, not spring back off its end for ever.
    /// </summary>
    [Theory]
    [MemberData(nameof(Beats))]
    public void A_steady_tapper_gets_past_a_deck_reached_by_a_leap_down(float beat)
    {
        var edge = Vector2.Zero;
        var race = TapperRace(
            beat,
            course =>
            {
                course.Start().On(Footing.Deck()).Run(30).Mark(out edge);
                course.Aside(edge, Heading.Right, deck => deck.On(Footing.Deck(0.5f)).Leap(6, -2).Run(9));
                course.Drop(5.3f).FlyThrough(course.Ahead(0.5f, 1).XY()).Run(30).Finish(runOut: 4);
            }
        );

        race.Until(() => race.Player.Transform.Position.X > edge.X + 16, seconds: 6);
    }

    [Fact]
    public void Being_dragged_back_over_the_line_earns_no_lap()
    {
        var race = TestRace.Start(new RaceSetup { Racers = [RacerSetup.Scripted] });
        race.Seconds(1);
        race.Player.Character.Motor.SetPosition(new Vector3(-18, 0, 0));
        race.Until(() => race.Player.Transform.Position.X < -1);
        race.Until(() => race.Player.Transform.Position.X > 5);

        Assert.Equal(1, race.Player.PathManager.CurrentLap);
    }

    [Fact]
    public void A_missed_gap_costs_time_and_one_jump()
    {
        var race = TestRace.Start(RaceSetup.On(course => course.Start().Run(10).Gap(8).Run(20).Finish()));
        race.Seconds(4);
        Assert.InRange(race.Player.Transform.Position.X, 17, 18);

        race.Jump();
        race.Until(() => race.Finishes.Count == 1, seconds: 4);
    }

    /// <summary>Taps jump at a steady beat, whatever is ahead, from the racer's first step.</summary>
    /// <summary>A race on the course laid, whose player taps every <paramref name="beat"/> seconds.</summary>
    private static TestRace TapperRace(float beat, Action<Course> lay)
    {
        var race = TestRace.Start(RaceSetup.On(lay));
        var period = TickManager.TimeToFrames(beat);
        race.Stepped += () =>
        {
            if (MatchNetwork.ServerFrame % period != 0)
                return;
            Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
            Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        };
        return race;
    }
}
