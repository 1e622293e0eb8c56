namespace Tumbleroo.Gameplay.Items;

/// <summary>What places a projectile along one path, from its start to its end.</summary>
public readonly record struct ProjectilePath
{
    public Vector3 StartPosition { get; init; }
    public int StartTick { get; init; }

    /// <summary>That with which the movement began: the launch's, or nothing for a fall from rest.</summary>
    public Vector3 Velocity { get; init; }
    public int CollisionTick { get; init; }
    public Vector3 CollisionPosition { get; init; }

    // What a ride on a belt adds.
    public bool OnBelt { get; init; }
    public Vector3 BeltVelocity { get; init; }
    public float BeltTime { get; init; }
    public Vector3 BeltEnd { get; init; }
}
