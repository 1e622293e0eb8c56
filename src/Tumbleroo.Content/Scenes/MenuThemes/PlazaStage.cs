/*
 * Builds a sunlit meadow stage for the 3D main menu and hands it to ThemeStages.Build, which adds
 * the pedestals and the camera's angles. Ground, tufts, gate, groves, hills and sky come from
 * helpers that shape meshes in code. One generator with a fixed seed is passed through them, so
 * the scattered pieces repeat from run to run, and an extra draw in one helper shifts what the
 * later ones get. The left grove is passed on its own, because ThemeStages also lists it among the
 * objects to disable.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Scenes;

/// <summary>The starting line on a meadow at noon: a gate with a chequered banner, bunting, trees and rolling hills.</summary>
internal static class PlazaStage
{
    /// <summary>
    /// Not only the ground uses this green: it also colours the lighter lobes of trees and bushes
    /// and two thirds of the tufts, so a change here shows in all of them.
    /// </summary>
    private static readonly Color lawn = Color.Hex(0x5BD65B);
    private static readonly Color meadow = Color.Hex(0x3A9B3A);
    private static readonly Color foliage = Color.Hex(0x2FB85A);
    private static readonly Color post = Color.Hex(0xFF4D5E);

    public static MainMenu3DSceneController Build()
    {
        var random = new Random(4);
        var left = Grove(random, -1).Named("Left grove");
        return ThemeStages.Build(
            MenuThemes.PLAZA,
            new Atmosphere
            {
                SkyTop = Color.Hex(0x2E86F0),
                SkyMiddle = Color.Hex(0x7FD4FF),
                SkyBottom = Color.Hex(0xE6F8FF),
                HazeColor = Color.Hex(0xBDE8FF),
                HazeStart = 8,
                HazeEnd = 90,
                HazeStrength = 0.7f,
            },
            Paint.Gradient(Color.Hex(0xD9CDB4), Cream),
            Paint.Glowing(Gold, 0.2f),
            [Ground(), Tufts(random), Gate(), Grove(random, 1).Named("Right grove"), Hills(random), Sky(random)],
            [left]
        );
    }

    private static SceneObject Ground() =>
        Still(mesh =>
            {
                // The box is 1 high and centred at -0.5, which puts its top at y 0, the level on
                // which the other pieces stand. Its depth of 80 around z 30 runs from -10 to 70,
                // under the furthest row of hills.
                mesh.At(0, -0.5f, 30).Box(new(160, 1, 80), Paint.Gradient(meadow, lawn));
                // The track is round but squeezed to 0.45 in depth, so a radius of 6.4 reaches
                // only 2.88 along z. The layers rise from 0.01 to 0.02 to 0.035, since surfaces at
                // one height would flicker through each other.
                mesh.Detail(48).At(0, 0.01f, 0.2f).Scaled(1, 1, 0.45f).Cylinder(6.4f, 0.02f, Color.Hex(0xFF8C5A));
                mesh.Detail(48).At(0, 0.02f, 0.2f).Scaled(1, 1, 0.45f).Cylinder(5.9f, 0.02f, Color.Hex(0xFFA77A));
                // The five rings have radii from 2.7 (lane -2) to 4.9 (lane 2), which keeps them
                // inside the inner disc's 5.9.
                for (var lane = -2; lane <= 2; lane++)
                    mesh.At(0, 0.035f, 0.2f).Scaled(1, 1, 0.45f).Torus(3.8f + 0.55f * lane, 0.03f, Color.White);
            })
            .Named("Ground")
            .SceneObject;

    /// <summary>Tufts and daisies at the front corners, so that the lawn does not run out bare under the menu.</summary>
    private static SceneObject Tufts(Random random) =>
        Still(mesh =>
            {
                for (var i = 0; i < 18; i++)
                {
                    // Even tufts go left and odd ones right, nine to a side, and x starts at 3.2
                    // so that the middle stays clear.
                    var side = i % 2 == 0 ? -1 : 1;
                    var at = new Vector3(side * random.Between(3.2f, 8), 0, random.Between(-4, -1.5f));
                    mesh.Detail(8)
                        .At(at)
                        .Scaled(1, 0.6f, 1)
                        .Sphere(random.Between(0.3f, 0.5f), i % 3 == 0 ? foliage : lawn);
                    // The daisy is set from its tuft's position, up and toward the front. The
                    // remainder wraps the index, so the palette may be shorter than the 18 tufts.
                    mesh.Detail(8).At(at + new Vector3(0.4f, 0.25f, -0.3f)).Sphere(0.09f, Festive[i % Festive.Length]);
                }
            })
            .Named("Tufts")
            .SceneObject;

    /// <summary>Two striped posts and a banner of chequers, behind the pedestals.</summary>
    private static SceneObject Gate() =>
        Still(mesh =>
            {
                mesh.Mirrored(side =>
                {
                    side.At(5.6f, 0.2f, 7).Cylinder(0.5f, 0.4f, Violet, 0.1f);
                    // Bands are 0.75 high and 0.75 apart, so they meet without gaps: centres run
                    // from 0.7 to 4.45 and the top lies at 4.825, just inside the gold ball.
                    // Change the step and the height together.
                    for (var band = 0; band < 6; band++)
                        side.At(5.6f, 0.7f + 0.75f * band, 7).Cylinder(0.3f, 0.75f, band % 2 == 0 ? post : Cream);
                    side.At(5.6f, 5.15f, 7).Sphere(0.42f, Gold);
                });
                mesh.At(0, 4.3f, 7).RoundedBox(new(11.6f, 1.4f, 0.4f), 0.2f, Cream);
                for (var i = 0; i < 36; i++)
                {
                    // The quotient is the row and the remainder the column, giving two rows of 18.
                    // For i = 19 that is row 1, column 1: the sum is even, so the square is Ink,
                    // at x -4.5 and y 4.6. At z 6.78 the squares lie just in front of the board's
                    // face at 6.8.
                    var (row, column) = Math.DivRem(i, 18);
                    mesh.At(-5.1f + 0.6f * column, 4f + 0.6f * row, 6.78f)
                        .Quad(0.6f, 0.6f, (row + column) % 2 == 0 ? Ink : Color.White);
                }
                mesh.At(0, 5.4f, 6.9f).Extrude(Contours.Star(5, 0.75f, 0.36f), 0.25f, Paint.Glowing(Gold, 0.4f), 0.08f);
                mesh.Group(line => Signs.Bunting(line, new(-5.6f, 3.4f, 7), new(-12, 3.2f, 9)));
                mesh.Group(line => Signs.Bunting(line, new(5.6f, 3.4f, 7), new(12, 3.2f, 9)));
            })
            .Named("Gate")
            .SceneObject;

    /// <summary>
    /// Side is -1 for left or 1 for right and multiplies only the x of each plant, so the shapes
    /// themselves are not flipped. The tuples hold x, z and scale: with side -1 the first tree
    /// stands at x -9.5, z 1.5, at 1.1 times its size.
    /// </summary>
    private static SceneObject Grove(Random random, int side) =>
        new(
            "Grove",
            [
                .. new[] { (9.5f, 1.5f, 1.1f), (12.5f, 5, 1.4f), (8, 9, 1.2f), (15, 10, 1.6f) }.Select(spot =>
                    Still(mesh =>
                            mesh.At(0, -0.3f)
                                .Cone(0.3f, 2.4f, Color.Hex(0x8A5434), 0.18f)
                                .At(0, 2.9f)
                                .Sphere(1.15f, foliage)
                                .Mirrored(half => half.At(0.8f, 2.3f, -0.15f).Sphere(0.78f, lawn))
                        )
                        .At(side * spot.Item1, 0, spot.Item2)
                        .Scaled(spot.Item3)
                ),
                Still(mesh =>
                        mesh.At(0, 0.35f)
                            .Sphere(0.75f, foliage)
                            .Mirrored(half => half.At(0.7f, 0.2f).Sphere(0.55f, lawn))
                            .At(-0.3f, 0.9f, -0.6f)
                            .Sphere(0.14f, Pink)
                            .At(0.35f, 0.75f, -0.62f)
                            .Sphere(0.14f, Gold)
                    )
                    .At(side * 7.2f, 0, -0.8f),
            ]
        );

    /// <summary>Three rows of hills, each further, larger and paler.</summary>
    private static SceneObject Hills(Random random) =>
        Still(mesh =>
            {
                foreach (
                    var (depth, colour) in new[]
                    {
                        (22f, Color.Hex(0x4CC04C)),
                        (38f, Color.Hex(0x62C46E)),
                        (58f, Color.Hex(0x7CC98A)),
                    }
                )
                {
                    // A random step of 12 to 18 across 140 units gives 8 to 12 hills in a row. The
                    // radius grows with depth: the factor is about 1.23 at 22 and 2.43 at 58, so
                    // the far row still rises behind the near one. Centres at y -1 sink the
                    // flattened spheres' lower halves into the ground.
                    for (var x = -70f; x < 70; x += random.Between(12, 18))
                        mesh.Detail(24)
                            .At(x, -1, depth + random.Between(-3, 3))
                            .Scaled(1, random.Between(0.35f, 0.6f), 0.6f)
                            .Sphere(random.Between(8, 12) * (depth / 30 + 0.5f), colour);
                }
            })
            .Named("Hills")
            .SceneObject;

    private static SceneObject Sky(Random random) =>
        new(
            "Sky",
            [
                Still(mesh => mesh.Detail(32).Sphere(3.2f, Paint.Glowing(Gold, 0.9f))).At(22, 21, 80),
                .. new[]
                {
                    new Vector3(-24, 15, 70),
                    new Vector3(6, 19, 85),
                    new Vector3(34, 12, 75),
                    new Vector3(-46, 20, 90),
                }.Select(at =>
                    Still(mesh => Cloud(mesh, Paint.Glowing(Color.White, 0.5f), random)).At(at).Scaled(1.8f)
                ),
            ]
        );
}
