/*
 * Drives the local racer over small courses and measures its movement: jumps, walls, slopes,
 * imposed velocities, global speed and lanes. Each test lays its course with Race, then runs
 * frames until a time or a condition is reached, with Tap for a jump followed by one frame. Jump
 * measures a whole flight for the test of jump sizes.
 */
using Tumbleroo.Content.Levels;

namespace Tumbleroo.Game.Tests.Gameplay.Characters;

public sealed class MovementTests : RacerTest
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    [InlineData(1.3f)]
    public void Jumps_have_the_size_that_courses_are_laid_out_for_at_any_global_speed(float globalSpeed)
    {
        Race(course => course.Run(200));
        Character.AddPermanentSpeedStatus(globalSpeed);
        Seconds(2);
        Assert.Equal(10 * globalSpeed, Velocity.X, 0.01f);

        var single = Jump();
        // The same bands hold at each speed, so a racer at 13 instead of 10 must spend less time
        // in the air rather than fly further.
        Assert.InRange(single.Y, 2.55f, 2.7f);
        Assert.InRange(single.X, 7.1f, 7.9f);

        var twice = Jump(again: true);
        Assert.InRange(twice.Y, 4.45f, 4.7f);
        Assert.InRange(twice.X, 11.5f, 12.6f);
    }

    [Fact]
    public void A_third_tap_in_the_air_does_nothing()
    {
        Race(course => course.Run(100));
        var jumps = new List<string>();
        Character.OnJumpPerformed += () => jumps.Add("ground");
        Character.OnDoubleJumpPerformed += () => jumps.Add("air");
        for (var taps = 0; taps < 3; taps++)
        {
            Tap();
            Frames(10);
        }
        Until(() => Character.IsGrounded);
        Tap();

        // Four taps give three jumps. The third tap is neither performed in the air nor saved up
        // for the landing, which would add an entry.
        Assert.Equal(["ground", "air", "ground"], jumps);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_jump_just_past_a_ledge_still_counts_as_one_from_the_ground(int ticksLate, bool spendsDoubleJump)
    {
        Race(course => course.Run(20).Drop(10).Run(40));
        Seconds(1);
        Until(() => !Character.IsGrounded);
        Frames(ticksLate);
        Tap();

        Assert.True(Velocity.Y > 10);
        Assert.Equal(spendsDoubleJump, Character.CurrentCharacterControllerData.doubleJumpConsumed);
    }

    [Fact]
    public void A_wall_sends_the_racer_back_at_45_degrees_and_the_ground_turns_it_round_again()
    {
        Race(course => course.Run(100).Rise(12).Run(20));
        Until(() => Running.LateralSlidingOnWall);
        Tap();
        // The first tap jumps from the ground in front of the wall, so the direction stays. Only
        // the second, in the air against the wall, reverses it.
        Assert.True(Character.RunningRight);
        Frames(15);
        Tap();
        Assert.False(Character.RunningRight);
        Assert.Equal(-Velocity.X, Velocity.Y, 0.01f);

        Until(() => Character.IsGrounded);
        Assert.True(Character.RunningRight);
        Tap();
        // The racer faces right again but still has to turn, and a tap meanwhile does not lift it.
        Assert.True(Running.TurningAround);
        Assert.Equal(0, Velocity.Y, 0.01f);
        Seconds(0.3f);
        Assert.True(Velocity.X > 3);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(15)]
    [InlineData(20)]
    [InlineData(25)]
    public void A_shaft_is_climbed_by_tapping_at_any_steady_pace(int ticksBetweenTaps)
    {
        Race(course => course.Run(20).Shaft(12).Run(40));
        Until(() => Running.LateralSlidingOnWall);
        for (var taps = 0; taps < 40 && Position.Y < 12; taps++)
        {
            Tap();
            // Tap has already run one frame of the interval.
            Frames(ticksBetweenTaps - 1);
        }
        Assert.True(Position.Y >= 12, $"It stayed at {Position}.");
    }

    [Fact]
    public void A_slope_is_no_wall_and_running_down_one_is_faster()
    {
        Race(course => course.Run(10).Ramp(12, 10).Run(5).Ramp(24, -10).Run(30));
        var (metWall, ranUp, fastest) = (false, false, 0f);
        // Stopping at a wall matters, as a blocked racer would never reach 55 and the loop would
        // not end.
        while (Position.X < 55 && !metWall)
        {
            Frames();
            metWall = Running.LateralSlidingOnWall;
            ranUp |= Running.RunningUp;
            fastest = Running.RunningDown ? MathF.Max(fastest, Velocity.Length()) : fastest;
        }

        Assert.False(metWall);
        Assert.True(ranUp);
        Assert.InRange(fastest, 11, 13);
    }

    [Fact]
    public void An_imposed_velocity_is_turned_into_the_plane_and_lasts_one_tick()
    {
        Race(course => course.Run(100));
        Seconds(1);
        Character.SetVelocity(new Vector3(3, 4, 12));
        Frames();
        // The length is kept: (3, 4, 12) is 13 long, and its direction in the plane, (0.6, 0.8),
        // times 13 gives (7.8, 10.4).
        Assert.Equal(0, Vector3.Distance(new Vector3(7.8f, 10.4f, 0), Velocity), 1e-3f);
        Frames();
        Assert.True(Velocity.Y is > 9 and < 10);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 15)]
    public void A_global_speed_scales_the_momentum_as_it_comes_and_goes_and_a_change_of_it_only_in_seat_0(
        int seat,
        float whenChanged
    )
    {
        var race = Race(course => course.Run(100), RacerSetup.Scripted, RacerSetup.Scripted);
        var (character, speed) = (race.Racers[seat].Character, new FixedCharacterAccumulableValue<float>(1.5f));
        character.Motor.BaseVelocity = new Vector3(10, 2, 0);

        character.Accumulators.GlobalSpeed.AddAccumulableValue(speed);
        Assert.Equal(new Vector3(15, 3, 0), character.Motor.BaseVelocity);

        speed.RawValue = 2;
        // Adding 1.5 made 10 into 15. The change to 2 takes seat 0 on to 20 but leaves seat 1 at
        // 15, and the removal then halves both, to 10 and 7.5.
        Assert.Equal(whenChanged, character.Motor.BaseVelocity.X, 1e-4f);

        character.Accumulators.GlobalSpeed.RemoveAccumulableValue(speed);
        Assert.Equal(whenChanged / 2, character.Motor.BaseVelocity.X, 1e-4f);
    }

    [Fact]
    public void The_first_four_racers_run_in_lanes_of_their_own_and_the_rest_down_the_middle()
    {
        var race = Race(course => course.Run(100), RacerSetup.Bots(6));
        float[] depths = [.. race.Racers.Select(racer => racer.Character.LaneZPositionOffset)];
        Assert.Equal([0.3f, -0.3f, 0.9f, -0.9f, 0, 0], depths);
        Seconds(1);
        Assert.All(
            race.Racers,
            racer => Assert.Equal(racer.Character.LaneZPositionOffset, racer.Transform.Position.Z, 1e-3f)
        );
    }

    /// <summary>The length and the height of a jump from level ground.</summary>
    private Vector2 Jump(bool again = false)
    {
        var (from, top) = (Position, 0f);
        Tap();
        do
        {
            // The second jump comes at the top of the first, and clearing the flag keeps it to
            // one. ManualJump is used because the loop runs the frame itself.
            if (again && Velocity.Y <= 0)
            {
                again = false;
                Racer.ManualJump();
            }
            Frames();
            top = MathF.Max(top, Position.Y - from.Y);
        } while (!Character.IsGrounded);
        return new Vector2(Position.X - from.X, top);
    }
}
