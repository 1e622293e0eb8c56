namespace Tumbleroo.Engine.Physics;

/// <summary>All within a radius of the line between two points.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    public Bounds Bounds => new Bounds(Vector3.Min(Start, End), Vector3.Max(Start, End)).Grown(Radius);
}
