namespace Tumbleroo.Gameplay.Server;

/// <summary>The climb is a single lap, so only the latest record is kept.</summary>
public sealed class LavaFloodPlayerRegistry(ControlledRunnerPlayer player) : GameModePlayerRegistry(player)
{
    protected override void Record(int lap, IReadOnlyList<int> lapTimes)
    {
        laps.Clear();
        laps.Add(new RaceLapData(TickManager.TicksSinceStarted, lapTimes[0]));
    }
}
