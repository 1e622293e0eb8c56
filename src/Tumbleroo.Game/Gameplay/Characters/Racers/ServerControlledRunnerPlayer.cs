namespace Tumbleroo.Gameplay.Characters;

/// <summary>Any racer of a multiplayer host, whether a client or a bot makes its commands.</summary>
public sealed class ServerControlledRunnerPlayer(RunnerPlayerManager playerManager)
    : ControlledRunnerPlayer(playerManager)
{
    public override void Attached()
    {
        // Elsewhere the game mode's client part does this, and such a host has none.
        PathManager.Setup(GameSettings.Instance.gameModeSettings.NumCycles);
        base.Attached();
    }
}
