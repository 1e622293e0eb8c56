namespace Tumbleroo.Engine.Graphics;

/// <summary>A band that faces the camera, whose width and colour change from its start to its end.</summary>
public abstract class RibbonRenderer : WorldRenderer
{
    public Material Material { get; set; } = Material.Transparent;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Without one it keeps its <see cref="Width"/>.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Without one it keeps its <see cref="Color"/>.</summary>
    public Color? EndColor { get; set; }

    private protected RibbonPoint PointAt(Vector3 position, float fraction) =>
        new(
            position,
            Scalar.Lerp(Width, EndWidth ?? Width, fraction),
            Color.Lerp(Color, EndColor ?? Color, fraction) * Tint
        );
}
