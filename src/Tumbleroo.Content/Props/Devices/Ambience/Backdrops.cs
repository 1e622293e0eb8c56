/*
 * Builds waterfalls, bands of clouds, balloons and water slides. Each method returns one node with
 * its meshes and its settings, and leaves the motion to the component that it sets up. Waterfall
 * and Chute also call a build step on that component or its sheet, which has to wait until the
 * sizes and tiles are set. Clouds scatters with a seeded random, while the others follow from
 * their arguments alone.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

/// <summary>Moving scenery that stands behind the track.</summary>
public static class Backdrops
{
    private const float CLOUD_SPACING = 22;
    /// <summary>
    /// How far one tile takes the slide along. Tiles lie at 45 degrees and need about 1.414 times
    /// this length to meet; the 1.45 used below makes them 2.9 long instead of 2.83, so that they
    /// overlap a little.
    /// </summary>
    private const float CHUTE_TILE = 2;

    /// <summary>Stands on the origin.</summary>
    /// <param name="scrollsAll">True for one waterfall of a level, which moves the water of them all.</param>
    public static Waterfall Waterfall(float width, float height, bool scrollsAll)
    {
        var sheet = new WaterfallMeshGenerator
        {
            ringVertices = 12,
            verticalVertices = 2,
            size = new(width / 2, height / 2, 1),
        };
        // This must be the material that the Waterfall below gets as waterMaterial, or the
        // scrolling would not show on this sheet.
        sheet
            .Also(new MeshRenderer { Material = DeviceMaterials.FallingWater, Tint = TransportModels.Water })
            .GenerateWaterfallMesh();
        var foam = Shape(mesh =>
            mesh.Detail(10)
                .Scaled(1, 1, 0.5f)
                .Sphere(1, Paint.Gradient(TransportModels.Water.Lighter(0.7f), Color.White))
        );
        // Each x gives two splashes, one at the foot and one at the brim. The split by i % 4 keeps
        // such pairs together: 0 and 1 go to the first group, 2 and 3 to the second. ToArray is
        // needed because the sequence is read three times, and each reading would otherwise make
        // new renderers.
        var splashes = Scenery
            .Spread(-width / 2 - 0.6f, width / 2 + 0.6f, 0.8f)
            .SelectMany(x => (Vector3[])[new(x, 0.3f, -0.7f), new(x * 0.85f, height, -0.3f)])
            .Select(place => new MeshRenderer(foam).At(place).Transform)
            .ToArray();
        return new Waterfall
        {
            waterMaterial = DeviceMaterials.FallingWater,
            IsSuperWaterfall = scrollsAll,
            waterSpeed = -1.6f,
            splashes1 = [.. splashes.Where((_, i) => i % 4 < 2)],
            splashes2 = [.. splashes.Where((_, i) => i % 4 >= 2)],
            minSplashesSize = 0.5f,
            maxSplashesSize = 0.16f,
            splashes1ScaleSpeed = 9,
            splashes2ScaleSpeed = 9,
        }
            .Also(Hum("Waterfall"))
            .Holding([sheet, .. splashes]);
    }

    /// <summary>They all share one mesh, and so one draw call.</summary>
    public static SceneObject Clouds(float middle, float span, Color color)
    {
        // Seeded by the span, so a band of the same span comes out the same each time. Shape and
        // scatter share the sequence, and an extra draw moves the clouds after it.
        var random = new Random((int)span);
        var cloud = Shape(mesh => Scenery.Cloud(mesh, new Paint(color.Darker(0.08f), color, 0.6f), random));
        var band = new SceneObject("Clouds");
        foreach (var x in Scenery.Spread(-span / 2, span / 2, CLOUD_SPACING))
        {
            // The position is relative to the band, but the limits are shifted by middle, for
            // which DriftingClouds passes the pen's X. With a middle of 50 and a span of 60,
            // clouds are placed from -30 to 30 and their limits are 20 and 80.
            new BackgroundCloud
            {
                minSpeed = 0.4f,
                maxSpeed = 1.1f,
                minX = middle - span / 2,
                maxX = middle + span / 2,
            }
                .Also(new MeshRenderer(cloud))
                .At(x, random.Between(-4, 4), random.Between(-4, 4))
                .Scaled(random.Between(0.7f, 1.4f))
                .Under(band);
        }
        return band;
    }

    /// <summary>
    /// The Y curve starts and ends at 0, so that it repeats without a jump. Its peaks of 0.6 come
    /// to 0.9 with the multiplier.
    /// </summary>
    public static AnimationCurveMovement Balloon() =>
        new AnimationCurveMovement
        {
            xCurve = ClimbingWords.Sway,
            yCurve = Curve.Smooth((0, 0), (0.25f, 0.6f), (0.5f, 0), (0.75f, 0.6f), (1, 0)),
            zCurve = Curve.Constant(0),
            speed = 0.08f,
            curveMultiplier = 1.5f,
        }.Also(
            Part(mesh =>
            {
                // Four ellipsoids, wider than deep and 45 degrees apart, run through each other.
                // Their long ends stick out by turns in pink and cream, which gives the balloon
                // its stripes.
                for (var i = 0; i < 4; i++)
                    mesh.Turned(y: 45 * i + 22).Ellipsoid(new(2, 2.1f, 1.6f), i % 2 == 0 ? Scenery.Pink : Cream);
                mesh.At(0, -2.7f)
                    .Cone(0.45f, 1.3f, Scenery.Pink, 1.4f)
                    .At(0, -3.7f)
                    .RoundedBox(new(1, 0.7f, 1), 0.15f, Color.Hex(0xC98A4B));
                mesh.Mirrored(side => side.Rod(new(0.4f, -2.7f, 0), new(0.4f, -3.5f, 0), 0.04f, Ink));
            })
        );

    public static SlidingSurface Chute(int tiles, DevicePalette palette)
    {
        // Each tile brings its own post, as long as the drop of the whole slide: 10 for five
        // tiles. The group keeps board and water at one slant, while the post outside it stays
        // upright.
        Template<MeshRenderer> Tile(Color color) =>
            new(() =>
                Fixed(mesh =>
                    mesh.Turned(z: -45)
                        .Group(trough =>
                            trough
                                .RoundedBox(new(CHUTE_TILE * 1.45f, 0.7f, 2), 0.15f, color)
                                .At(0, 0.33f)
                                .Box(new(CHUTE_TILE * 1.45f, 0.1f, 1.6f), TransportModels.Water)
                        )
                        .At(0, -CHUTE_TILE * tiles / 2)
                        .Cylinder(0.14f, CHUTE_TILE * tiles, palette.Frame)
                )
            );
        var chute = new SlidingSurface
        {
            startSlidingTile = Tile(palette.Trim),
            midSlidingTile = Tile(palette.Frame),
            endSlidingTile = Tile(palette.Trim),
            downSlidingTile = new Template<MeshRenderer>(() =>
                Of(
                    DeviceMaterials.RisingWater,
                    mesh => mesh.At(0, -0.4f).Box(new(0.6f, 5, 1.6f), TransportModels.Water)
                )
            ),
            tileOffset = CHUTE_TILE,
            endFallLength = 2,
            Length = tiles,
        }.Also(new BoxCollider { IsTrigger = true });
        chute.UpdateSlidingSurface();
        return chute;
    }
}
