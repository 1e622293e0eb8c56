/*
 * Puts one racer through each device of a course and checks the state it enters, its motion there
 * and how it gets away. A test calls Approach first, which builds the course around the device,
 * starts the race and begins to record the states entered. Reach then waits for the device's
 * state, and FinishHavingBeen runs on to the finish and demands that this state was entered
 * exactly once and no other but DEFAULT. Positions are measured from the device's place at AT.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Game.Tests;

/// <summary>Each device stands 20 units after the start, and the course goes on behind it.</summary>
public sealed class DeviceStateTests : MovesTest
{
    private const float AT = 20;
    private const float HEIGHT = 9;

    /// <summary>
    /// States in the order of entry, filled from the moment Approach has started the race. xUnit
    /// makes a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<CharacterStateTitle> entered = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClimberWaitsAtTheTopUntilItLeapsOntoTheWall(bool isLadder)
    {
        Approach(course => _ = isLadder ? course.Ladder(HEIGHT) : course.Rope(HEIGHT));
        Reach(CLIMBING);
        var swayed = 0f;
        var rope = SceneLoader.Find<ClimbableRope>();
        // A ladder course has no rope to find, so the value stays 0 there. The absolute value is
        // kept because a rope leans both ways.
        Race.Stepped += () => swayed = MathF.Max(swayed, MathF.Abs(rope?.GetRotation(Position) ?? 0));

        Race.Seconds(0.5f);
        Assert.Equal(Moves.objectClimbingSpeed * Body.GlobalSpeedMultiplier, Velocity.Y, 0.01f);
        // Long enough to reach the top, where the racer must stand still and yet remain in the
        // climbing state.
        Race.Seconds(3);
        Assert.Equal((CLIMBING, 0), (State, Velocity.Y));
        Assert.InRange(Position.Y, HEIGHT - 0.1f, HEIGHT + 1.5f);
        Assert.Equal(!isLadder, swayed > 2);

        Race.Jump();
        // Equal parts sideways and upwards: the leap leaves at 45 degrees.
        Assert.Equal(Velocity.X, Velocity.Y, 0.01f);
        FinishHavingBeen(CLIMBING);
    }

    [Fact]
    public void AJumpRightAfterGrabbingIsRemembered()
    {
        Approach(course => course.Ladder(HEIGHT));
        Reach(CLIMBING);
        // Kept in a variable because its ticks are compared after the racer has left the state.
        var grab = Body.StateManager.CurrentCharacterState.StateEnterInteraction!;

        Race.Jump();
        // The press comes too early to act at once. No second press follows, so reaching DEFAULT
        // shows that the first was kept until the required ticks had passed.
        Assert.Equal(CLIMBING, State);
        Reach(DEFAULT);

        Assert.Equal(Moves.framesToBeAbleToJumpWhenClimbing, grab.TerminationTick - grab.Tick);
    }

    [Fact]
    public void ARacerSpinsDownAPoleToTheFloor()
    {
        Approach(course => course.SlidePole(HEIGHT));
        Reach(CLIMBING);
        // Both facings are taken during the slide and not at the moment of the grab.
        Race.Ticks(5);
        var facing = Body.Motor.Rotation;

        Race.Ticks(5);

        // The speed is in degrees per second and a second has 60 ticks, so a speed of 360 would
        // turn the racer by 30 degrees in 5 ticks.
        Assert.Equal(Moves.barSlidingRotationSpeed * 5 / 60, Rotations.Angle(facing, Body.Motor.Rotation), 0.5f);
        Assert.Equal(-Moves.barSlidingSpeed * Body.GlobalSpeedMultiplier, Velocity.Y, 0.01f);
        Reach(DEFAULT);
        // This pole leads down, so the floor lies HEIGHT below the level of the start.
        Assert.Equal(-HEIGHT, Position.Y, 0.5f);
        FinishHavingBeen(CLIMBING);
    }

    [Fact]
    public void AHorizontalBarCarriesARacerOverAPit()
    {
        Approach(course => course.MonkeyBar());
        JumpAtTheEdge();

        FinishHavingBeen(CLIMBING);
    }

    [Fact]
    public void ALedgeHoldsARacerUntilItTapsAndARebuildKeepsItThere()
    {
        Approach(course => course.Ledge());
        Race.Until(() => Position.X > AT - 3.5f);
        Race.Jump();
        Reach(HANGING_LEDGE);

        // As a correction does it, early in the pull to the ledge.
        var (before, token) = (Position, Body.StateManager.CurrentCharacterState.Token);
        // Leaves the state and returns with its old token, running neither enter step. The pull
        // must go on from where it was; starting it anew could move the racer by more than the
        // half unit allowed below.
        Body.StateManager.ForceSetStateTitle(DEFAULT, executeEnter: false, null);
        Body.StateManager.ForceSetStateTitle(HANGING_LEDGE, executeEnter: false, token);
        Race.Ticks();
        Assert.InRange(Vector3.Distance(before, Position), 0, 0.5f);

        Race.Seconds(2);
        Assert.Equal((HANGING_LEDGE, false), (State, Race.Player.ItemManager.CanUseItems));
        // The forced changes were recorded too. Dropping the grab and the forced DEFAULT leaves
        // one HANGING_LEDGE, as FinishHavingBeen expects.
        entered.RemoveRange(0, 2);
        Race.Jump();
        FinishHavingBeen(HANGING_LEDGE);
    }

    [Fact]
    public void ASwingCarriesARacerToAndFroUntilItLetsGo()
    {
        Approach(course => course.Swing());
        var swinger = SceneLoader.Find<Swinger>()!;
        var hasSwungOut = false;
        Race.Stepped += () =>
        {
            // The bar is caught on its way back, so the racer waits at the edge for that.
            hasSwungOut |= Position.X > AT - 2 && swinger.swingingBar.Transform.Position.X > AT + 7.5f;
            // Holds the racer at 18.5 until the bar has been seen beyond 27.5. JumpAtTheEdge waits
            // for 19, so it cannot jump before the hold ends.
            if (!hasSwungOut && Position.X > AT - 1.5f)
                Body.Motor.SetPosition(Position with { X = AT - 1.5f });
        };
        JumpAtTheEdge();
        Reach(SWINGING);

        // Out beyond 28, back below 22 and out again, all without a jump, so the swing has to keep
        // the racer through a full turn.
        Race.Until(() => Position.X > AT + 8);
        Race.Until(() => Position.X < AT + 2);
        Race.Until(() => Position.X > AT + 8);
        Assert.Equal(
            Moves.swingerVerticalDistance,
            Vector3.Distance(Position, swinger.swingingBar.Transform.Position),
            0.05f
        );
        Race.Jump();

        // The drawn body must be back on the racer as soon as it lets go; its depth is left out of
        // the comparison.
        Assert.Equal(Vector3.Zero, Race.Player.RenderTransform.LocalPosition with { Z = 0 });
        FinishHavingBeen(SWINGING);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AZipLineIsRiddenToItsEndOrLeftWithoutBeingCaughtAgain(bool leaps)
    {
        Approach(course => course.ZipLine(30));
        JumpAtTheEdge();
        Reach(SLIDING_ZIP_LINE);
        // A jump right after the catch must not end the ride, which the state at 32 confirms. Only
        // the later jump, in the leaping case, lets go.
        Race.Jump();

        Race.Until(() => Position.X > AT + 12);
        Assert.Equal(SLIDING_ZIP_LINE, State);
        Assert.True(Velocity.X > Moves.maxStableMoveSpeed * 1.3f);
        if (leaps)
            Race.Jump();
        Race.Until(() => Body.IsGrounded);

        // A second catch after the leap would add another SLIDING_ZIP_LINE here.
        Assert.Equal([SLIDING_ZIP_LINE, DEFAULT], entered);
        // The line runs from 20 to 50, so landing short of 50 means that the racer left it early.
        Assert.Equal(leaps, Position.X < AT + 30);
    }

    [Theory]
    [InlineData(MOVING_IN_PIPE)]
    [InlineData(TELEPORTING)]
    public void APassageTakesAnUntouchableRacerElsewhereAndTurnsItRound(CharacterStateTitle state)
    {
        var exit = new Vector2(70, 20);
        Approach(course =>
            _ = state == TELEPORTING ? course.Teleporter(exit, Heading.Left) : course.Pipe(exit, Heading.Left)
        );
        var told = 0;
        // One counter serves both events, so the 1 expected below also rules out a passage that
        // raises both.
        Race.Player.OnTeleported += () => told++;
        Race.Player.OnEnteredPipelike += () => told++;
        Give(new StateStunEffect(1), to: 1);

        Reach(state);
        // No interaction comes back when the effect is refused outright.
        Assert.Null(Give(new StateStunEffect(1)));
        // Items are barred in both passages, but only a teleporting racer can still be targeted.
        Assert.Equal((state == TELEPORTING, false), (Body.IsTargetable, Race.Player.ItemManager.CanUseItems));
        Reach(DEFAULT);

        Assert.InRange(Vector2.Distance(exit, Position.XY()), 0, 1);
        // The exit heads left, so the racer comes out no longer running right, and its protection
        // has ended.
        Assert.Equal((1, false, true, true), (told, Body.RunningRight, Body.IsVulnerable, Body.IsTargetable));
        Race.Seconds(0.5f);
        Assert.Equal(1, Race.Player.PathManager.CurrentRacePosition);
        FinishHavingBeen(state);
    }

    [Theory]
    [InlineData(MOVING_IN_PIPE)]
    [InlineData(TELEPORTING)]
    public void APassageTakesARacerWhoWasKnockedPastItsMouth(CharacterStateTitle state)
    {
        var exit = new Vector2(70, 20);
        Approach(course =>
            _ = state == TELEPORTING ? course.Teleporter(exit, Heading.Left) : course.Pipe(exit, Heading.Left)
        );
        Race.Until(() => Position.X > AT - 3);
        Give(new StateStunEffect(1));
        // Moves the stunned racer past the point where it would have walked in, so the passage has
        // to take it from there.
        Body.Motor.SetPosition(new(AT + WarpWords.ALCOVE - 1.5f, Position.Y, 0));

        Reach(state);
        Race.Until(() => Race.Player.HasFinishedTheRace);
        // The stun is an expected state here, so FinishHavingBeen, which allows one state only,
        // does not fit.
        Assert.Equal([STUNNED, state], entered.Where(title => title != DEFAULT));
    }

    [Fact]
    public void AFanKeepsARacerBobbingAtTheTopUntilItLeapsOff()
    {
        Approach(course => course.Fan(HEIGHT));
        Reach(PUSHED_BY_FAN);
        // Lets the rise end first, as the heights on the way up would widen the measured span.
        Race.Seconds(2);
        List<float> heights = [];
        Race.Stepped += () => heights.Add(Position.Y);

        Race.Seconds(3);

        // The racer bobs by the offset to either side of its middle height, so the whole span is
        // twice the offset.
        Assert.Equal(2 * Moves.pushedByFanMaxHeightReachedOffset, heights.Max() - heights.Min(), 0.02f);
        Assert.True(heights.Min() > HEIGHT);
        Race.Jump();
        FinishHavingBeen(PUSHED_BY_FAN);
    }

    [Fact]
    public void AGeyserThrowsARacerOntoTheWallByItself()
    {
        // No jump is given at any point, so reaching the finish depends on the geyser's own throw.
        Approach(course => course.WaterGeyser(HEIGHT));

        FinishHavingBeen(GEYSER);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClimbingPassiveClimbsFasterAndLeavesWithABoostUnlessKnockedOff(bool isKnockedOff)
    {
        Start(
            course => course.Start().Run(AT).Ladder(HEIGHT).Run(30).Finish(),
            PassiveAbilityIdentity.ROPE_CLIMB_BOOST
        );
        Reach(CLIMBING);
        Race.Seconds(0.5f);
        // This racer climbs the same ladder at the same time, so the ratio of the two speeds
        // leaves just the passive's multiplier.
        var plain = Race.Racers[1].Character;
        Assert.Equal(
            AbilitySettings.Instance.climbingBoost.speedMultiplier,
            Velocity.Y / plain.Motor.Velocity.Y,
            0.01f
        );

        if (isKnockedOff)
            Give(new StateStunEffect(1));
        Race.Jump();
        Race.Ticks(5);

        // The faster climbing must end with the climb in both cases. What may remain is a
        // horizontal boost, and a knock forfeits it.
        Assert.Equal(plain.GlobalSpeedMultiplier, Body.GlobalSpeedMultiplier);
        Assert.Equal(!isKnockedOff, Body.HorizontalSpeedMultiplier > 1);
    }

    private void Approach(Action<Course> device)
    {
        // The device is added after the first 20 units and the closing run after the device, so a
        // device may itself shift where the course continues.
        Start(course =>
        {
            device(course.Start().Run(AT));
            course.Run(30).Finish();
        });
        Body.StateManager.OnNewState += (title, _) => entered.Add(title);
    }

    private void JumpAtTheEdge()
    {
        Race.Until(() => Position.X > AT - 1);
        Race.Jump();
    }

    private void Reach(CharacterStateTitle state) => Race.Until(() => State == state);

    /// <summary>The device took the racer exactly once, and the lap still counts.</summary>
    private void FinishHavingBeen(CharacterStateTitle state)
    {
        Race.Until(() => Race.Player.HasFinishedTheRace);
        // DEFAULT is filtered out because the racer returns to it between and after devices.
        Assert.Equal([state], entered.Where(title => title != DEFAULT));
        Assert.Equal(FinishPlayerType.FINISHED, Race.Player.FinishPlayerType);
    }
}
