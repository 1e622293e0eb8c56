/*
 * Makes the clothes and shared features that the figures put on. The factories take colours and
 * sizes and return a FigurePart, a delegate that draws nothing until it is called with a mesh and
 * a figure. It then looks up points on that figure's head or body by angle, so one part follows
 * differently shaped figures. Parts joined with + run from left to right on the same mesh. Ring
 * and Bow are drawing steps that several garments share.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>Things to wear, and features that several of the cast have. Each fits itself to the figure; join them with +.</summary>
public static partial class Wardrobe
{
    // Far enough above the belly that it never shows through on a coarse model.
    private const int CLOTH_LAYER = 4;

    public static FigurePart Cheeks { get; } =
        (mesh, figure) =>
            mesh.Mirrored(_ => figure.Head.Spot(mesh, new(47, -21), new(10, 6.5f), Paints.Blush, layer: 1));

    /// <summary>A soft ring round the head, so many degrees up it.</summary>
    public static FigurePart Headband(Color color, float height = 34, float thickness = 0.07f) =>
        (mesh, figure) => Ring(mesh, figure.Head, height, thickness, color);

    /// <summary>
    /// The strap is leather whatever the arguments, which colour the lenses alone. Flattening to
    /// 0.4 leaves a dome of radius 0.125 just 0.05 high, so the glint at 0.105 sits near its top at
    /// 0.11.
    /// </summary>
    public static FigurePart Goggles(Color frame, Color glass) =>
        Headband(Paints.Leather, 36, 0.05f)
        + (
            (mesh, figure) =>
                mesh.Mirrored(_ =>
                    mesh.At(figure.Head.PointAt(25, 43, 0.05f))
                        .Turned(50, 20)
                        .Group(lens =>
                            lens.Detail(mesh.Segments + 3)
                                .Cylinder(0.175f, 0.14f, frame, bevel: 0.04f)
                                .At(0, 0.06f)
                                .Scaled(1, 0.4f, 1)
                                .Dome(0.125f, Paint.Glowing(glass, 0.7f))
                                .Detail(6)
                                .At(0.04f, 0.105f, -0.04f)
                                .Ellipsoid(new(0.04f, 0.012f, 0.03f), Paint.Glowing(Color.White))
                        )
                )
        );

    /// <summary>Round the neck, with an end that flies behind.</summary>
    public static FigurePart Scarf(Color color) =>
        (mesh, figure) =>
        {
            Ring(mesh, figure.Body, 35, 0.085f, color);
            // Angle 165 sets the knot slightly to one side of the back. The tail is measured from
            // the knot, not from fixed coordinates, so it follows the size of the body.
            var knot = figure.Body.PointAt(165, 35, 0.05f);
            mesh.Tube(
                Contours.Bend(knot, knot + new Vector3(0.05f, -0.1f, -0.2f), knot + new Vector3(0.1f, 0.03f, -0.4f), 3),
                0.06f,
                color,
                0.095f
            );
        };

    public static FigurePart Shirt(Color cloth, Color hem) =>
        (mesh, figure) =>
        {
            figure.Body.Band(mesh, -14, 70, cloth, CLOTH_LAYER);
            // The hem ends at -14, where the cloth begins. Both lie on one layer, so an overlap
            // would put two surfaces at the same depth.
            figure.Body.Band(mesh, -24, -14, hem, CLOTH_LAYER);
        };

    /// <summary>A star on the chest.</summary>
    public static FigurePart Badge(Color color) =>
        (mesh, figure) =>
            mesh.At(figure.Body.PointAt(0, 4, 0.03f))
                .Turned(x: -10)
                .Extrude(Contours.Star(5, 0.15f, 0.075f), 0.05f, color);

    public static FigurePart BowTie(Color color) =>
        (mesh, figure) => mesh.At(figure.Body.PointAt(0, 18, 0.06f)).Group(_ => Bow(mesh, color));

    public static FigurePart Cape(Color color) =>
        (mesh, figure) =>
        {
            Ring(mesh, figure.Body, 42, 0.06f, color);
            // Lowering the cone by 0.72 of its 0.8 height keeps the narrow end at the collar with
            // the cloth hanging below; halving Z flattens it.
            mesh.At(figure.Body.PointAt(180, 46))
                .Turned(x: 52)
                .Group(cloth => cloth.At(0, -0.72f).Scaled(1, 1, 0.5f).Cone(0.52f, 0.8f, color, topRadius: 0.2f));
        };

    public static FigurePart Stripes(Color cloth, Color stripe) =>
        (mesh, figure) =>
        {
            // Six bands of 13 degrees climb from -28 to 50 without a gap: band 0 covers -28 to
            // -15, band 5 covers 37 to 50. Even bands take the stripe colour, so the top one is
            // cloth.
            for (var i = 0; i < 6; i++)
                figure.Body.Band(mesh, -28 + 13 * i, -15 + 13 * i, i % 2 == 0 ? stripe : cloth, CLOTH_LAYER);
        };

    public static FigurePart Belt(Color strap, Color buckle) =>
        (mesh, figure) =>
        {
            Ring(mesh, figure.Body, -20, 0.06f, strap);
            mesh.On(figure.Body, 0, -20, 0.05f).Cylinder(0.11f, 0.06f, buckle);
        };

    public static FigurePart Medal(Color ribbon) =>
        (mesh, figure) =>
        {
            // The stroke ends at angle 0, so its mirrored halves meet at the front, just above the
            // disc. Layer 3 is one below CLOTH_LAYER, which puts the ribbon under a shirt.
            mesh.Mirrored(_ => figure.Body.Stroke(mesh, new(38, 45), new(22, 12), new(0, 2), 13, ribbon, layer: 3));
            mesh.On(figure.Body, 0, -4, 0.05f).Cylinder(0.14f, 0.05f, Paint.Glowing(Paints.Gold, 0.5f));
        };

    /// <summary>A ring of puffs round the body: a tutu at the waist, a garland at the neck.</summary>
    public static FigurePart Frill(float height, float size, params Color[] colors) =>
        (mesh, figure) =>
        {
            mesh.Group(_ =>
            {
                mesh.Detail(mesh.Segments * 2 / 3);
                // Ten puffs stand 36 degrees apart and take the colours in turn. At least one
                // colour is needed, as an empty list would divide by zero. With three colours,
                // neighbours 9 and 0 both get the first one.
                for (var i = 0; i < 10; i++)
                    mesh.At(figure.Body.PointAt(36 * i, height, size * 0.4f))
                        .Ellipsoid(new(size, size * 0.65f, size), colors[i % colors.Length]);
            });
        };

    /// <summary>
    /// The rims follow the figure's own EyeAt; with an X of 0 the mirrored pair would land on one
    /// spot.
    /// </summary>
    public static FigurePart Spectacles(Color frame) =>
        (mesh, figure) =>
            mesh.Mirrored(_ =>
                mesh.On(figure.Head, figure.EyeAt.X, figure.EyeAt.Y, 0.02f)
                    .Detail(mesh.Segments + 3)
                    .Torus(0.215f, 0.03f, frame)
            );

    public static FigurePart Whiskers(Color color) =>
        (mesh, figure) =>
            mesh.Mirrored(_ =>
            {
                var root = figure.Head.PointAt(58, -19);
                mesh.Detail(4)
                    .Tube([root, root + new Vector3(0.3f, 0.04f, 0.04f)], 0.018f, color)
                    .Tube([root, root + new Vector3(0.27f, -0.1f, 0.04f)], 0.018f, color);
            });

    /// <summary>A bird's foot, with three toes of the feet's colour.</summary>
    public static void Toes(MeshBuilder mesh, Figure figure)
    {
        mesh.Detail(mesh.Segments * 2 / 3);
        // The toes fan out from one heel point to -0.13, 0 and 0.13. Without a Feet colour they
        // take Accent, whereas Sneaker falls back to Fur.
        for (var toe = -1; toe <= 1; toe++)
            mesh.Tube(
                [new(0, 0.08f, -0.03f), new(0.13f * toe, 0.06f, 0.24f)],
                0.08f,
                figure.Feet ?? figure.Accent,
                0.06f
            );
    }

    /// <summary>A foot in a running shoe of the feet's colour.</summary>
    public static void Sneaker(MeshBuilder mesh, Figure figure) =>
        mesh.At(0, 0.11f, 0.07f)
            .Ellipsoid(new(0.155f, 0.125f, 0.23f), figure.Feet ?? figure.Fur)
            .At(0, 0.035f, 0.075f)
            .Scaled(1, 1, 1.45f)
            .Cylinder(0.165f, 0.07f, Color.White, bevel: 0.03f);

    /// <summary>
    /// Draws round the mesh's current origin, so the caller places, turns and scales it first, as
    /// BowTie does.
    /// </summary>
    public static void Bow(MeshBuilder mesh, Color color) =>
        mesh.Sphere(0.06f, color.Darker(0.15f))
            .Mirrored(_ => mesh.At(0.13f, 0).Ellipsoid(new(0.115f, 0.09f, 0.05f), color));

    /// <summary>A ring that hugs a head or a body, so many degrees up it.</summary>
    public static void Ring(MeshBuilder mesh, Blob on, float height, float thickness, Paint paint)
    {
        var (side, front) = (on.PointAt(90, height), on.PointAt(0, height));
        // The torus starts as a circle with the side's radius, and scaling Z by front over side
        // fits it to the depth: 0.56 at the side and 0.53 in front give about 0.95. It is centred
        // on X and Z zero, taking just its height from the blob. Keep that height away from the
        // poles, where side.X nears zero and the ratio breaks down.
        mesh.At(0, side.Y)
            .Scaled(1, 1, front.Z / side.X)
            .Group(_ => mesh.Detail(mesh.Segments * 5 / 3).Torus(side.X, thickness, paint));
    }
}
