/*
 * Builds the particle systems for running, jumping, splashing and speeding. Each call returns a
 * fresh system without a parent, and Build decides where it hangs. Dust and Streaks loop, while
 * PuffRing and Spray give a single burst, which Ripples turns into a steady stream by way of
 * Looping.
 */
namespace Tumbleroo.Content.Cast;

// What feet and speed throw up.
public static partial class RacerEffects
{
    private static readonly Color sand = Color.Hex(0xF2C879);
    private static readonly Color water = Color.Hex(0xB8F0FF);

    /// <summary>
    /// The offset is part of the effect, slightly up and behind the racer, so callers only choose a
    /// parent. The alpha is replaced here, whatever the given colour had.
    /// </summary>
    private static ParticleSystem Dust(Color color, float rate) =>
        new ParticleSystem
        {
            Loops = true,
            Rate = rate,
            Shape = EmitterShape.Cone(50, 0.15f),
            Sprite = StockSprites.Puff,
            Speed = (0.5f, 1.6f),
            Lifetime = (0.25f, 0.42f),
            Size = (0.45f, 0.8f),
            Rotation = (0, 360),
            Spin = (-120, 120),
            StartColor = color.WithAlpha(0.85f),
        }.At(0, 0.15f, -0.3f);

    /// <summary>Spreads in its own xy plane, which is laid on whatever was jumped from.</summary>
    private static ParticleSystem PuffRing(Color color) =>
        new()
        {
            Duration = 0.1f,
            Bursts = [new(11)],
            Shape = EmitterShape.Circle(0.3f),
            Sprite = StockSprites.Puff,
            Speed = (4, 6),
            Drag = 5,
            Lifetime = (0.3f, 0.42f),
            Size = (0.5f, 0.75f),
            Rotation = (0, 360),
            StartColor = color,
        };

    private static ParticleSystem Spray(Color color, Sprite sprite) =>
        new()
        {
            Duration = 0.1f,
            Bursts = [new(18)],
            Shape = EmitterShape.Cone(35, 0.5f),
            Sprite = sprite,
            Speed = (4, 8),
            Gravity = 22,
            Size = (0.25f, 0.55f),
            Palette = [color, color.Lighter(0.5f)],
        };

    /// <summary>
    /// Looping empties the burst list, so the 18 drops of a splash give way to 26 a second. The
    /// white dust hangs from the drops and moves with them.
    /// </summary>
    private static ParticleSystem Ripples() =>
        Looping(Spray(water, StockSprites.Dot), rate: 26).Holding(Dust(Color.White, rate: 14));

    /// <summary>
    /// The turn lays the box's 1.9 extent along the parent's y axis and its 0.6 extent along z.
    /// </summary>
    private static ParticleSystem Streaks(Color color) =>
        new ParticleSystem
        {
            Loops = true,
            Rate = 110,
            Shape = EmitterShape.Box(new(1, 0.6f, 1.9f)),
            Speed = (8, 13),
            Lifetime = 0.36f,
            Size = (0.16f, 0.3f),
            Stretch = 0.14f,
            StartColor = color,
            ColorOverLife = fadingOut,
            FollowsEmitter = true,
        }.Turned(x: -90);
}
