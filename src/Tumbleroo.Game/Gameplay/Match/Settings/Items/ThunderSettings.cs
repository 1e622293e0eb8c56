/*
 * Tunes thunder's fall time, its duration multiplier and whether it reaches players behind.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class ThunderSettings
{
    public float timeToFall;
    public float extraTimeAfterFallen;
    public SerializedQuadraticFunction durationMultiplierFunction = new();
    public bool hitsPlayersBehind;
}
