/*
 * Tunes an elimination race and trims its laps to the number of racers.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GMEliminationSettings : GameModeSettings
{
    public int numCharactersToEliminateEachLap;
    public int numLaps;
    public float timeToShowFinalCountdown;
    public float finalCountdownTime;

    public override int NumCycles => numLaps;

    /// <summary>No more laps are run than it takes to leave one racer.</summary>
    public override void MakeCorrectionsIfNecessary()
    {
        // This comes first, because the division below needs at least 1.
        numCharactersToEliminateEachLap = Math.Max(1, numCharactersToEliminateEachLap);
        var losers = GeneralSettings.Instance.raceNumPlayers - 1;
        // With 8 players and 2 out each lap, 7 / 2 = 3.5 rounds up to 4 laps; without the cast it
        // would be 3.
        numLaps = Math.Min(numLaps, Scalar.CeilToInt((float)losers / numCharactersToEliminateEachLap));
    }
}
