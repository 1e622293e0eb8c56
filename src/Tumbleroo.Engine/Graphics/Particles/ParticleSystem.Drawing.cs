/*
 * Draws the live particles, each as a quad turned to the view or, when Mesh is set, as a tumbling
 * copy of it. Submit works out what they share once, then derives each one's size, place and
 * colour from its age, storing nothing back. Wander, ColorAt and SpriteOf supply those values, and
 * Axes turns rotation and stretch into the quad's sides.
 */
using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

public sealed partial class ParticleSystem
{
    protected internal override void Submit(DrawList list)
    {
        if (particles.Count == 0)
            return;

        var emitter = Transform.DrawnMatrix;
        var toWorld = FollowsEmitter ? emitter : Matrix4x4.Identity;
        var scale = emitter.Y.Length();
        // One sprite resolution serves the whole system, measured from the largest starting size
        // at the emitter's distance.
        var pixels = Size.Max * scale * list.View.PixelsPerUnit(emitter.Translation);

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1);
            var center = Vector3.Transform(particle.Position + Wander(particle), toWorld);
            var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch;
            if (!list.View.Sees(Bounds.Around(center, new Vector3(size) + Vector3.Abs(streak))))
                continue;

            var color = particle.Color * ColorAt(life) * Tint;
            if (Mesh is not null)
            {
                var tumble = Rotations.Euler(particle.Degrees, particle.Seed * 360, particle.Degrees);
                var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(tumble);
                list.AddMesh(
                    Mesh,
                    matrix with
                    {
                        Translation = center,
                    },
                    new MeshLook(Material.Toon, color, SortOrder: SortOrder)
                );
                continue;
            }

            // All are sorted by the emitter's position, which keeps them together in one call.
            var (right, up) = Axes(list.View, particle.Degrees, size, streak);
            var region = SpriteOf(particle).ResolveForHeight(pixels);
            var quad = list.AddQuads(1, Material, region.Texture, SortOrder, emitter.Translation);
            DrawList.FillQuad(quad, center, right, up, region.Uv, color, Glow);
        }
    }

    /// <summary>
    /// Returns half sides. A streak that shows on screen overrides the rotation, and the quad's
    /// right side lies along it: size 0.2 with a streak of 0.6 gives a half length of 0.4 and a
    /// half width of 0.1.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Axes(in CameraView view, float degrees, float size, Vector3 streak)
    {
        var onScreen = new Vector2(Vector3.Dot(streak, view.Right), Vector3.Dot(streak, view.Up));
        var length = onScreen.Length();
        var (sin, cos) = length > 1e-4f ? (onScreen.Y / length, onScreen.X / length) : float.SinCosPi(degrees / 180);
        return (
            (view.Right * cos + view.Up * sin) * (size + length) / 2,
            (view.Up * cos - view.Right * sin) * size / 2
        );
    }

    /// <summary>
    /// Shifts the drawn place alone, so Move and the cage work on the unswayed Position. The sway
    /// grows in over the first half second, so a particle appears where it was emitted.
    /// </summary>
    private Vector3 Wander(in Particle particle)
    {
        if (Flutter == 0)
            return Vector3.Zero;
        var phase = particle.Seed * 100 + particle.Age * (2 + particle.Seed * 2);
        return new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.7f) / 2, 0)
            * Flutter
            * Scalar.Clamp01(particle.Age * 2);
    }

    private Color ColorAt(float life)
    {
        if (ColorOverLife.Length < 2)
            return ColorOverLife is [var only] ? only : Color.White;
        var place = Scalar.Clamp01(life) * (ColorOverLife.Length - 1);
        // The limit keeps index + 1 in range at life 1. With three colours, life 0.75 gives place
        // 1.5, halfway from the second to the third.
        var index = Math.Min((int)place, ColorOverLife.Length - 2);
        return Color.Lerp(ColorOverLife[index], ColorOverLife[index + 1], place - index);
    }

    private Sprite SpriteOf(in Particle particle) =>
        Frames.Length == 0
            ? Sprite
            : Frames[(int)(particle.Seed * Frames.Length + particle.Age * FramesPerSecond) % Frames.Length];
}
