/*
 * Tunes the tutorial's bot start position, movement and stun time, and runs it as one cycle.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GMTutorialSettings : GameModeSettings
{
    public float botStartPositionX;
    public float botStartPositionY;
    public float tutorialSpeedMultiplierByStat;
    public float tutorialGroundAcceleration;
    public float tutorialStunTime;

    public override int NumCycles => 1;
}
