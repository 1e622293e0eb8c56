/*
 * Holds a racer to a climbable device and moves it along the device's direction until it jumps,
 * slides to the floor, or the device switches off. BeforeCharacterUpdate pulls the body towards
 * the grip, UpdateRotation poses it and UpdateVelocity sets the climbing speed or the leap.
 * SetInputs must run before WallTouched, because it clears the ceiling flag that WallTouched sets
 * for UpdateVelocity. VisualUpdate changes only how the racer is drawn.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Up a ladder or a rope, along a horizontal bar, or spinning down a slidable one.</summary>
public sealed class CharacterClimbingState : RidingDeviceState<CharacterClimbingStateToken, ClimbableObject>
{
    /// <summary>How far under the top the feet stop.</summary>
    private const float REACH = 1.5f;

    // Shares of the remaining way that are covered each tick.
    private const float PULL = 0.2f;
    private const float LEAN = 0.3f;

    private readonly bool isHorizontal;
    private bool headTouchingCeiling;

    public CharacterClimbingState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, static climbable => climbable.directionIsRight)
    {
        // Only a ClimbableBar can be slidable or horizontal; for a ladder or a rope both flags are
        // false.
        IsSlidableBar = device is ClimbableBar { isSlidable: true };
        isHorizontal = device is ClimbableBar { isHorizontal: true };
        // The slidable bar is tested first, and whatever is neither that nor a ladder, a
        // horizontal bar included, uses the rope animation.
        if (IsSlidableBar)
            Strike(static (animator, on) => animator.SetSlidingDownBar(on));
        else if (device.isLadder)
            Strike(static (animator, on) => animator.SetClimbingLadder(on));
        else
            Strike(static (animator, on) => animator.SetClimbingRope(on));
    }

    public bool IsSlidableBar { get; }

    /// <summary>
    /// Keeps the grab and release calls to the client's first run of a tick, so a replay does not
    /// repeat them.
    /// </summary>
    private static bool IsSeen => GlobalResources.IsWorkingAsClient && TickManager.CurrentTickIsFirstExecution;

    /// <summary>
    /// The racer takes hold upright. From then on the climb turns the body, which a result carries: a correction that
    /// builds the state again goes on from the host's turn, not from upright.
    /// </summary>
    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        Motor.SetRotation(Face());
        if (IsSeen)
            device.CharacterGrabbed(character.Transform.SceneObject, character.RunningRight);
        base.OnStateEnter(previousState);
    }

    public override void OnStateExit(CharacterStateTitle title)
    {
        if (IsSeen)
            device.CharacterReleased(character.Transform.SceneObject, character.RunningRight);
        base.OnStateExit(title);
    }

    public override void SetInputs(PlayerCharacterInputs inputs)
    {
        base.SetInputs(inputs);
        headTouchingCeiling = false;
        // A press that comes too early is remembered, and UpdateVelocity acts on it once enough
        // ticks have passed.
        State.wantsToJump |= inputs.JumpDown;
    }

    public override void WallTouched(CharacterDetector.DetectorType type)
    {
        // Feet on the floor end a slide only; on other devices that touch is ignored.
        if (type == CharacterDetector.DetectorType.FEET && IsSlidableBar)
            Leave();
        else if (type == CharacterDetector.DetectorType.HEAD)
            headTouchingCeiling = true;
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        var grip = device.GetGrip(Position);
        if (!IsSlidableBar)
            grip -= (isHorizontal ? device.Transform.Forward : Vector3.Right * Heading) * device.offsetToGrab;
        // Off a horizontal bar the pull works sideways only, and height is left to UpdateVelocity.
        // Each tick covers a fifth of the gap: 1, then 0.8, then 0.64.
        if (!isHorizontal)
            grip.Y = Position.Y;
        Motor.MoveTo(Vector3.Lerp(Position, grip, PULL));
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (IsSlidableBar)
            currentRotation *= Rotations.Euler(0, Settings.barSlidingRotationSpeed * deltaTime, 0);
        else if (device.backwardsRotation)
            currentRotation = Quaternion.Identity;
        else if (isHorizontal)
            currentRotation = Rotations.Euler(-device.GetGripTilt(Position) * Heading - 90, -90 * Heading, 0);
        else
            currentRotation = Rotations.Lerp(character.Transform.Rotation, Leaning(device.GetGripTilt(Position)), LEAN);
    }

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        // Returns before the climbing speed is set, which would overwrite the leap. From a
        // horizontal bar the racer lets go without a leap and keeps its current velocity.
        if (State.wantsToJump && ElapsedTicks >= Settings.framesToBeAbleToJumpWhenClimbing)
        {
            Leave();
            if (!isHorizontal)
                currentVelocity = LeapVelocity;
            return;
        }

        // Gravity helps a slide and hinders a climb: a multiplier of 2 doubles the first and
        // halves the second. With a MaxHeight of 10 the climb stops at 8.5.
        var speed =
            IsSlidableBar ? Settings.barSlidingSpeed * character.GravityMultiplier
            : headTouchingCeiling || Position.Y >= device.MaxHeight - REACH ? 0
            : Settings.objectClimbingSpeed / character.GravityMultiplier;
        currentVelocity = device.Direction * (speed * character.GlobalSpeedMultiplier);
        // Tested before the global multiplier, so a racer whose time is slowed to a halt in
        // mid-climb does not count as idle.
        animator?.SetClimbingIdle(speed == 0);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (!device.CurrentlyActivated)
            Leave();
    }

    /// <summary>The body climbs the rope at rest, so the racer is drawn on the rope as it sways.</summary>
    public override void VisualUpdate()
    {
        base.VisualUpdate();
        if (device is not ClimbableRope)
            return;
        var at = model.Transform.Position;
        // Only X is replaced, so the drawn height and depth stay as the base update left them.
        var x = device.GetNearestPointToClimbingObject(at).X - device.offsetToGrab * Heading;
        player.RenderTransform.SetPose(player.RenderTransform.Position with { X = x }, Leaning(device.GetRotation(at)));
    }
}
