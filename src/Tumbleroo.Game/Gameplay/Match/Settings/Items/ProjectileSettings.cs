/*
 * Sets projectile delays, counted in whole frames, and a vertical speed limit.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class ProjectileSettings
{
    public int projectileDelayFrames;
    public int nonUserClientProjectileExtraDelayFrames;
    public float maxVerticalVelocity;
}
