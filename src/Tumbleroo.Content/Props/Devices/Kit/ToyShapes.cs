/*
 * Adds compound shapes to a mesh under construction, as extensions that return the builder so that
 * calls chain. Most wrap their pieces in a group, where each At is measured from the group's
 * origin and places the shape that follows it, not the whole chain. Larger shapes reuse smaller
 * ones, as the trestle does rods and discs. Sizes are in world units unless a shape scales them by
 * its radius or size.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

/// <summary>Shapes that recur from one device to the next.</summary>
internal static class ToyShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A red block with slanting pale bands: the mark of what hurts.</summary>
        public MeshBuilder Striped(Vector3 size) =>
            mesh.Group(block =>
            {
                // The corner radius follows the smaller of width and height, so thin blocks keep
                // their form.
                block.RoundedBox(size, MathF.Min(size.Y, size.X) * 0.15f, Red);
                // Bands overshoot the block by 0.01 above and below, and by as much at front and
                // back through the extra depth, so their faces don't coincide with the red ones
                // and flicker. The lean is capped for low blocks: a height of 0.3 gives 0.1 rather
                // than 0.14.
                var (rise, lean) = (size.Y / 2 + 0.01f, MathF.Min(0.14f, size.Y / 3));
                foreach (var x in Scenery.Spread(-size.X / 2 + 0.05f, size.X / 2 - 0.05f, 0.6f))
                {
                    Vector2[] band =
                    [
                        new(-lean, -rise),
                        new(0.26f - lean, -rise),
                        new(0.26f + lean, rise),
                        new(lean, rise),
                    ];
                    // A band's outline is centred on 0.13, half its width of 0.26, so this shift
                    // centres it on x.
                    block.At(x - 0.13f, 0).Extrude(band, size.Z + 0.02f, Cream);
                }
            });

        /// <summary>Stands on the origin, in rings of two colours.</summary>
        public MeshBuilder Banded(float radius, float height, Color first, Color second, float band = 0.5f) =>
            mesh.Group(pole =>
            {
                // Rings are stretched or squeezed to fill the height exactly. A height of 1.2 with
                // bands of 0.5 rounds 2.4 to 2 rings of 0.6, and a very low pole still gets one.
                var count = Math.Max(1, Scalar.RoundToInt(height / band));
                for (var i = 0; i < count; i++)
                    pole.At(0, height * (i + 0.5f) / count)
                        .Cylinder(radius, height / count, i % 2 == 0 ? first : second);
            });

        /// <summary>Stands on the origin, with a foot and a knob.</summary>
        public MeshBuilder Post(float height, DevicePalette palette) =>
            mesh.Group(post =>
                post.At(0, height / 2)
                    .RoundedBox(
                        new(0.42f, height, 0.42f),
                        0.12f,
                        Paint.Gradient(palette.Frame.Darker(0.15f), palette.Frame)
                    )
                    .At(0, 0.18f)
                    .RoundedBox(new(0.8f, 0.36f, 0.7f), 0.1f, palette.Dark)
                    .At(0, height + 0.12f)
                    .Sphere(0.33f, palette.Trim)
            );

        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint) =>
            mesh.Tube([from, to], radius, paint);

        /// <summary>A cylinder that faces the camera.</summary>
        public MeshBuilder Disc(float radius, float depth, Paint paint) =>
            mesh.Turned(x: 90).Cylinder(radius, depth, paint, MathF.Min(radius, depth) * 0.2f);

        /// <summary>Two legs behind the track that meet at a pivot above it.</summary>
        public MeshBuilder Trestle(float height, float behind, float ahead, DevicePalette palette) =>
            mesh.Group(legs =>
                {
                    // Both distances are given as positive and measured from the pivot's x, so
                    // only the one behind is negated. A swing over a pit of 12 passes 5.2 and 8,
                    // which puts each foot 0.6 beyond the pit's edge.
                    foreach (var x in (float[])[-behind, ahead])
                        legs.Rod(new(x, 0, BEHIND), new(0, height, BEHIND), 0.2f, palette.Frame)
                            .At(x, 0.15f, BEHIND)
                            .RoundedBox(new(0.9f, 0.4f, 0.7f), 0.12f, palette.Dark);
                })
                .At(0, height, 0.3f)
                .Disc(0.2f, 3.6f, palette.Frame)
                .At(0, height, -1.5f)
                .Disc(0.42f, 0.3f, palette.Trim);

        public MeshBuilder SpikedBall(float radius) =>
            mesh.Group(ball =>
            {
                ball.Sphere(radius * 0.78f, Paint.Gradient(Red.Darker(0.2f), Red)).Detail(8);
                // Eight spikes ring the ball in the plane that faces the camera, 45 degrees apart.
                for (var i = 0; i < 8; i++)
                    Spike(ball, Rotations.Euler(0, 0, 45 * i).Rotate(Vector3.Up));
                // Four more lean towards negative z. The 22 degrees set them about midway between
                // spikes of the ring, and their direction has length 1, as Spike needs.
                for (var i = 0; i < 4; i++)
                    Spike(ball, Rotations.Euler(0, 0, 90 * i + 22).Rotate(new Vector3(0, 0.6f, -0.8f)));

                // The way must be a unit vector, since it also sets the distance from the centre.
                // At 0.7 of the radius, the cone starts inside the core, whose surface is at 0.78,
                // so no gap shows at its base.
                void Spike(MeshBuilder on, Vector3 way) =>
                    on.At(way * radius * 0.7f)
                        .Turned(Rotations.FromTo(Vector3.Up, way))
                        .Cone(radius * 0.22f, radius * 0.5f, Cream);
            });

        /// <summary>Points up, and faces the camera.</summary>
        public MeshBuilder Chevron(float size, Paint paint) =>
            mesh.Scaled(size, size, 1)
                .Extrude(
                    [new(-1, -0.6f), new(0, 0.05f), new(1, -0.6f), new(1, 0), new(0, 0.65f), new(-1, 0)],
                    0.1f,
                    paint
                );
    }
}
