namespace Tumbleroo.Gameplay.Server;

/// <summary>One record for each completed lap.</summary>
public abstract class LapsPlayerRegistry(ControlledRunnerPlayer player) : GameModePlayerRegistry(player)
{
    protected override void Record(int lap, IReadOnlyList<int> lapTimes)
    {
        // A single-player host hears each lap twice: from its own rules, and again as its own client.
        if (lap - 2 >= laps.Count && lap - 2 < lapTimes.Count)
            laps.Add(new RaceLapData(TickManager.TicksSinceStarted, lapTimes[lap - 2]));
    }
}

public sealed class BruzzRacePlayerRegistry(ControlledRunnerPlayer player) : LapsPlayerRegistry(player);

public sealed class EliminationPlayerRegistry(ControlledRunnerPlayer player) : LapsPlayerRegistry(player);
