/*
 * Keeps one time per lap in an array of fixed length, from which the completed laps are counted;
 * the sealed types only choose that length.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The result of a mode that runs laps.</summary>
public abstract class LapsPlayerResultsData(int playerIndex, int numLaps) : RacePlayerResultsData(playerIndex)
{
    public readonly int[] lapsTime = new int[numLaps];

    /// <summary>
    /// Counts up to the first 0: [61000, 0, 0] gives 1. With no 0 left, IndexOf returns -1 and the
    /// full length counts.
    /// </summary>
    public override int LapsCompleted => Array.IndexOf(lapsTime, 0) is >= 0 and var open ? open : lapsTime.Length;

    public override IReadOnlyList<int> LapTimes => lapsTime;
}

public sealed class BruzzRacePlayerResultsData(int playerIndex, int numLaps)
    : LapsPlayerResultsData(playerIndex, numLaps);

public sealed class EliminationPlayerResultsData(int playerIndex, int numLaps)
    : LapsPlayerResultsData(playerIndex, numLaps);

public sealed class TutorialPlayerResultsData(int playerIndex) : LapsPlayerResultsData(playerIndex, 1);
