/*
 * Tunes an electric aura's duration, power and stun distance in separately sized arrays.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class ElectricAuraSettings
{
    public float[] electricAuraDuration = [];
    public int[] electricAuraPower = [];
    public float[] electricAuraDistanceToStun = [];
}
