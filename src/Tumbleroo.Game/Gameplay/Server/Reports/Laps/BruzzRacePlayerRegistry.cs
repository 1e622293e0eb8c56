namespace Tumbleroo.Gameplay.Server;

/// <summary>One record for each completed lap. An elimination counts its laps the same way.</summary>
public sealed class BruzzRacePlayerRegistry(ControlledRunnerPlayer player) : GameModePlayerRegistry(player)
{
    protected override void Record(int lap, IReadOnlyList<int> lapTimes)
    {
        if (lap >= 2 && lap - 2 < lapTimes.Count)
            laps.Add(new RaceLapData(TickManager.TicksSinceStarted, lapTimes[lap - 2]));
    }
}
