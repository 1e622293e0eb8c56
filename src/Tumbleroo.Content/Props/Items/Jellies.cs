/*
 * Builds the jelly block in its two levels, along with the drops it bursts into. The look is
 * nested as visuals, pivot and model, so the deformation manager has separate transforms to work
 * on, while the trigger and the sounds sit on the block itself. The meshes are white or ready
 * coloured, built once and shared, and each level's flavour comes from the renderer's tint. When
 * nothing is drawn the meshes are null and no drops are made, but the trigger and its effects
 * remain.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Settings;
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>A see-through block with a cherry in it, big enough to hold a racer.</summary>
public static class Jellies
{
    private const int DROPS = 9;

    private static readonly Color[] flavours = [Color.Hex(0x10BF80), Color.Hex(0xF72C88)];
    /// <summary>
    /// Borrows the blend of the stock transparent material and adds a rim. One instance serves both
    /// levels, as the colour is kept on the renderer.
    /// </summary>
    private static readonly Material glossy = new() { Blend = Material.Transparent.Blend, Rim = 0.45f };

    public static ITemplate<ItemObject>[] Blocks { get; } = ByLevel(Build);

    private static Mesh? Block =>
        Display.IsDrawing
            ? field ??= new MeshBuilder()
                .RoundedBox(new(2, 2, 2.6f), 0.4f, new Paint(Color.White.Darker(0.15f), Color.White, Glow: 0.5f))
                .Build()
            : null;
    private static Mesh? Garnish => Display.IsDrawing ? field ??= BuildGarnish() : null;
    private static Mesh? Ball =>
        Display.IsDrawing ? field ??= new MeshBuilder().Detail(8).Sphere(1, Color.White).Build() : null;

    /// <summary>
    /// Each read builds and keeps a mesh, so the first block does not have to. Does nothing when
    /// there is no drawing.
    /// </summary>
    internal static void MakeMeshes() => _ = (Block, Garnish, Ball);

    private static JellyBlock Build(int level)
    {
        var color = flavours[level - 1];
        // Only the block is tinted and see-through, at an alpha of 0.62, so the cherry inside
        // shows in its own colours.
        var model = new SceneObject(
            "Model",
            new MeshRenderer(Block) { Material = glossy, Tint = color.WithAlpha(0.62f) },
            new MeshRenderer(Garnish)
        );
        var pivot = new SceneObject("Pivot", model);
        // Scaled by 1.1, the block of 2 by 2 by 2.6 is drawn 2.2 wide and high. It stays hidden
        // until something activates it.
        var visuals = new JellyDeformationManager
        {
            pivot = pivot.Transform,
            model = model.Transform,
            bloopTime = 0.5f,
            bloopScale = 0.2f,
            timeShaking = 1.2f,
        }
            .Named("Visuals")
            .Holding(pivot)
            .Scaled(1.1f)
            .Inactive();
        var splat = ItemParticles.Shower(12, StockSprites.Dot, 9, color, color.Lighter(0.4f));
        // Shower sets no shape, so the cone is given here.
        splat.Shape = EmitterShape.Cone(70, 0.8f);
        // Every drop is an object of its own, since each moves separately. With no drawing the
        // array is empty, not null, so it can still be spread among the children below.
        JellyParticle[] drops = [.. Enumerable.Range(0, Display.IsDrawing ? DROPS : 0).Select(_ => Drop(color))];
        var speaker = Speaker();
        var splats = new SFXManager { characterSFXCatalog = SFXManager.CatalogOf(JellyBlock.SPLAT_SFX) };
        // The disc's radius of 0.9 is less than the drawn half width of 1.1, so a racer has to be
        // a little way into the jelly to be caught. The trapping effect gets the level plus one: 2
        // at level 1 and 3 at level 2.
        return new JellyBlock
        {
            deformationScaleWhenMoving = 1.25f,
            timeToScaleWhenInstantiated = 0.2f,
            rotationSpeed = 280,
            splatFX = splat,
            destroyParticles = drops,
            jellyDestructionParticleSpeed = (6, 11),
            maxJellyParticleSpreadAngle = 55,
            maxJellyParticleSpreadDepthAngle = 10,
            audioSource = speaker,
            destructionSFX = SoundBank.Get("JellyBurst"),
            splatSounds = splats,
            shootSFX = SoundBank.Get("JellyShot"),
        }
            .Networked("Jelly block", [visuals, splat, .. drops])
            .Also(speaker)
            .Also(splats)
            .Giving(Disc(0.9f), new StateJellyTrappedEffect(level + 1), new EntityActivationEffect());
    }

    private static JellyParticle Drop(Color color)
    {
        var ball = new MeshRenderer(Ball) { Tint = color };
        // The same ball pressed flat, to a fifth of its depth, and hidden at first while the round
        // one is not.
        var splat = new SceneObject("Splat", new MeshRenderer(Ball) { Tint = color }.Scaled(1, 0.8f, 0.2f)).Inactive();
        return new JellyParticle
        {
            ball = ball.Transform,
            splat = splat.Transform,
            collisionLayer = LayerMask.Of(Layers.SOLID),
            size = (0.2f, 0.38f),
            additionalGravityPower = 2,
        }
            .Holding(ball, splat)
            .Inactive();
    }

    /// <summary>The cherry, some bubbles, and the shine on the near face.</summary>
    private static Mesh BuildGarnish()
    {
        var shine = Paint.Glowing(Color.White);
        // The near face of the block is at z = -1.3. The shine lies right on it, while the cherry
        // at -0.9 and the bubbles at -1 are inside the jelly.
        return new MeshBuilder()
            .Detail(8)
            .At(0.4f, -0.35f, -0.9f)
            .Sphere(0.24f, Color.Hex(0xC4123A))
            .Tube(
                Contours.Bend(new(0.4f, -0.15f, -0.9f), new(0.4f, 0.1f, -0.9f), new(0.6f, 0.2f, -0.9f)),
                0.035f,
                Palette.Ink
            )
            .At(-0.45f, -0.45f, -1)
            .Sphere(0.1f, shine)
            .At(0.45f, 0.5f, -1)
            .Sphere(0.08f, shine)
            .Tube(
                Contours.Bend(new(-0.7f, 0.25f, -1.3f), new(-0.7f, 0.7f, -1.3f), new(-0.25f, 0.7f, -1.3f)),
                0.07f,
                shine
            )
            .Build();
    }
}
