namespace Tumbleroo.Gameplay.Characters;

/// <summary>A racer that this peer simulates with the motor: every one on a host, and a client's own.</summary>
public abstract partial class ControlledRunnerPlayer(RunnerPlayerManager playerManager) : RunnerPlayer(playerManager)
{
    static ControlledRunnerPlayer() => FrameLoop.Resetting += () => OnControlledRunnerPlayerAttached = null;

    public static event Action<ControlledRunnerPlayer>? OnControlledRunnerPlayerAttached;

    public CharacterCoreController Character { get; private set; } = null!;

    public ItemManager ItemManager { get; private set; } = null!;

    public PlayerSimulator Simulator { get; private set; } = null!;

    public BotController Bot { get; private set; } = null!;

    /// <summary>The bot driver's object, which is active while a bot drives.</summary>
    public SceneObject BotController => Bot.SceneObject;

    public bool IsBot
    {
        get;
        set
        {
            if (field != value)
                BotController.Active = field = value;
        }
    }

    public override void Attached()
    {
        base.Attached();
        Character = new CharacterCoreController(this);
        ItemManager = new ItemManager(
            this,
            Stats.itemProbabilitiesCatalog,
            Stats.itemProbabilitiesCatalogGolden,
            Token.availableItems
        );
        Simulator = new PlayerSimulator(this);
        Bot = Part<BotController>();
        OnControlledRunnerPlayerAttached?.Invoke(this);
        if (Entity.IsOwner)
            AttachOnHost();
    }

    public override void SimulateController() => Simulator.SimulateController();

    public override void ExecuteCommand(CharacterCommands command, bool resetState) =>
        Simulator.ExecuteCommand(command, resetState);

    public override void OnLateFrame()
    {
        base.OnLateFrame();
        if (AnimatorController is not null && Entity.IsOwner)
            State.AnimSpeed = AnimatorController.Speed;
        if (Display.IsDrawing)
            Character.VisualUpdate();
    }

    /// <summary>Asks for a jump in the next command.</summary>
    public void ManualJump() => Simulator.CurrentPlayerInputs.JumpDown = true;

    public void ManualUseItem() => Simulator.CurrentPlayerInputs.UseItem = true;

    protected override void OnModelControllerInitialized()
    {
        base.OnModelControllerInitialized();

        // A model that is at hand is ready before the controller is built, and one that loads slowly after the start.
        Character?.StateManager.CurrentCharacterState.RefreshAnimator();
        if (Character is { Motor.Enabled: true })
            Character.StartRunning();
        Log.Info($"NAME::::: {PlayerName}");
    }
}
