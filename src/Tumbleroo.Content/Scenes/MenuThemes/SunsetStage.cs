/*
 * Builds a seaside stage at dusk for the 3D main menu and hands it to ThemeStages.Build, which
 * adds the pedestals and the camera's angles. The helpers lay out a boardwalk on sand, a sea that
 * starts where the sand ends, palms, lamps with a string of bulbs between them, and a horizon. A
 * generator with a fixed seed goes to the sea first and then to the horizon, so the scatter
 * repeats and a new draw in the sea moves the islands. The left palms and lamp form one group,
 * which ThemeStages also lists for disabling.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Scenes;

/// <summary>A boardwalk over the sea at sundown: string lights, palms against the glow and islands on the horizon.</summary>
internal static class SunsetStage
{
    private static readonly Color plank = Color.Hex(0xC98A52);
    private static readonly Color sand = Color.Hex(0xFFC98A);
    private static readonly Color sea = Color.Hex(0xC2448F);
    private static readonly Color shine = Color.Hex(0xFF9A6B);
    private static readonly Color dusk = Color.Hex(0x5A2B7A);

    public static MainMenu3DSceneController Build()
    {
        // Only the sea and the horizon take this generator; palms and lamps are placed by hand, so
        // they stay put if the seed changes.
        var random = new Random(7);
        // These stand opposite the right-hand palms and lamp in the scenery list below. The x
        // positions mirror them, while the leans differ a little so that the sides do not look
        // copied.
        var left = new SceneObject("Left shore", Palm(-8, 3, -0.8f, 4.4f), Palm(-11.5f, 8, 1.2f, 5.6f), Lamp(-6.8f, 5));
        return ThemeStages.Build(
            MenuThemes.SUNSET,
            new Atmosphere
            {
                ToSun = new(-0.3f, 0.35f, -0.9f),
                SunColor = new(0.34f, 0.22f, 0.12f),
                Ambient = new(0.74f, 0.62f, 0.78f),
                AmbientSky = new(0.8f, 0.62f, 0.78f),
                AmbientEquator = new(0.78f, 0.6f, 0.72f),
                AmbientGround = new(0.6f, 0.46f, 0.66f),
                SkyTop = Color.Hex(0x6A3FB8),
                SkyMiddle = Color.Hex(0xFF7A59),
                SkyBottom = Color.Hex(0xFFC15E),
                HazeColor = Color.Hex(0xFF9E7A),
                HazeStart = 10,
                HazeEnd = 110,
                HazeStrength = 0.65f,
            },
            Paint.Gradient(Color.Hex(0x7A3F9E), Color.Hex(0xB25BFF)),
            Paint.Glowing(Color.Hex(0xFFD23F), 0.3f),
            [
                Boardwalk(),
                Sea(random),
                Palm(8, 3, 0.9f, 4.4f),
                Palm(11.5f, 8, -1.4f, 5.6f),
                Lamp(6.8f, 5),
                Lights(),
                Horizon(random),
            ],
            [left]
        );
    }

    /// <summary>Planks from the front of the view to the water, with a beach on either side.</summary>
    private static SceneObject Boardwalk() =>
        Still(mesh =>
            {
                // The sand's top lies at -0.1, a little under the planks, and its front-to-back
                // extent of 14 ends at z 7, where the sea begins.
                mesh.At(0, -0.6f, 0).Box(new(90, 1, 14), Paint.Gradient(sand.Darker(0.2f), sand));
                // Planks 0.78 deep at steps of 0.85 leave gaps of 0.07. They run from about z -5.9
                // to 5.9, and each third one, from the first, is darker.
                for (var board = 0; board < 14; board++)
                    mesh.At(0, 0.02f, -5.5f + 0.85f * board)
                        .Box(new(15, 0.12f, 0.78f), board % 3 == 0 ? plank.Darker(0.08f) : plank);
                mesh.Mirrored(side =>
                {
                    side.At(7.6f, 0.16f, 0.5f).Box(new(0.2f, 0.22f, 12), plank.Darker(0.25f));
                    // The step of 2 stops at z 5, so a side gets six posts. They are 1.1 high and
                    // stand on y 0, which brings their tops to the cream rail.
                    for (var z = -5; z <= 6; z += 2)
                        side.At(7.6f, 0.55f, z).Cylinder(0.16f, 1.1f, plank.Darker(0.3f));
                    side.At(7.6f, 1.1f, 0.5f).Box(new(0.14f, 0.12f, 12), Cream);
                });
            })
            .Named("Boardwalk")
            .SceneObject;

    private static SceneObject Sea(Random random) =>
        Still(mesh =>
            {
                // The surface is at -0.2, and z runs from 7, the edge of the sand, to 113, past
                // the sun's centre.
                mesh.At(0, -0.3f, 60).Box(new(260, 0.2f, 106), Paint.Gradient(sea, shine));
                // The glints span -0.19 to -0.15, so they clear the water's surface at -0.2 and
                // are not swallowed by it.
                for (var i = 0; i < 26; i++)
                    mesh.At(random.Between(-30, 30), -0.17f, random.Between(10, 60))
                        .Box(new(random.Between(1.5f, 4), 0.04f, 0.12f), Paint.Glowing(Color.Hex(0xFFD9A0), 0.6f));
            })
            .Named("Sea")
            .SceneObject;

    /// <summary>
    /// Lean comes before height here, but JunglePlants.Palm takes height first. Both are floats, so
    /// the compiler would not notice a swap.
    /// </summary>
    private static MeshRenderer Palm(float x, float z, float lean, float height) =>
        Still(mesh => JunglePlants.Palm(mesh, height, lean, Color.Hex(0x2F9E6A))).At(x, 0, z);

    private static MeshRenderer Lamp(float x, float z) =>
        Still(mesh =>
                mesh.Detail(10)
                    .Cone(0.22f, 0.4f, dusk, 0.14f)
                    .At(0, 2.2f)
                    .Cylinder(0.07f, 4.2f, dusk)
                    .At(0, 4.4f)
                    .Sphere(0.3f, Paint.Glowing(Color.Hex(0xFFE08A)))
            )
            .At(x, 0, z);

    /// <summary>A string of bulbs that sags from one lamp to the other, high over the pedestals.</summary>
    private static SceneObject Lights() =>
        Still(mesh =>
            {
                // The ends must match the lamps' places, x -6.8 and 6.8 at z 5, and the height of
                // 4.3 falls inside their glowing balls, centred at 4.4. Move a lamp and this line
                // has to move too.
                var line = Contours.Bend(new(-6.8f, 4.3f, 5), new(0, 3.1f, 5), new(6.8f, 4.3f, 5), 14);
                mesh.Group(cord => cord.Detail(4).Tube(line, 0.03f, dusk));
                // The first and last points are skipped because the lamps' own balls are there. A
                // bulb hangs by its radius, 0.15, so that its top touches the cord. The colours
                // cycle through the first four of Festive, which must hold at least that many.
                for (var i = 1; i < line.Length - 1; i++)
                    mesh.Detail(8).At(line[i] + Vector3.Down * 0.15f).Sphere(0.15f, Paint.Glowing(Festive[i % 4]));
            })
            .Named("Lights")
            .SceneObject;

    /// <summary>The low sun, and islands in two depths that pale into the glow.</summary>
    private static SceneObject Horizon(Random random) =>
        new(
            "Horizon",
            Still(mesh => mesh.Detail(48).Sphere(9, Paint.Glowing(Color.Hex(0xFFE07A)))).At(-12, 3, 110),
            Still(mesh =>
                {
                    // Steps of 18 to 30 across 160 units give 6 to 9 islands a row. Even the
                    // smallest, of radius 6 and height scale 0.3, rises to 0.8 from its centre at
                    // -1, so none is lost under the sea.
                    foreach (var (depth, colour) in new[] { (55f, Color.Hex(0x8A3F8E)), (80f, Color.Hex(0xB8578E)) })
                    {
                        for (var x = -80f; x < 80; x += random.Between(18, 30))
                            mesh.Detail(20)
                                .At(x, -1, depth)
                                .Scaled(1, random.Between(0.3f, 0.55f), 0.4f)
                                .Sphere(random.Between(6, 11), colour);
                    }
                    // The clouds go into the same mesh as the islands, so they share its object
                    // and its name. Their places are drawn after the islands, from the same
                    // generator.
                    for (var i = 0; i < 5; i++)
                        mesh.At(random.Between(-40, 40), random.Between(12, 20), random.Between(70, 95))
                            .Group(cloud => Cloud(cloud, Paint.Glowing(Color.Hex(0xFFB8A0), 0.5f), random));
                })
                .Named("Islands")
        );
}
