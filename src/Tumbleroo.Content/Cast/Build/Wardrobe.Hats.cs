/*
 * Makes headwear for a figure's Headwear slot. Each method only captures its colours and returns a
 * FigurePart, which builds the hat later, when FigureMeshes sculpts the head, and so can fit
 * itself to that figure's head. Hats that enclose the skull go through OnCrown, which scales them
 * from a head of half-width 0.57; small ones stand on a point of the head and keep their size. At,
 * Turned and Scaled place the next shape or group, while Detail holds for the shapes that follow.
 */
namespace Tumbleroo.Content.Cast;

public static partial class Wardrobe
{
    /// <summary>
    /// The dome is 0.49 * 0.78 = 0.38 high, so the button at 0.39 sits half sunk in its top. The
    /// peak is a whole disc whose rear is hidden inside the dome, and its turn of -6 lifts the
    /// front edge away from the eyes.
    /// </summary>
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

    /// <summary>
    /// The bobble's underside is at 0.56 - 0.15 = 0.41, a little inside the dome's top at 0.46, so
    /// no gap shows between them. The roll of trim hides the dome's lower edge.
    /// </summary>
    public static FigurePart BobbleHat(Color wool, Color trim) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat => hat.Dome(0.46f, wool).At(0, 0.03f).Torus(0.45f, 0.085f, trim).At(0, 0.56f).Sphere(0.15f, trim)
            );

    /// <summary>
    /// The crown widens upwards. At the ribbon's height of 0.24 its radius is 0.3 + 0.05 * 0.11 /
    /// 0.55 = 0.31, so the ribbon needs its 0.325 to stay outside the felt. Widen the two together.
    /// </summary>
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
                    // Detail comes after the band, which stays as round as the figure's detail
                    // allows; only the spikes and jewels get six segments.
                    crown.Cone(0.2f, 0.15f, metal, topRadius: 0.23f).Detail(6);
                    for (var point = 0; point < 5; point++)
                    {
                        // Five points share the full turn at 72 degrees each. A spike 0.2 long,
                        // leaning out by 18 degrees from (0.1, 0.16) in height and depth, ends
                        // near (0.29, 0.22), which is where the jewel goes. Change the lean or the
                        // length and the jewel must move too.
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

    /// <summary>A round crown and a brim: a sun hat, a tin helmet or, with a narrow brim, a hard hat.</summary>
    public static FigurePart BrimmedHat(Color felt, Color ribbon, float brim = 0.68f) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat =>
                    hat.At(0, 0.03f)
                        .Cone(brim, 0.1f, felt, topRadius: 0.42f)
                        .At(0, 0.1f)
                        .Scaled(1, 0.9f, 1)
                        .Dome(0.43f, felt)
                        .At(0, 0.17f)
                        .Cylinder(0.44f, 0.1f, ribbon)
            );

    /// <summary>A wizard's, with its tip bent back.</summary>
    public static FigurePart PointedHat(Color felt, Color ribbon) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat =>
                    hat.At(0, 0.1f)
                        .Cone(0.66f, 0.08f, felt, topRadius: 0.36f)
                        .At(0, 0.17f)
                        .Cone(0.38f, 0.12f, ribbon, topRadius: 0.33f)
                        .Detail(mesh.Segments * 2 / 3)
                        .Tube(
                            Contours.Bend(new(0, 0.25f, 0), new(0, 0.8f, 0), new(0.15f, 0.78f, -0.36f), 4),
                            0.31f,
                            felt,
                            0.04f
                        )
            );

    /// <summary>
    /// Worn to the right of the top. The base is sunk by 0.04 because it is flat and the head is
    /// round, and its rim would otherwise stand off the surface. The ball is centred on the cone's
    /// tip and hides the point.
    /// </summary>
    public static FigurePart PartyHat(Color paper, Color trim) =>
        (mesh, figure) =>
            mesh.On(figure.Head, 50, 72, -0.04f)
                .Group(hat =>
                    hat.Cone(0.23f, 0.55f, paper)
                        .At(0, 0.04f)
                        .Torus(0.22f, 0.05f, trim)
                        .At(0, 0.55f)
                        .Sphere(0.09f, trim)
                );

    /// <summary>
    /// The puffed top spans heights 0.09 to 0.31, so it swallows the upper edge of the band at
    /// 0.14, and the button's underside at 0.27 is sunk in it in turn.
    /// </summary>
    public static FigurePart SailorHat(Color cloth, Color band) =>
        (mesh, figure) =>
            mesh.On(figure.Head, 60, 78, -0.06f)
                .Group(hat =>
                    hat.Detail(mesh.Segments * 3 / 2)
                        .Cone(0.29f, 0.14f, band, topRadius: 0.3f)
                        .At(0, 0.2f)
                        .Ellipsoid(new(0.41f, 0.11f, 0.41f), Paint.Glowing(cloth, 0.4f))
                        .Detail(8)
                        .At(0, 0.35f)
                        .Sphere(0.08f, Paints.Red)
                );

    public static FigurePart ChefHat(Color cloth) =>
        (mesh, figure) =>
            mesh.On(figure.Head, 120, 84, -0.08f)
                .Group(hat =>
                {
                    // The glow keeps pale cloth from going grey in shade.
                    var linen = Paint.Glowing(cloth, 0.4f);
                    hat.Cone(0.29f, 0.34f, linen, topRadius: 0.29f);
                    // Four balls a quarter turn apart. Each is 0.18 out with a radius of 0.22, so
                    // they meet across the middle and leave no hole above the open-looking band.
                    for (var puff = 0; puff < 4; puff++)
                        hat.Turned(y: 90 * puff).Group(_ => hat.At(0, 0.43f, 0.18f).Sphere(0.22f, linen));
                });

    /// <summary>
    /// The horns start at 0.38 from the middle, where the dome is about 0.42 wide, so their roots
    /// are buried in the metal. Only the right horn is described, and Mirrored adds the left.
    /// </summary>
    public static FigurePart HornedHelmet(Color metal, Color rim) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat =>
                    hat.Scaled(1, 0.85f, 1)
                        .Dome(0.47f, metal)
                        .At(0, 0.03f)
                        .Cylinder(0.5f, 0.12f, rim)
                        .Detail(mesh.Segments * 2 / 3)
                        .Mirrored(_ =>
                            hat.Tube(
                                Contours.Bend(new(0.38f, 0.17f, 0), new(0.75f, 0.2f, 0), new(0.66f, 0.62f, 0), 4),
                                0.12f,
                                Paints.Cream,
                                0.025f
                            )
                        )
            );

    public static FigurePart PirateHat(Color felt, Color trim) =>
        (mesh, figure) =>
            OnCrown(
                mesh,
                figure,
                hat =>
                {
                    // The corners go once round the outline: along the lower edge towards +x, then
                    // back over the top. Each corner off the middle has a twin at -x, so change
                    // them in pairs and keep the order.
                    Vector2[] brim =
                    [
                        new(-0.7f, 0.06f),
                        new(0, 0.02f),
                        new(0.7f, 0.06f),
                        new(0.6f, 0.3f),
                        new(0.36f, 0.34f),
                        new(0.22f, 0.56f),
                        new(0, 0.62f),
                        new(-0.22f, 0.56f),
                        new(-0.36f, 0.34f),
                        new(-0.6f, 0.3f),
                    ];
                    // The brim is one upright plate near the front of the dome, leaning back by 8
                    // degrees. The star shares its group, and so its lean, and is set 0.07 forward
                    // to show on its face.
                    hat.Scaled(1, 0.85f, 1)
                        .Dome(0.46f, felt)
                        .At(0, 0, 0.42f)
                        .Turned(x: -8)
                        .Group(front =>
                            front
                                .Extrude(brim, 0.12f, felt, bevel: 0.04f)
                                .At(0, 0.3f, 0.07f)
                                .Extrude(Contours.Star(5, 0.17f, 0.08f), 0.04f, Paint.Glowing(trim, 0.5f))
                        );
                }
            );

    /// <summary>
    /// Only the head's height matters here. The ring tips back by 18 degrees, so its lowest edge is
    /// 0.3 * sin 18 + 0.055 = 0.15 below its middle, which still leaves about 0.21 above the top of
    /// the head.
    /// </summary>
    public static FigurePart Halo(Color light) =>
        (mesh, figure) =>
            mesh.At(0, figure.Head.Radii.Y + 0.36f, -0.05f)
                .Turned(x: -18)
                .Group(_ => mesh.Detail(mesh.Segments * 3 / 2).Torus(0.3f, 0.055f, Paint.Glowing(light)));

    /// <summary>A blossom worn at the given place on the head.</summary>
    public static FigurePart Flower(Color petals, float round = 35, float up = 52) =>
        (mesh, figure) =>
            mesh.On(figure.Head, round, up, 0.05f)
                .Group(flower =>
                {
                    flower.Detail(mesh.Segments * 2 / 3).At(0, 0.05f).Sphere(0.09f, Paints.Gold);
                    // Each petal reaches from 0.04 to 0.3 out, so its inner end is tucked under
                    // the gold middle of radius 0.09. At 72 degrees apart, petals 0.21 wide just
                    // touch their neighbours.
                    for (var petal = 0; petal < 5; petal++)
                        flower
                            .Turned(y: 72 * petal)
                            .Group(_ =>
                                flower
                                    .At(0, 0.02f, 0.17f)
                                    .Ellipsoid(new(0.105f, 0.05f, 0.13f), Paint.Glowing(petals, 0.4f))
                            );
                });

    public static FigurePart Headphones(Color band, Color cups) =>
        (mesh, figure) =>
        {
            // Nine points in steps of 22.5 degrees run from 0 to 180 up. Past 90 the angle carries
            // on over the top and down the left side, so one sweep makes the whole arch, held 0.05
            // off the head.
            var arch = Enumerable.Range(0, 9).Select(i => figure.Head.PointAt(90, 22.5f * i, 0.05f));
            // The arch already spans both sides and stays outside Mirrored, which doubles only the
            // cup.
            mesh.Tube([.. arch], 0.06f, band)
                .Mirrored(_ =>
                    mesh.On(figure.Head, 90, -2, 0.05f)
                        .Group(cup =>
                            cup.Detail(mesh.Segments + 3)
                                .Cylinder(0.26f, 0.22f, band, bevel: 0.08f)
                                .At(0, 0.1f)
                                .Scaled(1, 0.45f, 1)
                                .Dome(0.17f, Paint.Glowing(cups, 0.8f))
                        )
                );
        };

    /// <summary>Where a hat sits: above the eyes, and tipped back a little.</summary>
    public static void OnCrown(MeshBuilder mesh, Figure figure, Action<MeshBuilder> hat) =>
        mesh.At(0, figure.Head.Radii.Y * 0.57f, -0.03f)
            .Turned(x: -10, z: 4)
            .Scaled(figure.Head.Radii.X / 0.57f)
            .Group(_ => hat(mesh.Detail(mesh.Segments * 3 / 2)));
}
