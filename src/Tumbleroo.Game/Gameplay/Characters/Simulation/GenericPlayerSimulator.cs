namespace Tumbleroo.Gameplay.Characters;

/// <summary>Gathers a racer's input into one command a tick, and steps its motor.</summary>
public abstract class GenericPlayerSimulator(ControlledRunnerPlayer player)
{
    /// <summary>What the person or the bot has asked for since the last command.</summary>
    public PlayerCharacterInputs CurrentPlayerInputs;

    protected readonly ControlledRunnerPlayer player = player;
    protected readonly CharacterCoreController character = player.Character;

    public event Action? AfterMotorTick;

    /// <summary>Of the last command that was simulated, for the first time or again.</summary>
    public int LastCommandTick { get; protected set; }

    /// <summary>No replay will go back before it. On a client it is the last correction's; on a host the last command's.</summary>
    public int LastResetTick { get; protected set; }

    public void SimulateController()
    {
        var input = CharacterCommands.Create();
        (input.Jump, input.UseItem) = (CurrentPlayerInputs.JumpDown, CurrentPlayerInputs.UseItem);
        player.Entity.QueueInput(input);
        ResetInputs();
    }

    public void ResetInputs() => CurrentPlayerInputs = default;

    protected void TickMotor()
    {
        character.Motor.Step(MatchNetwork.TICK_LENGTH);
        AfterMotorTick?.Invoke();
    }
}
