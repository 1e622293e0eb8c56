/*
 * Builds how a racer's own items look: the rocket and its exhaust, the dash, the stars, the
 * electric aura, the shield and the magnet's waves. Most are put together from the class's shared
 * pieces, such as Rings, Halo, Bolts and Streaks. The two meshes are lazy, so they are modelled
 * once, on first use, and then shared between racers. Most methods leave placing to Build, but
 * Shield hangs its own children, since they belong to its node.
 */
namespace Tumbleroo.Content.Cast;

// What a racer's own items look like on it.
public static partial class RacerEffects
{
    /// <summary>
    /// Build places the exhaust at this same height, so that the smoke leaves along the rocket's
    /// axis.
    /// </summary>
    private const float ROCKET_HEIGHT = 0.36f;

    /// <summary>
    /// Modelled standing up along y, then laid along z by the group's turn, with the tail towards
    /// the exhaust. Being lazy also puts off reading spark until the class's static fields are set.
    /// </summary>
    private static readonly Lazy<Mesh> rocket = new(() =>
        new MeshBuilder()
            .At(0, ROCKET_HEIGHT)
            .Turned(x: 90)
            .Group(hull =>
            {
                // The body ends at radius 0.44 and the nose starts at 0.45, both at height 0.8.
                // The gold ring at that height covers the join.
                hull.Lathe(
                        [new(0, -1.2f), new(0.32f, -1.2f), new(0.45f, -0.6f), new(0.48f, 0.1f), new(0.44f, 0.8f)],
                        Paints.Cream
                    )
                    .Lathe([new(0.45f, 0.8f), new(0.36f, 1.15f), new(0.2f, 1.45f), new(0, 1.65f)], Paints.Red)
                    .At(0, 0.8f)
                    .Torus(0.44f, 0.05f, Paints.Gold)
                    .At(0, -1.42f)
                    .Cone(0.36f, 0.25f, Paints.Steel, topRadius: 0.24f)
                    .At(0, -1.42f)
                    .Turned(x: 180)
                    .Cone(0.27f, 0.8f, new Paint(spark, Paints.Orange, Glow: 1));
                // Four fins, a quarter turn apart. Their inner corners, at 0.4 and 0.3, lie just
                // inside the hull's surface there, so no gap opens between fin and hull.
                foreach (var turn in (int[])[0, 90, 180, 270])
                    hull.Turned(y: turn)
                        .Extrude(
                            [new(0.4f, -0.45f), new(0.85f, -1), new(0.85f, -1.45f), new(0.3f, -1.1f)],
                            0.1f,
                            Paints.Red,
                            bevel: 0.03f
                        );
            })
            .Build()
    );

    private static readonly Lazy<Mesh> magnetWaves = new(() =>
    {
        var mesh = new MeshBuilder().Detail(6);
        for (var wave = 1; wave <= 6; wave++)
        {
            // Later waves lie further out, wider and fainter: the first reaches 1/6 with
            // half-width 0.05, the sixth reaches 1 with 0.3 and alpha 0.45. The ends stop at 0.94
            // of the reach and the middle goes to 1.06, which gives the bow.
            var (reach, width) = (wave / 6f, wave * 0.05f);
            mesh.Tube(
                Contours.Bend(
                    new(0, 0.06f * reach - reach, -width),
                    new(0, -1.06f * reach, 0),
                    new(0, 0.06f * reach - reach, width)
                ),
                0.008f,
                Color.White.WithAlpha(0.85f - 0.4f * reach)
            );
        }
        return mesh.Build();
    });

    private static ParticleSystem Exhaust() =>
        new()
        {
            Loops = true,
            Rate = 60,
            Shape = EmitterShape.Sphere(0.15f),
            Sprite = StockSprites.Puff,
            Speed = (0.5f, 1.5f),
            Lifetime = 0.45f,
            Size = (0.7f, 1.15f),
            Rotation = (0, 360),
            ColorOverLife = [spark, Paints.Orange, Paints.Cream, Color.White, Color.White],
        };

    /// <summary>
    /// Rings close in from size 4 to 0.6. With 14 a second, each living 0.5 s, about seven are in
    /// view.
    /// </summary>
    private static ParticleSystem Charge() => Rings(Paints.Gold, 4, shrinking, rate: 14).Holding(Halo(Paints.Gold, 3));

    /// <summary>
    /// The colours tint the puffs and the halo, which sits 1.1 ahead; the streaks stay white.
    /// </summary>
    private static ParticleSystem Comet(Color flame, Color core) =>
        new ParticleSystem
        {
            Loops = true,
            Rate = 80,
            Shape = EmitterShape.Sphere(0.6f),
            Sprite = StockSprites.Puff,
            Speed = 0.5f,
            Lifetime = 0.25f,
            Size = (0.7f, 1.2f),
            Rotation = (0, 360),
            ColorOverLife = [core.WithAlpha(0), core, flame, flame],
        }.Holding(Streaks(Color.White), Halo(core, 2.6f).At(0, 0, 1.1f));

    private static ParticleSystem Stars() =>
        new ParticleSystem
        {
            Loops = true,
            Rate = 36,
            Shape = EmitterShape.Sphere(0.9f),
            Sprite = Sprites.Get("fx_star"),
            Speed = (1, 3),
            Size = (0.55f, 1),
            Spin = (-300, 300),
        }.Holding(Halo(Color.White, 3.8f));

    /// <summary>
    /// Bolts start within 0.42 of the size, inside the rings' half-size at their fullest: for size
    /// 3.6 that is 1.51 against 1.8.
    /// </summary>
    private static ParticleSystem Aura(Color color, float size) =>
        Bolts(color.Lighter(0.3f), size * 0.42f)
            .Also(Hum("ElectricAura", loops: true))
            .Holding(Rings(color, size, growing, rate: 5), Halo(color, size));

    private static PlayerShieldController Shield(SFXManager sounds)
    {
        // Made first, because the bubbles and the break effects are hung under it while the
        // controller is being filled in.
        var shield = new SceneObject("Shield");
        return shield.With(
            new PlayerShieldController
            {
                level1Shield = Bubble("fx_shield_1", 3),
                level2Shield = Bubble("fx_shield_2", 3.3f),
                shieldBreaksFXLevel1 = Twinkles(Paints.Sky, 20, 10).Under(shield),
                shieldBreaksFXLevel2 = Twinkles(Paints.Gold, 20, 10).Under(shield),
                oneShotSFXManager = sounds,
            }
        );

        // Parents itself to the shield node it captures and starts hidden, so neither level shows
        // when the racer is built.
        SceneObject Bubble(string sprite, float size) =>
            new SpriteRenderer(Sprites.Get(sprite))
            {
                Size = new(size),
                IsBillboard = true,
                Material = Material.OnTop,
                SortOrder = 1,
            }
                .At(0, 0.12f)
                .Inactive()
                .Under(shield)
                .SceneObject;
    }

    private static MagnetWavesManager MagnetWaves()
    {
        // Without a display the renderer gets no mesh, and the lazy one is never modelled on its
        // account.
        var waves = new MeshRenderer(Display.IsDrawing ? magnetWaves.Value : null) { Material = Material.Transparent };
        return waves.With(new MagnetWavesManager { timeToFade = 0.15f, meshRenderer = waves }).Inactive();
    }
}
