namespace Tumbleroo.Gameplay.Characters;

/// <summary>Any racer of a single-player match, in which this process is both the host and the client.</summary>
public sealed class OfflineRunnerPlayer(RunnerPlayerManager playerManager) : ClientControlledRunnerPlayer(playerManager)
{
    /// <summary>The tutorial takes the controls away while it explains something.</summary>
    public bool IsControllable { get; set; } = true;

    protected override bool TakesInput => IsControllable && base.TakesInput;
}
