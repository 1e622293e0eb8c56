namespace Tumbleroo.Gameplay.Level;

public sealed class LevelStatusManager : StatusManager<LevelStatus>
{
    public LevelStatusManager() => ActiveStatusManager = new(IsBeyondRecall, -1);

    /// <summary>A status counts from when it is added until it is removed, active or not.</summary>
    public LevelStatus? GetStatus(LevelStatusType type)
    {
        foreach (var status in ActiveStatusManager.ActiveStatus)
        {
            if (status.Type == type)
                return status;
        }
        return null;
    }

    /// <summary>Whether no tick before its end will be run again, by a replay or by a racer who lags.</summary>
    private static bool IsBeyondRecall(StatusBuff status)
    {
        if (GameController.Instance is not { RaceFinished: false } match)
            return false;
        if (!MatchNetwork.IsHost)
            return status.TerminationTick < ClientControlledRunnerPlayer.Local?.Simulator.LastResetTick;
        foreach (var racer in match.Players)
        {
            if (
                racer is ControlledRunnerPlayer { HasFinishedTheRace: false } running
                && running.Simulator.LastCommandTick <= status.TerminationTick
            )
                return false;
        }
        return status.TerminationTick < TickManager.CurrentServerTick;
    }
}
