namespace Tumbleroo.Content.Cast;

/// <summary>Things to wear, and features that several of the cast have. Each fits itself to the figure; join them with +.</summary>
public static class Wardrobe
{
    public static FigurePart Cheeks { get; } =
        (mesh, figure) =>
            mesh.Mirrored(_ => figure.Head.Spot(mesh, new(47, -21), new(10, 6.5f), Paints.Blush, layer: 1));

    /// <summary>A soft ring round the head, so many degrees up it.</summary>
    public static FigurePart Headband(Color color, float height = 34, float thickness = 0.07f) =>
        (mesh, figure) => Ring(mesh, figure.Head, height, thickness, color);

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

    public static FigurePart Cap(Color crown, Color peak) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                cap =>
                    cap.Scaled(1, 0.78f, 1)
                        .Dome(0.49f, crown)
                        .At(0, 0.03f, 0.45f)
                        .Turned(x: -6)
                        .Scaled(1, 1, 1.05f)
                        .Cylinder(0.35f, 0.06f, peak, bevel: 0.03f)
                        .Detail(8)
                        .At(0, 0.39f)
                        .Sphere(0.06f, peak)
            );

    public static FigurePart BobbleHat(Color wool, Color trim) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat => hat.Dome(0.46f, wool).At(0, 0.03f).Torus(0.45f, 0.085f, trim).At(0, 0.56f).Sphere(0.15f, trim)
            );

    public static FigurePart TopHat(Color felt, Color ribbon) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat =>
                    hat.At(0, 0.13f)
                        .Cylinder(0.5f, 0.06f, felt, bevel: 0.03f)
                        .At(0, 0.13f)
                        .Cone(0.3f, 0.55f, felt, topRadius: 0.35f)
                        .At(0, 0.24f)
                        .Cylinder(0.325f, 0.14f, ribbon)
            );

    public static FigurePart Crown(Color metal, Color jewel) =>
        (mesh, figure) =>
            mesh.At(figure.Head.PointAt(0, 78, -0.04f))
                .Turned(x: 8)
                .Group(crown =>
                {
                    crown.Cone(0.2f, 0.15f, metal, topRadius: 0.23f).Detail(6);
                    for (var point = 0; point < 5; point++)
                    {
                        crown
                            .Turned(y: 72 * point)
                            .Group(spike =>
                                spike
                                    .At(0, 0.1f, 0.16f)
                                    .Turned(x: 18)
                                    .Cone(0.08f, 0.2f, metal)
                                    .At(0, 0.3f, 0.225f)
                                    .Sphere(0.045f, jewel)
                            );
                    }
                });

    /// <summary>Round the neck, with an end that flies behind.</summary>
    public static FigurePart Scarf(Color color) =>
        (mesh, figure) =>
        {
            Ring(mesh, figure.Body, 35, 0.085f, color);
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
            figure.Body.Band(mesh, -14, 70, cloth, layer: 1);
            figure.Body.Band(mesh, -24, -14, hem, layer: 1);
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
            mesh.At(figure.Body.PointAt(180, 42))
                .Turned(x: 62, z: -8)
                .Extrude(
                    [new(-0.24f, 0), new(0.24f, 0), new(0.46f, -0.68f), new(0, -0.78f), new(-0.46f, -0.68f)],
                    0.07f,
                    color,
                    bevel: 0.03f
                );
        };

    /// <summary>A foot in a running shoe of the feet's colour.</summary>
    public static void Sneaker(MeshBuilder mesh, Figure figure) =>
        mesh.At(0, 0.11f, 0.07f)
            .Ellipsoid(new(0.155f, 0.125f, 0.23f), figure.Feet ?? figure.Fur)
            .At(0, 0.035f, 0.075f)
            .Scaled(1, 1, 1.45f)
            .Cylinder(0.165f, 0.07f, Color.White, bevel: 0.03f);

    public static void Bow(MeshBuilder mesh, Color color) =>
        mesh.Sphere(0.06f, color.Darker(0.15f))
            .Mirrored(_ => mesh.At(0.13f, 0).Ellipsoid(new(0.115f, 0.09f, 0.05f), color));

    /// <summary>A ring that hugs a head or a body, so many degrees up it.</summary>
    public static void Ring(MeshBuilder mesh, Blob on, float height, float thickness, Paint paint)
    {
        var (side, front) = (on.PointAt(90, height), on.PointAt(0, height));
        mesh.At(0, side.Y)
            .Scaled(1, 1, front.Z / side.X)
            .Group(_ => mesh.Detail(mesh.Segments * 5 / 3).Torus(side.X, thickness, paint));
    }

    /// <summary>Where a hat sits: above the eyes, and tipped back a little.</summary>
    public static void OnCrown(MeshBuilder mesh, Figure figure, Action<MeshBuilder> hat) =>
        mesh.At(0, figure.Head.Radii.Y * 0.57f, -0.03f)
            .Turned(x: -10, z: 4)
            .Scaled(figure.Head.Radii.X / 0.57f)
            .Group(_ => hat(mesh.Detail(mesh.Segments * 3 / 2)));
}
