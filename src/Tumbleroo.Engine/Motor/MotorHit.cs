namespace Tumbleroo.Engine.Motor;

/// <param name="IsStable">The motor can stand there.</param>
public readonly record struct MotorHit(Collider Collider, Vector3 Normal, Vector3 Point, bool IsStable);
