/*
 * Builds two one-shot particle effects, Poof in bright colours and Sizzle in smoke and lava
 * colours. Both combine a puff of Cloud with a spray of Sparks, and Poof adds a ring. Each system
 * plays as soon as it is enabled, so showing the object is enough to set it off.
 */
namespace Tumbleroo.Content.Props;

/// <summary>What is left where a racer drops out of the race.</summary>
public static class Knockouts
{
    /// <summary>
    /// The ring is a single particle that does not travel. It grows from 0.2 to 1 times its size,
    /// that is from 1.2 to 6, while fading out.
    /// </summary>
    public static readonly Template<SceneObject> Poof = new(() =>
        new SceneObject(
            "Poof",
            Cloud(Color.White, Color.Hex(0xD9CCFF), lift: 1),
            Sparks(StockSprites.Star, EmitterShape.Circle(0.3f), Color.Hex(0xFFD23F), Color.Hex(0xFF4D5E)),
            new ParticleSystem
            {
                PlaysOnEnable = true,
                Bursts = [new(1)],
                Sprite = StockSprites.Ring,
                Speed = 0,
                Lifetime = 0.35f,
                Size = 6,
                SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)),
                ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
            }
        )
    );

    public static readonly Template<SceneObject> Sizzle = new(() =>
        new SceneObject(
            "Sizzle",
            Cloud(Color.Hex(0x4A3F55), Color.Hex(0x857A90), lift: 7),
            Sparks(StockSprites.Dot, EmitterShape.Cone(35, 0.4f), Lava.Bright, Lava.Hot)
        )
    );

    /// <summary>
    /// Lift becomes negative gravity, so a larger value rises faster: Sizzle's 7 climbs like smoke,
    /// while Poof's 1 barely drifts. Drag soon slows the outward burst.
    /// </summary>
    private static ParticleSystem Cloud(Color one, Color other, float lift) =>
        new()
        {
            PlaysOnEnable = true,
            Bursts = [new(16)],
            Shape = EmitterShape.Sphere(0.6f),
            Sprite = StockSprites.Puff,
            Palette = [one, other],
            Speed = (2, 5),
            Drag = 3.5f,
            Gravity = -lift,
            Lifetime = (0.7f, 1.4f),
            Size = (1, 1.8f),
            Spin = (-70, 70),
        };

    private static ParticleSystem Sparks(Sprite sprite, EmitterShape shape, params Color[] palette) =>
        new()
        {
            PlaysOnEnable = true,
            Bursts = [new(18)],
            Shape = shape,
            Sprite = sprite,
            Palette = palette,
            Speed = (6, 12),
            Gravity = 16,
            Lifetime = (0.7f, 1.2f),
            Size = (0.3f, 0.65f),
            Spin = (-300, 300),
        };
}
