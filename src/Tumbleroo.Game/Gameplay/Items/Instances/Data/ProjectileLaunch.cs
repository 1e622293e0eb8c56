namespace Tumbleroo.Gameplay.Items;

/// <summary>How a projectile sets out.</summary>
/// <param name="UseColliderRadius">It comes to rest one radius from what it hits, and not on the surface.</param>
public readonly record struct ProjectileLaunch(
    Vector3 StartPosition,
    Vector3 LaunchVelocity,
    float ColliderRadius,
    float MaxLifetime,
    bool ThrownByPlayer = true,
    bool UseColliderRadius = true
);
