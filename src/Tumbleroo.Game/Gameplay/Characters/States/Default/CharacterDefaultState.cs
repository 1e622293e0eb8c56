/*
 * Runs the racer's tick while no device or other state holds it: facing, braking for a turn,
 * running, flying and jumping. SetInputs clears the wall flag, WallTouched sets it again and
 * BeforeCharacterUpdate shows it to the animator, so they must come in that order. UpdateVelocity
 * then picks one source of velocity, and AfterCharacterUpdate rearms the jumps and settles the
 * facing. The turn is kept in State, so a state rebuilt from a token goes on with it.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Running by oneself along the course and jumping. Every other state returns to this one.</summary>
public sealed partial class CharacterDefaultState : CharacterState<CharacterDefaultStateToken>
{
    /// <summary>
    /// While TimeSinceStarted is at or below this, the TurningAround setter drops every write.
    /// </summary>
    private const float TIME_BEFORE_FIRST_TURN = 7;
    private const float LEVEL_ENOUGH_TO_TURN = 0.1f;

    private readonly int postGroundedJumpGraceTicks;

    public CharacterDefaultState(CharacterCoreController character, CharacterStateToken? stateToken)
        : base(character, stateToken, null)
    {
        // Paired with the removal in OnStateExitSoft; without that, a state already left would
        // still answer changes of direction.
        character.OnRunDirectionChanged += OnRunDirectionChanged;
        Motor.SolvesCollisions = true;
        postGroundedJumpGraceTicks = TickManager.TimeToFrames(Settings.postGroundedJumpGraceTime);

        // Coming back from another state gives no jump from the ground in the air, but a correction rebuilds the
        // state from the token of its tick, and a racer just off an edge keeps that jump.
        if (stateToken is null)
            EndGraceTime();
        animator?.SetGrounded(character.IsGrounded);
    }

    /// <summary>The front detector touches a wall in this tick.</summary>
    public bool LateralSlidingOnWall { get; private set; }

    /// <summary>Braking for a change of direction, during which a racer on the ground cannot jump.</summary>
    public bool TurningAround
    {
        get => State.turningAround;
        private set
        {
            // The animator hears of real changes only. As a write may be refused, a caller that
            // depends on it must read the property back.
            if (value == State.turningAround || TickManager.TimeSinceStarted <= TIME_BEFORE_FIRST_TURN)
                return;
            State.turningAround = value;
            animator?.SetTurningAround(value);
        }
    }

    private GroundingStatus Ground => Motor.GroundingStatus;

    /// <summary>
    /// A velocity imposed before the state was entered is dropped, so the first UpdateVelocity does
    /// not take it.
    /// </summary>
    public override void OnStateEnter(CharacterStateTitle previousState) => stateData.setVelocityToValue = false;

    public override void OnStateExitSoft(CharacterStateTitle title)
    {
        base.OnStateExitSoft(title);
        RunningDown = false;
        TurningAround = false;
        character.OnRunDirectionChanged -= OnRunDirectionChanged;
    }

    public override void SetInputs(PlayerCharacterInputs inputs)
    {
        LateralSlidingOnWall = false;
        // A press is kept until something uses it, so a later tick without one does not erase it.
        stateData.jumpRequested |= inputs.JumpDown;
    }

    public override void WallTouched(CharacterDetector.DetectorType type) =>
        LateralSlidingOnWall |= type == CharacterDetector.DetectorType.FRONT;

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        // With a start at tick 100 and a turn of 10 ticks, ticks 100 to 109 brake and 110 does
        // not. A start later than the current tick counts as no turn.
        var sinceTurn = TickManager.CurrentServerTick - State.frameToStartTurningAround;
        TurningAround = sinceTurn >= 0 && sinceTurn < TickManager.TimeToFrames(Settings.turnAroundTime);

        Motor.SetPosition(Motor.Position with { Z = character.LaneZPositionOffset });
        animator?.SetAnySlidingWall(LateralSlidingOnWall);
        animator?.SetSlidingWall(LateralSlidingOnWall && Motor.Velocity.Y < Settings.maxVSpeedToSlideWall);
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = Rotations.Lerp(currentRotation, Face(), deltaTime * TURN_RATE);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        UpdateRunningDown();
        var velocity = currentVelocity with { Z = 0 };
        // An imposed velocity comes before braking, and both skip the jump below. Braking divides,
        // so it slows the racer without reversing it: a divisor of 1.1 takes 10 to about 9.09.
        if (stateData.setVelocityToValue)
            velocity = TakeImposedVelocity();
        else if (TurningAround && Ground.IsStableOnGround)
            velocity /= 1 + Settings.turningAroundDeccelerationFactor * deltaTime;
        else
        {
            // Sideways speed against the facing is dropped at once, so the racer sets off from
            // rest instead of first braking through zero.
            if (character.IsGrounded && velocity.X > 0 != character.RunningRight)
                velocity.X = 0;
            velocity = Ground.IsStableOnGround ? Run(velocity, deltaTime) : Fly(velocity, deltaTime);
            velocity = JumpIfRequested(velocity);
        }

        // Imposed velocities and jumps are limited here as well; only Z is left free.
        var limit = new Vector3(Settings.maxSpeed, Settings.maxSpeed, float.MaxValue);
        currentVelocity = Vector3.Clamp(velocity, -limit, limit);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        RearmJumps();
        // A replay does not touch this pose, and the grace time counts as grounded, so stepping
        // off an edge does not change the pose at once.
        if (TickManager.CurrentTickIsFirstExecution)
            animator?.SetGrounded(character.IsGrounded || InsidePostGroundedJumpGraceTime);
        // In the air the facing stays as it was; a new path direction is taken up once grounded.
        if (character.IsGrounded)
            character.RunningRight = character.CurrentPathDirectionRight;
    }

    public override JObject ToJSON() =>
        new()
        {
            [CHARACTER_STATE_DEFAULT_TURNING_AROUND] = TurningAround,
            [CHARACTER_STATE_DEFAULT_SLIDING_WALL] = LateralSlidingOnWall,
            [CHARACTER_STATE_DEFAULT_RUNNING_DOWN] = RunningDown,
        };

    private Vector3 TakeImposedVelocity()
    {
        // An upward velocity needs the motor off the ground first, or grounding could hold the
        // racer down.
        if (character.IsGrounded && stateData.velocityToSet.Y > 0)
            Motor.ForceUnground();
        stateData.velocitySetThisFrame = true;
        return stateData.velocityToSet;
    }

    private void OnRunDirectionChanged(bool newRunningRight)
    {
        // Ground that falls the new way needs no braking: with a normal.X of 0.2, turning right
        // skips it and turning left brakes.
        var descendsThatWay = (newRunningRight ? 1 : -1) * Ground.GroundNormal.X >= LEVEL_ENOUGH_TO_TURN;
        if (descendsThatWay || TurningAround)
            return;

        // A replay notes the tick too: the token that it started from is older than the turn.
        TurningAround = true;
        // Noted only if the setter took the turn, or a refused one would still open the window
        // that BeforeCharacterUpdate checks.
        if (TurningAround)
            State.frameToStartTurningAround = TickManager.CurrentServerTick;
    }
}
