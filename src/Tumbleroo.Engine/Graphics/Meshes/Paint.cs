namespace Tumbleroo.Engine.Graphics;

/// <summary>How a shape's vertices are coloured. A plain <see cref="Color"/> will do wherever one is asked for.</summary>
public readonly record struct Paint(Color Bottom, Color Top, float Glow = 0)
{
    private Func<Vector3, Vector3, Color>? Rule { get; init; }

    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>Along the shape's own y.</summary>
    public static Paint Gradient(Color bottom, Color top) => new(bottom, top);

    /// <summary>Shines in its own colour, whatever the light.</summary>
    public static Paint Glowing(Color color, float glow = 1) => new(color, color, glow);

    /// <summary>By each vertex's position and normal, in the shape's own space.</summary>
    public static Paint By(Func<Vector3, Vector3, Color> rule) => new() { Rule = rule };

    internal Color ColorOf(in MeshVertex vertex, in Bounds shape) =>
        Rule?.Invoke(vertex.Position, vertex.Normal)
        ?? Color.Lerp(Bottom, Top, Scalar.InverseLerp(shape.Min.Y, shape.Max.Y, vertex.Position.Y));
}
