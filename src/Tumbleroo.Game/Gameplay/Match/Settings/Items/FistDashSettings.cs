/*
 * Tunes a fist dash: the preparation time is one value, while speed, duration and stun are arrays.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class FistDashSettings
{
    public float fistDashingPreparationTime;
    public float[] fistDashingSpeed = [];
    public float[] fistDashingDuration = [];
    public int[] fistDashingStunPower = [];
    public float[] fistDashingDistanceToStun = [];
}
