/*
 * Supplies the particle effects that items are dressed with. Shower, Billow and Ring give off one
 * burst and allow just as many particles as it holds, while Stream goes on for as long as it is
 * shown. Stream plays when enabled, but the bursts do not ask to, so a caller either sets them off
 * itself or passes them through OnShow. Callers may still change a system after getting it, as the
 * clouds do with shape and speed.
 */
using Tumbleroo.Content.Kit;

namespace Tumbleroo.Content.Props;

internal static class ItemParticles
{
    /// <summary>
    /// Opaque as it stands; callers thin it with WithAlpha.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0x6E6488);
    public static readonly Color Flame = Color.Hex(0xFFF3B0);

    /// <summary>So that the puffs of a ball can be told apart.</summary>
    private static readonly Color[] shades = [Color.White, Color.White, Color.Hex(0xF0DCE4), Color.Hex(0xE0B8C8)];

    /// <summary>
    /// Pairs of a share of the lifetime and a share of the size. A puff is full at a quarter of its
    /// life and shrinks to nothing, so it does not vanish at a visible size.
    /// </summary>
    private static readonly Curve swelling = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.7f, 0.9f), (1, 0));
    /// <summary>
    /// Quick at first, then slower: 85 percent of the width by 0.4 of the life. It ends at full
    /// size because the ring fades out by colour instead.
    /// </summary>
    private static readonly Curve spreading = Curve.Smooth((0, 0.2f), (0.4f, 0.85f), (1, 1));

    /// <summary>Bits that fly out once, and fall.</summary>
    public static ParticleSystem Shower(int count, Sprite sprite, float speed, params Color[] colors) =>
        new()
        {
            Bursts = [new(count)],
            MaxParticles = count,
            Sprite = sprite,
            Palette = colors,
            Speed = (speed / 2, speed),
            Gravity = 14,
            Drag = 1.5f,
            Lifetime = (0.45f, 0.8f),
            Size = (0.25f, 0.5f),
            Rotation = (0, 360),
            Spin = (-500, 500),
        };

    /// <summary>A ball of puffs that goes through the colours.</summary>
    public static ParticleSystem Billow(int count, float radius, float seconds, params Color[] colors) =>
        new()
        {
            Bursts = [new(count)],
            MaxParticles = count,
            Sprite = StockSprites.Puff,
            ColorOverLife = colors,
            Palette = shades,
            SizeOverLife = swelling,
            Shape = EmitterShape.Sphere(radius * 0.3f),
            Speed = (radius, radius * 3.2f),
            Drag = 6,
            Gravity = -3,
            Lifetime = (seconds * 0.6f, seconds),
            Size = (radius * 0.6f, radius),
            Rotation = (0, 360),
            Spin = (-90, 90),
        };

    /// <summary>
    /// Size is a width, hence twice the radius: a ring of radius 3 ends 6 wide. It neither moves
    /// nor varies, so it marks that reach exactly.
    /// </summary>
    public static ParticleSystem Ring(float radius, Color color) =>
        new()
        {
            Bursts = [new(1)],
            MaxParticles = 1,
            Sprite = StockSprites.Ring,
            ColorOverLife = [color, color, color.WithAlpha(0)],
            SizeOverLife = spreading,
            Speed = 0,
            Lifetime = 0.3f,
            Size = 2 * radius,
        };

    /// <summary>
    /// Stream's limit follows from rate and lifetime: 70 * 0.45 is 31.5, cut to 31, and 2 to spare
    /// make 33.
    /// </summary>
    public static ParticleSystem Exhaust(float size) =>
        Stream(70, StockSprites.Puff, size, 0.45f, Flame, Palette.Orange, Color.White, Color.White.WithAlpha(0));

    public static ParticleSystem Fuse() => Stream(40, StockSprites.Sparkle, 0.55f, 0.25f, Flame, Palette.Orange);

    /// <summary>What something leaves behind it for as long as it is shown.</summary>
    public static ParticleSystem Stream(float rate, Sprite sprite, float size, float seconds, params Color[] colors) =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = rate,
            MaxParticles = (int)(rate * seconds) + 2,
            Sprite = sprite,
            ColorOverLife = colors,
            Speed = (0.3f, 1.2f),
            Lifetime = (seconds * 0.7f, seconds),
            Size = (size * 0.7f, size),
            Rotation = (0, 360),
        };

    /// <summary>An inactive object that sets them all off when it is shown.</summary>
    public static SceneObject OnShow(params ParticleSystem[] systems)
    {
        // Set here and not in the factories, so that the same bursts can also serve owners who
        // start them by hand.
        foreach (var system in systems)
            system.PlaysOnEnable = true;
        // Has to start inactive, or the effects would go off as soon as the item appeared.
        return new SceneObject("Effects", systems).Inactive();
    }
}
