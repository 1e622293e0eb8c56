using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class SurfaceTests : DeviceTest
{
    private float Speed()
    {
        var from = Position.X;
        Race.Ticks();
        return (Position.X - from) / Clock.FIXED_STEP;
    }

    [Fact]
    public void A_booster_speeds_a_racer_up_for_a_while()
    {
        Lay(course => course.Booster());
        RunTo(AT - 2);
        var usual = Speed();

        RunTo(AT + 12);
        Assert.Equal(usual * Moves.speedBoosterBoost, Speed(), 0.6f);
        Race.Seconds(4);
        Assert.Equal(usual, Speed(), 0.1f);
    }

    [Fact]
    public void Sand_slows_only_on_the_ground()
    {
        Lay(course => course.Sand(tiles: 4));
        RunTo(AT - 2);
        var usual = Speed();

        Race.Jump();
        RunTo(AT + 3);
        Assert.Equal(usual, Speed(), 0.1f);
        RunTo(AT + 12);
        Assert.Equal(usual * Moves.slowingZoneSpeedMultiplier, Speed(), 0.1f);
        RunTo(AT + 26);
        Assert.Equal(usual, Speed(), 0.1f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    public void A_springboard_throws_a_racer_onto_its_wall(float height)
    {
        Lay(course => course.Springboard(height));
        RunTo(AT);
        var apex = 0f;
        Race.Stepped += () => apex = MathF.Max(apex, Position.Y);

        RunTo(AT + 12);

        Assert.InRange(apex, height + 0.5f, height + 3);
        Assert.Equal(height, Position.Y, 0.05f);
    }

    /// <summary>
    /// Who comes at a springboard's wall short of its top, having jumped over the pad or tapped on the way up, is
    /// carried up the wall however it taps. Were it to spring back off the wall, it would land short of the pad, and a
    /// steady tapper would come at the wall the same way again and again.
    /// </summary>
    [Theory]
    [InlineData(-3, 6)]
    [InlineData(-3, 20)]
    [InlineData(-1, 11)]
    [InlineData(0.6f, 4)]
    [InlineData(0.6f, 15)]
    public void A_springboard_carries_up_its_wall_a_racer_who_meets_the_wall_while_tapping(float from, int beat)
    {
        const float HEIGHT = 7;
        Lay(course => course.Springboard(HEIGHT));
        RunTo(AT + from);
        var slowest = float.MaxValue;

        for (var tick = 0; tick < 150; tick++)
        {
            if (tick % beat == 0 && tick < 90)
                Race.Jump();
            else
                Race.Ticks();
            slowest = MathF.Min(slowest, Velocity.X);
        }

        Assert.True(slowest > -1, $"It sprang back at {slowest} a second.");
        Assert.Equal(HEIGHT, Position.Y, 0.05f);
    }

    /// <summary>
    /// A trap that snaps shut on a racer standing on a springboard holds it there, and the board cannot throw it. The
    /// board is not set off, however long the racer stands on it, until the trap lets go and it throws the racer.
    /// </summary>
    [Fact]
    public void A_springboard_is_not_set_off_by_a_racer_held_on_it_by_a_trap_until_it_throws_it()
    {
        Lay(course => course.Springboard(6));
        Race.Stepped += () => Race.Racers[1].Character.Motor.SetPosition(Vector3.Zero);
        var board = The<Springboard>();
        var (source, heard, setOff) = (board.Require<AudioSource>(), 0, new List<int>());
        void Note(AudioSource begun, AudioClip clip) => heard += begun == source ? 1 : 0;
        Body.InteractionsManager.OnInteractedWithEntity += interaction =>
        {
            if (interaction.Effect.Type == InteractionEffectType.ACTIVATE_ENTITY)
                setOff.Add(interaction.Tick);
        };
        RunTo(AT - 4);
        Assert.NotNull(Give(new StateTrapStunEffect(1)));
        Body.Motor.SetPosition(board.Transform.Position);

        AudioSource.Beginning += Note;
        try
        {
            Race.Until(() => State != CharacterStateTitle.STUNNED_BY_TRAP);
            Assert.True(
                heard == 0 && setOff.Count == 0,
                $"Held, it was heard {heard} times and set the board off at {string.Join(", ", setOff)}."
            );
            Assert.True(
                Vector2.Distance(board.Transform.Position.XY(), Position.XY()) < 0.5f,
                "It left the board while held."
            );

            Race.Ticks(3);
        }
        finally
        {
            AudioSource.Beginning -= Note;
        }
        Assert.True(Velocity.Y > 10, $"The board did not throw it: it goes {Velocity}.");
        Assert.Equal(1, heard);
        Assert.NotEmpty(setOff);
    }

    /// <summary>
    /// Racers who meet a springboard together hear one burst. The host tells a client of another racer's use late, so
    /// one told after this racer's throw may have come well before it, and is heard as well as one well after it. The
    /// window ends at a whole tick, the same on either side and for every run of a tick.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(-5, 1)]
    [InlineData(12, 1)]
    [InlineData(-12, 1)]
    [InlineData(13, 2)]
    [InlineData(-13, 2)]
    [InlineData(40, 2)]
    [InlineData(-40, 2)]
    public void A_springboard_sounds_once_for_racers_who_meet_it_together_and_again_for_a_use_apart(
        int ticksApart,
        int sounds
    )
    {
        Assert.Equal(sounds, SpringboardSoundsFor((0, 0), (1, ticksApart)));
    }

    /// <summary>
    /// A use covered by one heard just before it covers no other racer's later use: racers who each come within the
    /// window of the last still hear the board again once the window of the last heard one has passed.
    /// </summary>
    [Fact]
    public void A_springboard_sounds_again_for_a_use_apart_from_the_last_heard_though_near_one_covered() =>
        Assert.Equal(2, SpringboardSoundsFor((0, 0), (1, 9), (0, 18)));

    /// <summary>A racer that sets a springboard off again every few ticks, however long, hears one burst.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(11)]
    public void A_springboard_set_off_by_one_racer_again_and_again_sounds_once(int ticksApart) =>
        Assert.Equal(
            1,
            SpringboardSoundsFor([.. Enumerable.Range(0, 240 / ticksApart).Select(i => (0, i * ticksApart))])
        );

    /// <summary>How often a springboard sounds for uses by the racers given, each some ticks from now.</summary>
    private int SpringboardSoundsFor(params (int Racer, int Ticks)[] uses)
    {
        Watch(course => course.Springboard(6));
        var board = The<Springboard>();
        var (source, heard) = (board.Require<AudioSource>(), 0);
        void Note(AudioSource begun, AudioClip clip) => heard += begun == source ? 1 : 0;
        var at = TickManager.CurrentServerTick;

        AudioSource.Beginning += Note;
        try
        {
            for (var i = 0; i < uses.Length; i++)
            {
                var (racer, ticks) = uses[i];
                board.Activate(
                    new Interaction(i + 1, Race.Racers[racer], null, at + ticks, new EntityActivationEffect())
                );
            }
        }
        finally
        {
            AudioSource.Beginning -= Note;
        }
        return heard;
    }

    [Fact]
    public void A_belt_carries_and_reverses_under_a_racer()
    {
        Lay(course => course.Belt(tiles: 20, by: Beat.Every(1000)));
        RunTo(AT - 2);
        var (usual, belt) = (Speed(), The<ConveyorBelt>());

        RunTo(AT + 15);
        Assert.Equal(usual + belt.speed, Speed(), 0.2f);
        Assert.Equal(AT + 79, belt.GetTargetBorderPosition(1).X, 0.01f);

        The<PeriodicActivator>().ActivateActivator(TickManager.CurrentServerTick);
        Race.Seconds(0.7f);
        Assert.Equal(usual - belt.speed, Speed(), 0.2f);
        Assert.Equal(AT + 1, belt.GetTargetBorderPosition(1).X, 0.01f);
    }

    [Fact]
    public void A_water_geyser_lifts_by_its_switch_in_every_replay_and_tells_of_each_change_once()
    {
        const int REPLAYED = 20;
        App.IsDevelopmentBuild = true;
        Watch(course => course.WaterGeyser(6, Beat.Every(1, lasting: 0.5f)));
        var lift = The<VolcanoWaterGeyser>().Require<Collider>();
        int Told() => Logged.Count(entry => entry.Message.EndsWith("ACTIVATEEEEEEEEEEEEEEEEEEEEEEEEEEEEEEED"));
        var (told, changes, wasLifting) = (Told(), 0, lift.Enabled);
        Dictionary<int, bool> lifts = [];
        Race.Stepped += () =>
        {
            lifts[TickManager.CurrentServerTick] = lift.Enabled;
            changes += lift.Enabled == wasLifting ? 0 : 1;
            wasLifting = lift.Enabled;
        };

        Race.Seconds(3);
        var now = TickManager.CurrentServerTick;
        for (var tick = now - REPLAYED * 3; tick <= now; tick++)
        {
            (TickManager.CurrentServerTick, TickManager.CurrentTickIsFirstExecution) = (tick, false);
            Race.Match.TimeDependentEntitiesManager.UpdateTimeDependentEntities(false);
            Assert.Equal(lifts[tick], lift.Enabled);
        }

        Assert.InRange(changes, 4, 6);
        Assert.Equal(changes, Told() - told);
    }

    [Fact]
    public void A_button_sinks_switches_its_trap_for_a_while_and_rises()
    {
        Lay(course => course.FloorButton(out var button, seconds: 2).Run(100).ElectricFence(button));
        var (button, fence) = (The<FloorButton>(), The<CityElectricFence>());
        RunTo(AT - 1);
        Assert.False(fence.IsActive);

        Race.Until(() => fence.IsAboutToActivate, 1);
        Race.Until(() => fence.stunningCollider.Active, 1);
        Assert.Equal(button.activatedButtonHeight, button.button.LocalPosition.Y);

        // The second racer crossed it too, while it was down, which must not prolong anything.
        Assert.InRange(TicksUntil(() => !fence.stunningCollider.Active), 119, 121);
        Assert.Equal(button.deactivatedButtonHeight, button.button.LocalPosition.Y);
        Assert.Single(Logged, entry => entry.Message == "Play particles");
    }
}
