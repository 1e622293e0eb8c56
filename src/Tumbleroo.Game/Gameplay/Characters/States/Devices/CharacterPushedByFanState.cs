/*
 * Lifts a racer up a fan's column and then bobs it around the top. UpdateVelocity does the lifting
 * until AfterCharacterUpdate finds the racer above maxHeight; from then on Bob sets the position
 * itself. That switch and the bobbing time are kept in State, so a state rebuilt from its token
 * can go on in the same phase.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Blown to the top of a fan's column, to bob there until the racer leaps off or the fan stops.</summary>
public sealed class CharacterPushedByFanState : UpdraughtState<CharacterPushedByFanStateToken, WindFan>
{
    /// <summary>The share a second by which a floating racer closes in on the column's axis.</summary>
    private const float SETTLING_RATE = 20;

    private readonly float maxHeight;

    public CharacterPushedByFanState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, static fan => fan.directionIsRight)
    {
        maxHeight = device.Transform.Position.Y + device.length;
        Strike(static (animator, on) => animator.SetPushedByAir(on));
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = TurnedTowards(Face(), deltaTime);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        Lift(
            ref currentVelocity,
            Settings.pushedByFanVerticalAcceleration,
            Settings.pushedByFanVerticalSpeed,
            Settings.horizontalFanAdjustVelocity
        );
        // The jump is tested first, so it works during the lift and at the top alike. At the top
        // vertical speed is zeroed, because Bob sets the height.
        if (stateData.jumpRequested)
        {
            Leave();
            currentVelocity = LeapVelocity;
        }
        else if (State.maxHeightReached)
            currentVelocity.Y = 0;
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        // Stays set once reached, although the bobbing takes the racer below maxHeight again.
        State.maxHeightReached |= Motor.Position.Y > maxHeight;
        if (State.maxHeightReached)
            Bob(deltaTime);
        if (!device.CurrentlyActivated)
            Leave();
    }

    /// <summary>The racer lies flat in the wind.</summary>
    public override void VisualUpdate()
    {
        var drawn = player.RenderTransform;
        drawn.Rotation = Rotations.Lerp(drawn.Rotation, Rotations.Euler(90, 90 * Heading, 0), Clock.Delta * TURN_RATE);
    }

    private void Bob(float deltaTime)
    {
        // Counted in ticks from the moment the top is reached, so the sine starts near 0 and the
        // bobbing near maxHeight.
        var phase = TickManager.FramesToTime(++State.maxDistanceReachedFrames) * Settings.pushedByFanPeriodMultiplier;
        var axis = VectorUtilities.NearestPointOnLine(device.Transform.Position, device.Transform.Up, Motor.Position);
        // At a deltaTime of 0.02 this closes 0.4 of the gap; the clamp stops it at the axis when
        // deltaTime exceeds 0.05.
        var position = Vectors.LerpClamped(Motor.Position, axis, deltaTime * SETTLING_RATE);
        // Set after the pull, so height depends on the phase alone: an offset of 0.5 swings it 0.5
        // either way.
        position.Y = maxHeight + MathF.Sin(phase) * Settings.pushedByFanMaxHeightReachedOffset;
        Motor.SetPosition(position);
    }
}
