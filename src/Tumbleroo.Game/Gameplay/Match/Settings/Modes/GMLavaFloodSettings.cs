/*
 * Tunes a rising lava flood: its start height, its speeds, how it follows the first player and how
 * near it eliminates. The mode runs as one cycle.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GMLavaFloodSettings : GameModeSettings
{
    public float distanceOverPlayerToEliminate;
    public bool useLevelSpeedMilestones;
    public bool followFirstPlayer;
    public float initialLavaHeight;
    public float lavaSpeed;
    public float offsetToFirstPlayerHeight;
    public float maxSpeed;
    public float smoothness;
    public float speedWhenTargetReached;

    public override int NumCycles => 1;
}
