/*
 * Tunes a rocket ride's speed, rotation, node selection and stun distance, with a quadratic for
 * its duration.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class RocketSettings
{
    public float rocketRidingSpeed;
    public float rocketRidingRotationSpeed;
    public float distanceToNextRocketNodeToSelectNextNode;
    public float rocketDistanceToStun;
    public SerializedQuadraticFunction durationFunction = new();
}
