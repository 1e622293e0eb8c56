/*
 * Flies one piece frame by frame under its own gravity and spin, from the velocity that Breakable
 * sets on release, until its age reaches the lifetime.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A piece that tumbles through the air, shrinks and is gone.</summary>
public sealed class BreakableChunk : Component
{
    private const float GRAVITY = 24;
    private const float SPIN = 540;
    private const float LIFETIME = 1.2f;
    private const float SHRINKING_TIME = 0.3f;

    private Vector3 spin;
    private float age;

    public Vector3 Velocity { get; set; }

    protected override void OnCreate() => spin = Rng.Cosmetic.OnUnitSphere() * SPIN;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Velocity += Vector3.Down * GRAVITY * Clock.Delta;
        Transform.Position += Velocity * Clock.Delta;
        Transform.Rotate(spin * Clock.Delta);
        // Full size until 0.9 s, as (1.2 - 0.9) / 0.3 is 1; half size at 1.05 s and nothing at 1.2
        // s.
        Transform.LocalScale = new(Scalar.Clamp01((LIFETIME - age) / SHRINKING_TIME));
        if (age >= LIFETIME)
            SceneObject.Destroy();
    }
}
