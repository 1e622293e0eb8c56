/*
 * Turns a jump request into velocity and keeps count of which jumps are still available.
 * JumpIfRequested tries the ground, then the wall, then the air, and each kind of jump ends in
 * Launch, which replaces the vertical speed. Jumps from something solid pass through PushOff,
 * which also uses up the request and the grace time. RearmJumps makes jumps available again on
 * standing, and reads the jumpedThisFrame flag that JumpIfRequested resets, so it belongs after it
 * in a tick.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed partial class CharacterDefaultState
{
    /// <summary>
    /// One over the square root of two, so that equal sideways and upward parts make a direction of
    /// length 1.
    /// </summary>
    private const float DIAGONAL = 0.70710677f;

    /// <summary>The racer left the ground so lately that a jump still counts as one from it.</summary>
    public bool InsidePostGroundedJumpGraceTime => State.framesSinceLastAbleToJump <= postGroundedJumpGraceTicks;

    private bool IsStanding => Settings.allowJumpingWhenSliding ? character.IsGrounded : Ground.IsStableOnGround;

    private Vector3 JumpIfRequested(Vector3 velocity)
    {
        stateData.jumpedThisFrame = false;
        if (!stateData.jumpRequested)
            return velocity;
        // The ground comes first, so a jump within the grace time does not spend the double jump.
        if (!stateData.jumpConsumed && (IsStanding || InsidePostGroundedJumpGraceTime))
            return JumpFromGround(velocity);
        if (LateralSlidingOnWall)
            return character.IsGrounded ? PushOff(velocity, Motor.Up) : JumpFromWall();
        if (Settings.allowDoubleJump && !character.IsGrounded && !stateData.doubleJumpConsumed)
            return JumpInAir(velocity);
        return velocity;
    }

    private Vector3 JumpFromGround(Vector3 velocity)
    {
        // Read before Launch drops the vertical speed. Running up at half of maxStableMoveSpeed
        // gives 0.5, halfway from 1 to the setting's multiplier.
        var climb = RunningUp ? velocity.Y / Settings.maxStableMoveSpeed : 0;
        velocity = PushOff(velocity, Motor.Up * Scalar.Lerp(1, Settings.jumpSpeedMultWhenRunningUp, climb));
        character.OnJumpPerformed?.Invoke();
        return velocity;
    }

    private Vector3 JumpFromWall()
    {
        reactor.StopIgnoringDetectables();
        // Turned round before Face() is called, since that reads RunningRight.
        character.RunningRight = !character.RunningRight;
        stateData.doubleJumpConsumed = false;
        Motor.SetRotation(Face());
        player.RenderTransform.LocalRotation = Quaternion.Identity;
        animator?.SetSlidingWall(false);
        character.OnWallJumpPerformed?.Invoke();
        // Starts from zero because Launch keeps horizontal speed, which would otherwise add to the
        // push away from the wall.
        return PushOff(Vector3.Zero, new Vector3(Heading * DIAGONAL, DIAGONAL, 0));
    }

    private Vector3 JumpInAir(Vector3 velocity)
    {
        velocity = Launch(velocity, Motor.Up);
        stateData.doubleJumpConsumed = true;
        character.OnDoubleJumpPerformed?.Invoke();
        return velocity;
    }

    /// <summary>A jump from something solid, floor or wall, is stronger than one from the air.</summary>
    private Vector3 PushOff(Vector3 velocity, Vector3 direction)
    {
        velocity = Launch(velocity, direction * Settings.wallJumpSpeedMultiplier);
        stateData.jumpRequested = false;
        stateData.jumpConsumed = true;
        // Puts the counter one past the limit: with 5 grace ticks it becomes 6, and 6 <= 5 fails
        // at once.
        EndGraceTime();
        if (TickManager.CurrentTickIsFirstExecution)
            animator?.SetGrounded(false);
        return velocity;
    }

    private Vector3 Launch(Vector3 velocity, Vector3 direction)
    {
        Motor.ForceUnground();
        stateData.jumpedThisFrame = true;
        // Only on the first run of a tick, as a replay would start the animation again.
        if (TickManager.CurrentTickIsFirstExecution)
            animator?.Jump();
        // Dropping the old vertical speed makes a jump equally strong while rising or falling: (6,
        // -9, 0) launched along (0, 1, 0) keeps its 6, and its Y becomes the jump speed alone.
        return velocity with { Y = 0 } + direction * (Settings.JumpSpeed * character.GlobalSpeedMultiplier);
    }

    private void RearmJumps()
    {
        if (!IsStanding)
            State.framesSinceLastAbleToJump++;
        else if (!stateData.jumpedThisFrame)
        {
            // Skipped in a tick that jumped, because the racer may still count as standing then
            // and would get the jump back.
            stateData.jumpConsumed = stateData.doubleJumpConsumed = false;
            State.framesSinceLastAbleToJump = 0;
        }
    }

    private void EndGraceTime() => State.framesSinceLastAbleToJump = postGroundedJumpGraceTicks + 1;
}
