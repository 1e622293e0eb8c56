namespace Tumbleroo.Engine.Graphics;

/// <param name="Color">Packed as by <see cref="Maths.Color.Pack"/>.</param>
/// <param name="Glow">From 0 to 1: how far it ignores the light and, where it is blended, adds to what is behind it.</param>
/// <param name="Bone">Which part of a <see cref="RigidModel"/> carries it.</param>
public record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    uint Color,
    float Glow = 0,
    float Bone = 0
)
{
    /// <summary>A corner of a flat, unlit quad.</summary>
    public MeshVertex(Vector3 position, Vector2 uv, uint color, float glow = 0)
        : this(position, Vector3.Back, uv, color, glow) { }
}
