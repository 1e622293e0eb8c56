namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// A state that an effect put the racer in. It is timed from its interaction's tick, so that the host, a prediction
/// and every replay agree. What it declares to hold is taken as it is built and given back as it is left.
/// </summary>
public abstract class InteractionState<TToken> : CharacterState<TToken>
    where TToken : CharacterStateToken, new()
{
    private readonly StateHolds holds;
    private Pose? pose;

    protected InteractionState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? stateEnterInteraction,
        StateHolds holds = StateHolds.NOTHING
    )
        : base(character, stateToken, stateEnterInteraction)
    {
        Cause = StateEnterInteraction ?? throw new ArgumentNullException(nameof(stateEnterInteraction));
        this.holds = holds;
        SetHolds(true);
    }

    /// <summary>Switches the state's animation on or off.</summary>
    protected delegate void Pose(CharacterAnimatorController animator, bool on);

    protected Interaction Cause { get; }

    protected int ElapsedTicks => TickManager.CurrentServerTick - Cause.Tick;

    protected float Elapsed => TickManager.FramesToTime(ElapsedTicks);

    /// <summary>1 when running right, -1 when running left.</summary>
    protected float Heading => character.RunningRight ? 1 : -1;

    protected Vector3 Position => character.Transform.Position;

    protected static Quaternion FacingTheCamera => Rotations.Euler(0, 180, 0);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime) => currentVelocity = Vector3.Zero;

    public override void OnStateExitSoft(CharacterStateTitle title)
    {
        base.OnStateExitSoft(title);
        SetHolds(false);
        if (animator is not null)
            pose?.Invoke(animator, false);
    }

    /// <summary>The animation lasts until the state is left.</summary>
    protected void Strike(Pose statePose)
    {
        pose = statePose;
        if (animator is not null)
            pose(animator, true);
    }

    /// <summary>The part of the level that the racer met.</summary>
    protected T Device<T>()
        where T : LevelEntityBehaviour =>
        (T)LevelEntityIdsManager.Required.GetLevelEntityObject((LevelEntity)Cause.Entity!).LevelEntityBehaviour;

    protected Quaternion TurnedTowards(Quaternion target, float deltaTime) =>
        Rotations.Lerp(character.Transform.Rotation, target, deltaTime * TURN_RATE);

    protected void Leave() => character.StateManager.SetState(CharacterStateTitle.DEFAULT);

    protected void EndSlowDown() =>
        character
            .InteractionsManager.GetActiveInteractionWithEffectType(InteractionEffectType.SLOW_DOWN)
            ?.Terminate(TickManager.CurrentServerTick);

    private void SetHolds(bool held)
    {
        if (holds.HasFlag(StateHolds.NO_ITEMS))
            player.ItemManager.ItemUsageMainLockActivated = !held;
        if (holds.HasFlag(StateHolds.INVULNERABLE))
            character.SetInvulnerable(Cause, held);
        if (holds.HasFlag(StateHolds.UNTARGETABLE))
            character.SetUntargetable(Cause, held);
        if (holds.HasFlag(StateHolds.THROUGH_WALLS))
            Motor.SolvesCollisions = !held;
        if (holds.HasFlag(StateHolds.OFF_THE_GROUND))
            Motor.SolvesGround = !held;
        if (holds.HasFlag(StateHolds.STEADY_CAMERA) && player is { IsMyPlayer: true, HasFinishedTheRace: false })
            player.Components.CameraFollowPoint.Get<PlayerCameraFollowPoint>()?.PredictiveMovement = !held;
    }
}
