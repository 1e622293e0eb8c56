namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// The hub of a simulated racer. The motor calls it back in each step; it runs detection, statuses and multipliers,
/// and leaves every decision about movement to the current state.
/// </summary>
public sealed partial class CharacterCoreController : IMotorController
{
    public const int NEVER_STUNNED = int.MinValue;

    public Action? OnJumpPerformed;
    public Action? OnDoubleJumpPerformed;
    public Action? OnWallJumpPerformed;
    public Action<float>? OnBeforeCharacterUpdate;

    private static readonly float[] lanes = [0.3f, -0.3f, 0.9f, -0.9f];

    // Not by id: a prediction's id changes when the host gives it to something else.
    private readonly HashSet<Interaction> invulnerableByInteractions = [];
    private readonly HashSet<Interaction> untargetableByInteractions = [];

    public CharacterCoreController(ControlledRunnerPlayer player)
    {
        Player = player;
        Transform = player.Transform;
        Motor = Transform.Require<CharacterMotor>();
        Reactor =
            Transform.GetInChildren<CharacterReactor>()
            ?? throw new InvalidOperationException($"{Transform.SceneObject} has no reactor.");
        StateManager = new CharacterStateManager(this);
        StatusBuffsManager = new CharacterStatusBuffsManager(this);
        InteractionsManager = new CharacterInteractionsManager(player);

        Accumulators.GlobalSpeed.OnAccumulableValueAdded += OnGlobalSpeedAdded;
        Accumulators.GlobalSpeed.OnAccumulableValueRemoved += OnGlobalSpeedRemoved;
        SpeedMultiplierByStat = player.Stats.speedMultiplier;
        GlobalSpeedMultiplierByStatStatus = AddPermanentSpeedStatus(SpeedMultiplierByStat);
        Acceleration = player.Stats.groundAcceleration;

        Motor.Controller = this;
        Reactor.Character = this;
        Reactor.InitDetectors();
        StateManager.SetState(CharacterStateTitle.DEFAULT);
        SetLaneZPositionOffset(player.PlayerID);
    }

    /// <summary>The motor's own step changed it.</summary>
    public event Action<bool>? OnGroundedStateChanged;

    /// <summary>It changed in any way, a correction included.</summary>
    public event Action<bool>? OnGroundedStateChangedSoft;

    public event Action<bool>? OnRunDirectionChanged;

    public event Action? OnBeforeCharacterVelocity;

    public ControlledRunnerPlayer Player { get; }

    public Transform Transform { get; }

    public CharacterMotor Motor { get; }

    public CharacterReactor Reactor { get; }

    public CharacterCoreControllerNetworkedData CurrentCharacterControllerData { get; } = new();

    public CharacterStateManager StateManager { get; }

    public CharacterStatusBuffsManager StatusBuffsManager { get; }

    public CharacterInteractionsManager InteractionsManager { get; }

    public CharacterAccumulators Accumulators { get; } = new();

    public float SpeedMultiplierByStat { get; set; }

    public FixedGlobalSpeedMultiplierStatus GlobalSpeedMultiplierByStatStatus { get; }

    public float Acceleration { get; set; }

    public float LaneZPositionOffset { get; private set; }

    public int LastStunExitFrame { get; set; } = NEVER_STUNNED;

    public float HorizontalSpeedMultiplier => Accumulators.HorizontalSpeed.CurrentTotalValue;

    public float HorizontalAccelerationMultiplier => Accumulators.Acceleration.CurrentTotalValue;

    public float GlobalSpeedMultiplier => Accumulators.GlobalSpeed.CurrentTotalValue;

    public float GravityMultiplier => Accumulators.Gravity.CurrentTotalValue;

    public float Gravity => Settings.gravity * GravityMultiplier;

    public float MaxFallSpeed => Settings.maxFallSpeed * Accumulators.MaxFallSpeed.CurrentTotalValue;

    public Vector3 AdditionalVelocity => Accumulators.AdditionalVelocity.CurrentTotalValue;

    public float StunTime => Player.Stats.stunTime * Accumulators.StunTime.CurrentTotalValue;

    public bool IsGrounded => Motor.GroundingStatus.FoundAnyGround;

    public bool IsVulnerable => invulnerableByInteractions.Count == 0;

    public bool IsTargetable => untargetableByInteractions.Count == 0;

    /// <summary>The moment of safety after a stun. It is counted in ticks, so that every peer agrees on its end.</summary>
    public bool IsTemporaryInvulnerable =>
        TicksSinceStun is { } ticks && ticks < TickManager.TimeToFrames(Settings.invulnerableTime);

    /// <summary>Null if the racer has not left a stun by the current tick.</summary>
    public int? TicksSinceStun =>
        LastStunExitFrame != NEVER_STUNNED && LastStunExitFrame <= TickManager.CurrentServerTick
            ? TickManager.CurrentServerTick - LastStunExitFrame
            : null;

    /// <summary>It cannot change before the race has started.</summary>
    public bool RunningRight
    {
        get => CurrentCharacterControllerData.runningRight;
        set
        {
            if (value == RunningRight || !GameController.Required.GameIsStartedAt(TickManager.CurrentServerTick))
                return;
            CurrentCharacterControllerData.runningRight = value;
            OnRunDirectionChanged?.Invoke(value);
        }
    }

    /// <summary>The way the course goes here. A racer takes it up when it next stands on the ground.</summary>
    public bool CurrentPathDirectionRight
    {
        get => CurrentCharacterControllerData.currentPathDirectionRight;
        set => CurrentCharacterControllerData.currentPathDirectionRight = value;
    }

    private static CharacterSettings Settings => CharacterSettings.Instance;

    private CharacterState State => StateManager.CurrentCharacterState;

    public void StartRunning() => Player.AnimatorController?.StartRunning();

    /// <summary>There are four lanes. Any further racer runs down the middle.</summary>
    public void SetLaneZPositionOffset(int index)
    {
        if (index >= 0 && index < lanes.Length)
            LaneZPositionOffset = lanes[index];
        Transform.Position = Transform.Position with { Z = LaneZPositionOffset };
    }

    /// <summary>A speed multiplier that nothing in the race caused, and that lasts all of it.</summary>
    public FixedGlobalSpeedMultiplierStatus AddPermanentSpeedStatus(float multiplier)
    {
        var status = new FixedGlobalSpeedMultiplierStatus(Interaction.OwnedBy(Player), 0, multiplier);
        StatusBuffsManager.AddStatus(status);
        return status;
    }

    public void MakeInvulnerableByInteraction(Interaction interaction) => invulnerableByInteractions.Add(interaction);

    public void RemoveInvulnerableByInteraction(Interaction interaction) =>
        invulnerableByInteractions.Remove(interaction);

    public void MakeUntargetableByInteraction(Interaction interaction) => untargetableByInteractions.Add(interaction);

    public void RemoveUntargetableByInteraction(Interaction interaction) =>
        untargetableByInteractions.Remove(interaction);
}
