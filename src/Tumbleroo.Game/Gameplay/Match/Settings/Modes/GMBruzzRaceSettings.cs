/*
 * Tunes a lap race and its final countdown.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GMBruzzRaceSettings : GameModeSettings
{
    public int numLaps;
    public float timeToShowFinalCountdown;
    public float finalCountdownTime;

    /// <summary>
    /// Follows numLaps, so change the laps there.
    /// </summary>
    public override int NumCycles => numLaps;
}
