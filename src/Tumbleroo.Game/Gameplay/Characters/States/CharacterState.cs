namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// One way of moving. A new object is built at every change and after a correction, so whatever must outlast those
/// lives in its token. Work that a rebuild must repeat goes in the constructor, the rest in <see cref="OnStateEnter"/>.
/// </summary>
public abstract class CharacterState
{
    /// <summary>The share a second by which a racer's rotation closes in on the one it wants.</summary>
    protected const float TURN_RATE = 10;

    protected readonly ControlledRunnerPlayer player;
    protected readonly CharacterCoreController character;
    protected readonly CharacterModelController model;
    protected readonly CharacterPathManager pathManager;
    protected readonly CharacterReactor reactor;
    protected readonly CharacterCoreControllerNetworkedData stateData;

    /// <summary>Null until the racer's model has loaded.</summary>
    protected CharacterAnimatorController? animator;

    private protected CharacterState(
        CharacterCoreController character,
        CharacterStateToken token,
        Interaction? stateEnterInteraction
    )
    {
        this.character = character;
        player = character.Player;
        model = player.ModelController;
        animator = player.AnimatorController;
        pathManager = player.PathManager;
        reactor = character.Reactor;
        stateData = character.CurrentCharacterControllerData;

        Token = token;
        if (stateEnterInteraction is not null)
            token.FromInteraction = stateEnterInteraction;
    }

    public CharacterStateToken Token { get; }

    /// <summary>What put the racer in this state. Only the default state has none.</summary>
    public Interaction? StateEnterInteraction => Token.FromInteraction;

    protected static CharacterSettings Settings => CharacterSettings.Instance;

    protected CharacterMotor Motor => character.Motor;

    public virtual void OnStateEnter(CharacterStateTitle previousState) { }

    /// <summary>The part of leaving that also runs when a correction replaces the state.</summary>
    public virtual void OnStateExitSoft(CharacterStateTitle title) =>
        StateEnterInteraction?.Terminate(TickManager.CurrentServerTick);

    public virtual void OnStateExit(CharacterStateTitle title) { }

    public virtual void SetInputs(PlayerCharacterInputs inputs) { }

    /// <summary>From detection, which comes before <see cref="BeforeCharacterUpdate"/>.</summary>
    public virtual void WallTouched(CharacterDetector.DetectorType type) { }

    public virtual void BeforeCharacterUpdate(float deltaTime) { }

    public virtual void OnGroundHit(in MotorHit hit) { }

    public virtual void UpdateRotation(ref Quaternion currentRotation, float deltaTime) { }

    public abstract void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    public virtual void OnMovementHit(in MotorHit hit) { }

    public virtual void AfterCharacterUpdate(float deltaTime) { }

    /// <summary>Once a frame, for the eye only.</summary>
    public virtual void VisualUpdate()
    {
        var drawn = player.RenderTransform;
        drawn.LocalRotation = Rotations.Lerp(drawn.LocalRotation, Quaternion.Identity, Clock.Delta * TURN_RATE);
    }

    public virtual void CancelStateOnStun()
    {
        character.StateManager.SetState(CharacterStateTitle.DEFAULT);
        Motor.SetPositionAndRotation(character.Transform.Position, Face());
    }

    /// <summary>For the host's match snapshots.</summary>
    public virtual JObject? ToJSON() => null;

    public void RefreshAnimator() => animator = player.AnimatorController;

    protected static Quaternion Face(bool right) => RunnerPlayer.Facing(right);

    /// <summary>Upright, looking the way the racer runs.</summary>
    protected Quaternion Face() => Face(character.RunningRight);
}
