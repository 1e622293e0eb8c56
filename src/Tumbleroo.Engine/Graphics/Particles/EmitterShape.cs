namespace Tumbleroo.Engine.Graphics;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
public readonly record struct EmitterShape
{
    private Vector3 Extents { get; init; }

    private float Radius { get; init; }

    private float Degrees { get; init; }

    private bool IsFlat { get; init; }

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Upwards, at most so many degrees off y.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new() { Degrees = degrees, Radius = radius };

    /// <summary>From the rim of a circle that faces the camera, outwards.</summary>
    public static EmitterShape Circle(float radius = 0) => new() { Radius = radius, IsFlat = true };

    /// <summary>From anywhere in a box, upwards and at most so many degrees off y.</summary>
    public static EmitterShape Box(Vector3 size, float degrees = 0) => new() { Extents = size / 2, Degrees = degrees };

    internal (Vector3 Position, Vector3 Direction) Pick()
    {
        var (sin, cos) = MathF.SinCos(Spread.Between(0, MathF.Tau));
        if (IsFlat)
            return (new Vector3(cos, sin, 0) * Radius, new Vector3(cos, sin, 0));

        var y = Spread.Between(MathF.Cos(Degrees * Scalar.DEG_TO_RAD), 1);
        var across = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        var direction = new Vector3(cos * across, y, sin * across);
        var inBox = Extents * new Vector3(Spread.Between(-1, 1), Spread.Between(-1, 1), Spread.Between(-1, 1));
        var inRadius = Degrees >= 90 ? direction : new Vector3(cos, 0, sin);
        return (inBox + inRadius * Radius * MathF.Sqrt(Spread.Between(0, 1)), direction);
    }
}
