namespace Tumbleroo.Gameplay.Items;

/// <summary>Where and when a flight ends. Without a collision, that is the end of its lifetime.</summary>
public readonly record struct ProjectileCollision(
    bool DidCollide,
    Vector3 Position,
    int Tick,
    Vector3 Normal = default,
    LevelEntity? LevelEntity = null
);
