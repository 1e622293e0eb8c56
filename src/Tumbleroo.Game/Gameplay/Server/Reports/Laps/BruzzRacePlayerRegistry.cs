namespace Tumbleroo.Gameplay.Server;

/// <summary>One record for each completed lap. An elimination counts its laps the same way.</summary>
public sealed class BruzzRacePlayerRegistry(ControlledRunnerPlayer player) : GameModePlayerRegistry(player)
{
    protected override void Record(int lap, IReadOnlyList<int> lapTimes)
    {
        // A single-player host hears each lap twice: from its own rules, and again as its own client.
        if (lap - 2 >= laps.Count && lap - 2 < lapTimes.Count)
            laps.Add(new RaceLapData(TickManager.TicksSinceStarted, lapTimes[lap - 2]));
    }
}
