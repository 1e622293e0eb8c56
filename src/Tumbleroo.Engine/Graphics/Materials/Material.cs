namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// How a surface is coloured, on top of its vertex colours. Only what shares a material can share a draw call, so
/// prefer the stock ones and a renderer's tint; to change a stock one, copy it first.
/// </summary>
public sealed class Material : ShaderValues
{
    private static int lastId;

    /// <summary>Three bands of light and a rim.</summary>
    public static Material Toon { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    public static Material Transparent { get; } =
        new()
        {
            IsLit = false,
            Blend = Blend.Transparent,
            IsDoubleSided = true,
        };

    public static Material Additive { get; } =
        new()
        {
            IsLit = false,
            Blend = Blend.Additive,
            IsDoubleSided = true,
        };

    /// <summary>For markers and labels, which nothing in the world may hide.</summary>
    public static Material OnTop { get; } =
        new()
        {
            IsLit = false,
            Blend = Blend.Transparent,
            IsDoubleSided = true,
            IgnoresDepth = true,
            IsHazy = false,
        };

    public bool IsLit { get; init; } = true;

    public Blend Blend { get; init; }

    public bool IsDoubleSided { get; init; }

    public bool IgnoresDepth { get; init; }

    /// <summary>Whether it pales with distance.</summary>
    public bool IsHazy { get; init; } = true;

    public SurfaceShader? Shader { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Added after the lighting.</summary>
    public Color Emission { get; set; }

    /// <summary>The strength of the light along the silhouette.</summary>
    public float Rim { get; set; } = 0.3f;

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    internal int Id { get; private set; } = Interlocked.Increment(ref lastId);

    internal override ShaderValues Duplicate()
    {
        var copy = (Material)base.Duplicate();
        copy.Id = Interlocked.Increment(ref lastId);
        return copy;
    }
}
