/*
 * Supplies device surfaces that move by shader, such as belts and water, and a glass without one.
 * Two shaders serve several materials, which differ in their uniforms, and each property hands
 * every caller one shared instance.
 */
namespace Tumbleroo.Content.Props;

/// <summary>Moving patterns, each worked out per pixel so that it costs no animation.</summary>
internal static class DeviceMaterials
{
    /// <summary>
    /// Static initializers run in textual order, so both shaders must stay above the materials that
    /// take them. A band's middle leads its edges, so the chevron points the way it travels,
    /// towards greater uv.x.
    /// </summary>
    private static readonly SurfaceShader chevrons = new(
        "Chevrons",
        """
        uniform vec4 uMark;
        uniform float uPace;
        vec4 surface(vec2 uv, vec3 world, vec4 color) {
            float along = fract(uv.x + abs(uv.y - 0.5) * 0.7 - uTime * uPace);
            return mix(color, uMark, smoothstep(0.0, 0.03, along) * smoothstep(0.42, 0.39, along));
        }
        """
    );

    /// <summary>
    /// World x sets the lanes, and the sine shifts each lane's phase so that streaks don't line up.
    /// Because uv.x is subtracted, offsetting it moves the pattern even when uPace is 0.
    /// </summary>
    private static readonly SurfaceShader streaks = new(
        "Streaks",
        """
        uniform float uPace;
        vec4 surface(vec2 uv, vec3 world, vec4 color) {
            float lane = floor(world.x * 3.5);
            float along = fract(world.y * 0.22 - uTime * uPace - uv.x + sin(lane * 12.9) * 7.0);
            float across = abs(fract(world.x * 3.5) - 0.5) * 2.0;
            float streak = smoothstep(1.0, 0.8, length(vec2(across * 1.4, (along - 0.5) * 4.5)));
            return vec4(mix(color.rgb, vec3(1.0), streak * 0.75), color.a);
        }
        """
    );

    public static Material Booster { get; } =
        new Material { IsLit = false, Shader = chevrons }
            .Set("uMark", Color.Hex(0xFFF36B))
            .Set("uPace", 2.5f);

    public static Material Belt { get; } =
        new Material { IsLit = false, Shader = chevrons }
            .Set("uMark", Toy.Gold)
            .Set("uPace", 2.5f);

    public static Material RisingWater { get; } = new Material { IsLit = false, Shader = streaks }.Set("uPace", 2.6f);

    /// <summary>It moves only as its texture is offset.</summary>
    public static Material FallingWater { get; } =
        new Material
        {
            IsLit = false,
            IsDoubleSided = true,
            Shader = streaks,
        }.Set("uPace", 0f);

    public static Material Glass { get; } = new() { Blend = Material.Transparent.Blend, Rim = 0.9f };
}
