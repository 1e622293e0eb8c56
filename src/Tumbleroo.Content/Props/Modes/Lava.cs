/*
 * Builds the lava as one object whose origin lies at the surface: the body hangs below y = 0, and
 * the lip marks the edge. Flood puts the body, lip, bubbles and embers together and adds the
 * network state and the entity. The front face and the rippling top share the Molten material,
 * whose shader draws its pattern from world position and time. The colours are public, and the
 * knockout effects use two of them.
 */
namespace Tumbleroo.Content.Props;

/// <summary>The flood of the lava race: a block wider than the view, whose top is the lava's height.</summary>
public static class Lava
{
    private const float WIDTH = 240;
    private const float HEIGHT = 80;
    private const float DEPTH = 90;

    /// <summary>Just in front of the track, so that it swallows the floors as it passes them.</summary>
    private const float FRONT = -3.2f;

    // The pattern is in world space, so it stays put while the block follows the camera.
    private static readonly SurfaceShader molten = new(
        "Lava",
        """
        uniform vec4 uBright;
        uniform vec4 uCrust;
        vec4 surface(vec2 uv, vec3 world, vec4 color) {
            vec2 p = vec2(world.x, world.y + world.z * 0.6) * 0.55;
            p += 0.6 * sin(p.yx * 1.3 + uTime * vec2(0.7, 0.9));
            float swirl = sin(p.x + uTime * 0.3) * sin(p.y * 1.4) + 0.5 * sin(p.x * 0.43 - p.y * 0.8 + uTime * 0.4);
            color.rgb = mix(color.rgb, uBright.rgb, 0.75 * smoothstep(0.72, 0.78, swirl));
            color.rgb = mix(color.rgb, uCrust.rgb, 0.55 * smoothstep(0.62, 0.68, -swirl));
            return color;
        }
        """
    );

    public static Color Bright { get; } = Color.Hex(0xFFDD55);

    public static Color Hot { get; } = Color.Hex(0xFF7A1A);

    public static Color Deep { get; } = Color.Hex(0xD92B1F);

    /// <summary>
    /// The names set here must match the uniforms in the shader text. Static initialisers run from
    /// top to bottom, so this must stay below molten and Bright, or it would read them before they
    /// are set.
    /// </summary>
    public static Material Molten { get; } =
        new Material { IsLit = false, Shader = molten }
            .Set("uBright", Bright)
            .Set("uCrust", Color.Hex(0x8F1630));

    public static Template<SceneObject> Flood { get; } =
        new(() =>
            new SceneObject("Lava", Body(), Lip(), Bubbles(), Embers())
                .Also(new NetworkEntity { State = new LavaFloodState() })
                .Also(new LavaFloodEntity())
        );

    private static MeshRenderer Body()
    {
        const float GLOW_HEIGHT = 6;
        // Two quads share the front plane: the glow covers y from -6 to 0, and the plain one goes
        // on from -6 to -86. Both are Deep where they meet, which hides the seam.
        var mesh = new MeshBuilder()
            .At(0, -GLOW_HEIGHT / 2, FRONT)
            .Quad(WIDTH, GLOW_HEIGHT, Paint.Gradient(Deep, Hot))
            .At(0, -GLOW_HEIGHT - HEIGHT / 2, FRONT)
            .Quad(WIDTH, HEIGHT, Deep);
        // The centre is pushed back by half the depth, so the top starts at the front plane, z =
        // -3.2, and runs back to 86.8.
        var surface = new RisingLiquidMeshGenerator { size = new(WIDTH, 0.1f, DEPTH), resolution = WIDTH / 8 }
            .Also(new MeshRenderer { Material = Molten, Tint = Hot })
            .At(0, 0, FRONT + DEPTH / 2)
            .Turned(y: 180);
        return new MeshRenderer(mesh.Build()) { Material = Molten }.Holding(surface);
    }

    /// <summary>A bright edge, by which the player judges the height.</summary>
    private static MeshRenderer Lip() =>
        new(new MeshBuilder().At(0, -0.05f, FRONT).Box(new Vector3(WIDTH, 0.22f, 0.3f), Bright).Build())
        {
            // Unlit keeps the edge equally bright everywhere. The box reaches from -0.16 to 0.06
            // in height and 0.15 in front of the body, so the body does not cover it.
            Material = Material.Unlit,
        };

    /// <summary>
    /// Emits over 60 of the flood's 240 units, so the rate is not thinned out over the whole width.
    /// Gravity pulls the bubbles back down, whereas the embers have none and drift.
    /// </summary>
    private static ParticleSystem Bubbles() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 26,
            Shape = EmitterShape.Box(new Vector3(60, 0, 6), 12),
            Palette = [Bright, Hot],
            Speed = (2.5f, 5),
            Gravity = 9,
            Lifetime = (0.6f, 1),
            Size = (0.25f, 0.6f),
        };

    private static ParticleSystem Embers() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 22,
            Shape = EmitterShape.Box(new Vector3(70, 0, 8), 20),
            Sprite = StockSprites.Glow,
            Material = Material.Additive,
            Palette = [Bright, Hot],
            Speed = (2, 4.5f),
            Flutter = 1,
            Lifetime = (2, 3.5f),
            Size = (0.2f, 0.45f),
        };
}
