namespace Tumbleroo.Gameplay.Match;

public sealed class LavaFloodPlayerResultsData(int playerIndex) : RacePlayerResultsData(playerIndex)
{
    /// <summary>In milliseconds; 0 until the racer reaches the goal.</summary>
    public int lapTime;

    public override int LapsCompleted => lapTime == 0 ? 0 : 1;

    public override IReadOnlyList<int> LapTimes => [lapTime];
}
