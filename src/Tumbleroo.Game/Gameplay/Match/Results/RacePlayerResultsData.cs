namespace Tumbleroo.Gameplay.Match;

/// <summary>What the host knows of one racer's result.</summary>
public abstract class RacePlayerResultsData(int playerIndex)
{
    public readonly int playerIndex = playerIndex;

    /// <summary>1 is first; 0 until the racer has finished.</summary>
    public int position;

    public abstract int LapsCompleted { get; }

    /// <summary>In milliseconds, 0 for a lap that was not completed.</summary>
    public abstract IReadOnlyList<int> LapTimes { get; }

    /// <summary>1 when this record ranks ahead of the other, -1 when behind it, 0 on a tie.</summary>
    public int CompareRacePosition(RacePlayerResultsData other) =>
        LapsCompleted != other.LapsCompleted
            ? LapsCompleted.CompareTo(other.LapsCompleted)
            : other.LapTimes.Sum().CompareTo(LapTimes.Sum());
}
