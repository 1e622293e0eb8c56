/*
 * Computes the position directly from the start and the elapsed time, without stepping, so times
 * can be asked for in any order.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A parabola, with a cap on the speed of a fall.</summary>
public sealed class BasicProjectileMovementController(BasicProjectileData basicProjectileData)
    : ProjectileMovementController(basicProjectileData)
{
    public BasicProjectileData BasicProjectileData { get; } = basicProjectileData;

    public override Vector3 CalculatePositionAtTime(Vector3 startPosition, float time)
    {
        var (velocity, gravity) = (BasicProjectileData.CurrentVelocity, BasicProjectileData.Gravity);
        var position = startPosition + velocity * time + Vector3.Down * (gravity * time * time / 2);
        // Leaves before the division by gravity below.
        if (gravity == 0)
            return position;
        var cap = MathF.Max(
            ItemSettings.Instance.projectileSettings.maxVerticalVelocity,
            BasicProjectileData.LaunchVelocity.Y
        );
        // When the vertical velocity falls to the cap: from 10 to -20 under gravity 30 takes 1 s.
        var cappedFrom = (velocity.Y - cap) / gravity;
        // Gives back the drop gained past that moment, which leaves a straight line at the cap's
        // speed.
        if (cappedFrom > 0 && time > cappedFrom)
            position.Y += gravity * (time - cappedFrom) * (time - cappedFrom) / 2;
        return position;
    }
}
