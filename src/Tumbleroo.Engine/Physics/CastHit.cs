namespace Tumbleroo.Engine.Physics;

/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, travelled.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
