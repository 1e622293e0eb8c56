/*
 * Builds the spear, the carved head it flies from and the dragon's fireball. LauncherWords adds
 * the harmful colliders and hands the projectiles to their traps. The two projectiles face
 * different ways: the spear points along -x, while the fireball drags its tail towards -z and so
 * flies along +z, and each trap is turned to suit. The spear's trail starts switched off, but the
 * fireball's jet plays from the start.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class ThrowerModels
{
    /// <summary>It points left, with its tip just ahead of the origin.</summary>
    public static RigidModel Spear() =>
        Model(
            Part(mesh =>
                mesh.Turned(z: 90)
                    .Group(spear =>
                    {
                        // Built upright along y; the quarter turn about z then lays it down
                        // pointing left.
                        spear.At(0, -2).Banded(0.1f, 1.9f, Red, Cream, 0.32f).At(0, -0.2f).Cone(0.3f, 0.75f, Steel);
                        spear.Mirrored(side =>
                            side.At(0.2f, -1.9f).Turned(z: 28).Ellipsoid(new(0.13f, 0.36f, 0.05f), Red)
                        );
                    })
            ),
            new TrailRenderer
            {
                Width = 0.3f,
                Lifetime = 0.15f,
                Color = Cream.WithAlpha(0.7f),
                IsEmitting = false,
            }.At(2, 0)
        );

    /// <summary>A scowling head in the wall, in profile, whose open mouth is at the origin.</summary>
    public static MeshRenderer Idol(DevicePalette palette) =>
        Fixed(mesh =>
        {
            // The details below add a little to this depth, so they stand out of both side faces
            // of the head instead of lying in the same plane. The eye, 0.16 deeper, shows by 0.08
            // on either side, and the pupil by 0.13.
            const float DEPTH = Solid.DEPTH + 0.7f;
            mesh.At(1.2f, 0.05f).RoundedBox(new(2.3f, 2.05f, DEPTH), 0.2f, palette.Frame);
            mesh.At(0.4f, -0.2f).RoundedBox(new(0.9f, 0.7f, DEPTH + 0.06f), 0.2f, Ink);
            mesh.At(0.35f, -0.68f).Striped(new(1.3f, 0.36f, DEPTH + 0.16f));
            mesh.At(0.3f, 0.28f).Striped(new(1.3f, 0.3f, DEPTH + 0.16f));
            mesh.At(1.35f, 0.52f).Disc(0.34f, DEPTH + 0.16f, Cream).At(1.25f, 0.5f).Disc(0.17f, DEPTH + 0.26f, Red);
            // The turn lowers the end nearer the mouth, which makes the scowl.
            mesh.At(1.35f, 0.85f).Turned(z: 16).RoundedBox(new(0.95f, 0.2f, DEPTH + 0.3f), 0.06f, palette.Dark);
            mesh.At(1.3f, 1, BEHIND)
                .Group(crest =>
                {
                    // Feathers fan out from -56 to 56 degrees. Testing for 0 works for negative
                    // numbers too, where -1 % 2 is -1, so the colours run red, cream, red, cream,
                    // red.
                    for (var i = -2; i <= 2; i++)
                        crest
                            .Turned(z: 28 * i)
                            .Group(feather =>
                                feather.At(0, 1.1f).Ellipsoid(new(0.3f, 0.9f, 0.12f), i % 2 == 0 ? Red : Cream)
                            );
                    crest.Dome(0.7f, palette.Trim);
                });
            mesh.At(1.85f, -0.4f).Disc(0.26f, DEPTH + 0.16f, palette.Trim);
        });

    public static RigidModel Fireball() =>
        Model(
            Part(mesh =>
                mesh.Sphere(0.65f, new Paint(Red, Gold, 1))
                    .At(0, 0, -0.3f)
                    .Turned(x: -90)
                    .Cone(0.56f, 1.1f, new Paint(Orange, Red, 1))
            ),
            DeviceParticles.Jet(StockSprites.Puff, 50, 1.5f, 1, 0.5f, Red, Orange, Gold).Lasting(0.35f).Playing()
        );
}
