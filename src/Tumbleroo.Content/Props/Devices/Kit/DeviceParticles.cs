/*
 * Builds particle systems in two sorts: single bursts, which emit once within a tenth of a second,
 * and loops, which emit at a given rate. Each factory returns a new system, so callers may adjust
 * theirs freely. The extensions at the end change the system they are given and return it, so they
 * chain onto a factory call.
 */
namespace Tumbleroo.Content.Props;

/// <summary>The few kinds of particles that devices give off.</summary>
internal static class DeviceParticles
{
    /// <summary>
    /// The given speed is the upper limit and half of it the lower, so the default 9 throws stars
    /// at 4.5 to 9. Drag then slows them.
    /// </summary>
    public static ParticleSystem Stars(Color color, int count = 14, float speed = 9) =>
        new()
        {
            Duration = 0.1f,
            Bursts = [new(count)],
            Shape = EmitterShape.Circle(0.5f),
            Speed = (speed / 2, speed),
            Drag = 3,
            Lifetime = (0.35f, 0.6f),
            Size = (0.35f, 0.7f),
            Spin = (-240, 240),
            Frames = [StockSprites.Star, StockSprites.Sparkle],
            Palette = [color, color.Lighter(0.6f)],
        };

    public static ParticleSystem Puffs(params Color[] colors) =>
        new()
        {
            Duration = 0.1f,
            Bursts = [new(14)],
            Shape = EmitterShape.Sphere(0.5f),
            Speed = (2, 7),
            Drag = 4,
            Lifetime = (0.35f, 0.6f),
            Size = (0.9f, 1.6f),
            Rotation = (0, 360),
            Sprite = StockSprites.Puff,
            Palette = colors,
        };

    /// <summary>A steady stream up the emitter's y, whose particles live for about a second unless that is scaled.</summary>
    public static ParticleSystem Jet(
        Sprite sprite,
        float rate,
        float speed,
        float size,
        float width,
        params Color[] colors
    ) =>
        new()
        {
            Loops = true,
            Rate = rate,
            Shape = EmitterShape.Box(new(width, 0.1f, width), degrees: 3),
            Speed = (speed * 0.9f, speed),
            Lifetime = (0.85f, 1),
            Size = (size * 0.6f, size),
            Rotation = (0, 360),
            Sprite = sprite,
            Palette = colors,
        };

    /// <summary>
    /// The caller picks the shape, since sparks may come from a point or along an edge. Gravity
    /// bends their short flight.
    /// </summary>
    public static ParticleSystem Sparks(float rate, EmitterShape shape, params Color[] colors) =>
        new()
        {
            Loops = true,
            Rate = rate,
            Shape = shape,
            Speed = (3, 9),
            Gravity = 14,
            Lifetime = (0.15f, 0.35f),
            Size = (0.1f, 0.2f),
            Stretch = 0.05f,
            Glow = 0.3f,
            Palette = colors,
        };

    /// <summary>
    /// The value multiplies the lifetime range already set, so it means seconds only for a jet: 2
    /// gives a jet 1.7 to 2 seconds, but stars 0.7 to 1.2.
    /// </summary>
    public static ParticleSystem Lasting(this ParticleSystem system, float seconds)
    {
        system.LifetimeScale = seconds;
        return system;
    }

    public static ParticleSystem Playing(this ParticleSystem system)
    {
        system.PlaysOnEnable = true;
        return system;
    }
}
