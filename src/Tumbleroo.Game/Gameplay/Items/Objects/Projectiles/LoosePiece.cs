namespace Tumbleroo.Gameplay.Items;

/// <summary>A bit of something broken, which tumbles and bounces until it lies still. It is only for the eye.</summary>
public sealed class LoosePiece : Component
{
    private const float GRAVITY = 30;
    private const float RADIUS = 0.1f;
    private const float KEPT_BY_A_BOUNCE = 0.4f;

    public required Vector3 velocity;

    /// <summary>In degrees a second.</summary>
    public required Vector3 spin;

    protected override void OnFrame()
    {
        velocity += Vector3.Down * (GRAVITY * Clock.Delta);
        var step = velocity * Clock.Delta;
        if (
            PhysicsWorld.Raycast(
                Transform.Position,
                step.Normalized(),
                out var hit,
                step.Length() + RADIUS,
                GeneralSettings.Instance.wallLayerMask
            )
        )
        {
            velocity = Vector3.Reflect(velocity, hit.Normal) * KEPT_BY_A_BOUNCE;
            spin *= KEPT_BY_A_BOUNCE;
        }
        else
            Transform.Position += step;
        Transform.Rotate(spin * Clock.Delta);
    }
}
