namespace Tumbleroo.Engine.Graphics;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Degrees;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 to 1, for whatever else should differ between particles.</summary>
    public float Seed;
}
