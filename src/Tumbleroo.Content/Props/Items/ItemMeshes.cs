/*
 * Builds the meshes of the thrown and flying items out of simple solids. Each property makes its
 * mesh or pair on first read and keeps it, so all items of a kind share one, and the level less
 * one is the index into a pair. When nothing is drawn they give null, or a shared pair of nulls
 * that must not be written to, and build nothing. MakeAll fills them ahead of time, and the
 * private builders below do the modelling.
 */
using Tumbleroo.Content.Kit;

namespace Tumbleroo.Content.Props;

/// <summary>The toys themselves. What flies points along z, and what tumbles does so about x. Pairs are by level.</summary>
internal static class ItemMeshes
{
    private static readonly Color steel = Color.Hex(0xC9D3E6);
    private static readonly Color iron = Color.Hex(0x4A4470);
    private static readonly Color husk = Color.Hex(0x8A5430);
    private static readonly Color leaf = Color.Hex(0x4CC94C);

    // A process that never draws has no use for them: nothing of an item collides by its mesh.
    private static readonly Mesh?[] undrawnPair = [null, null];

    public static Mesh? Banana => Display.IsDrawing ? field ??= BuildBanana() : null;
    public static Mesh?[] Bombonuts =>
        Display.IsDrawing ? field ??= [BuildBombonut(husk), BuildBombonut(Color.Hex(0xD8384A))] : undrawnPair;
    public static Mesh?[] Shells =>
        Display.IsDrawing ? field ??= [BuildShell(Color.Hex(0x5FAF4B)), BuildShell(Color.Hex(0xFF8C1A))] : undrawnPair;
    public static Mesh? Fragment => Display.IsDrawing ? field ??= BuildFragment() : null;
    public static Mesh?[] Flasks =>
        Display.IsDrawing ? field ??= [BuildFlask(Color.Hex(0x8FE03A)), BuildFlask(Color.Hex(0xC06BFF))] : undrawnPair;
    public static Mesh?[] Missiles =>
        Display.IsDrawing ? field ??= [BuildMissile(Palette.Azure), BuildMissile(Palette.Danger)] : undrawnPair;
    public static Mesh?[] Grapples =>
        Display.IsDrawing ? field ??= [BuildGrapple(steel), BuildGrapple(Palette.Yellow)] : undrawnPair;

    /// <summary>
    /// Reading a property is what builds its mesh, so the tuple is thrown away. A mesh left out of
    /// this list would still work, but would be built when first used.
    /// </summary>
    public static void MakeAll() => _ = (Banana, Bombonuts, Shells, Fragment, Flasks, Missiles, Grapples);

    private static Mesh BuildBanana()
    {
        var mesh = new MeshBuilder();
        // Half of the arc, from the middle of the back down to one tip. Mirroring in depth makes
        // the other half, so the banana lies in the plane in which it tumbles.
        var half = Contours.Bend(new(0, 0.28f, 0), new(0, 0.28f, 0.55f), new(0, -0.32f, 0.78f));
        return mesh.MirroredInDepth(side =>
                side.Tube(half, 0.27f, Palette.Yellow, 0.1f).At(0, -0.42f, 0.8f).Sphere(0.11f, husk)
            )
            .At(0, 0.28f)
            .Turned(x: 90)
            .Cylinder(0.285f, 0.16f, Palette.Danger)
            .Build();
    }

    /// <summary>A coconut whose three eyes make a face, with leaves round its fuse.</summary>
    private static Mesh BuildBombonut(Color shell) =>
        new MeshBuilder()
            .Sphere(0.55f, Paint.Gradient(shell.Darker(0.25f), shell.Lighter(0.1f)))
            .Mirrored(side =>
                side.MirroredInDepth(eye => eye.At(0.47f, 0.12f, 0.17f).Sphere(0.1f, Palette.Ink))
                    .At(0.48f, -0.15f)
                    .Sphere(0.11f, Palette.Ink)
            )
            .MirroredInDepth(side => side.At(0, 0.58f, 0.24f).Turned(x: -15).Ellipsoid(new(0.14f, 0.06f, 0.28f), leaf))
            .Tube(Contours.Bend(new(0, 0.5f, 0), new(0, 0.85f, 0), new(0, 0.9f, -0.2f)), 0.06f, Palette.Panel)
            .Build();

    /// <summary>
    /// Modelled upright along y, then turned as a group so that the top becomes the front along z.
    /// </summary>
    private static Mesh BuildShell(Color body) =>
        new MeshBuilder()
            .Turned(x: 90)
            .Group(mesh =>
            {
                // The body reaches from -0.4 to 0.4, and the dome starts at 0.38 so that no gap
                // shows. Stretched by 1.4, its radius of 0.37 puts the tip at about 0.9.
                mesh.Cylinder(0.36f, 0.8f, body, 0.08f).At(0, 0.38f).Scaled(1, 1.4f, 1).Dome(0.37f, Palette.Danger);
                // The band is 0.025 wider than the body, which keeps the two surfaces from
                // coinciding.
                mesh.At(0, 0.3f).Cylinder(0.385f, 0.14f, Palette.Yellow).At(0, -0.68f).Cone(0.3f, 0.3f, iron, 0.2f);
                Fins(mesh, 0.3f, -0.4f, 0.6f, Palette.Yellow);
            })
            .Build();

    private static Mesh BuildFragment()
    {
        var mesh = new MeshBuilder().Detail(10).Sphere(0.32f, iron);
        // Six turns of 60 degrees about x set the spikes in a ring that rolls as the fragment
        // tumbles. Each is rooted at 0.26, inside the ball's 0.32. The builder changes in place,
        // so the result of each call can be dropped.
        for (var i = 0; i < 6; i++)
            mesh.Turned(x: 60 * i).Group(spike => spike.At(0, 0.26f).Cone(0.12f, 0.24f, Paint.Glowing(Palette.Orange)));
        return mesh.Build();
    }

    /// <summary>
    /// Heights are measured from the middle of the round body, not from the part before: neck at
    /// 0.52, ring at 0.66, cork at 0.76. The face is mirrored onto both flanks, and only its pupils
    /// are mirrored in depth as well, which gives each flank two.
    /// </summary>
    private static Mesh BuildFlask(Color brew) =>
        new MeshBuilder()
            .Sphere(0.46f, Paint.Gradient(brew.Darker(0.2f), brew.Lighter(0.25f)))
            .At(0, 0.52f)
            .Cylinder(0.16f, 0.3f, steel)
            .At(0, 0.66f)
            .Torus(0.16f, 0.06f, steel)
            .At(0, 0.76f)
            .Cylinder(0.13f, 0.2f, husk, 0.04f)
            .Mirrored(side =>
                side.At(0.38f, 0.04f)
                    .Ellipsoid(new(0.11f, 0.2f, 0.22f), Color.White)
                    .At(0.4f, -0.15f)
                    .Box(new(0.1f, 0.14f, 0.2f), Color.White)
                    .MirroredInDepth(eye => eye.At(0.46f, 0.04f, 0.085f).Sphere(0.055f, Palette.Ink))
            )
            .Build();

    /// <summary>It has an eye on each side, and means it.</summary>
    private static Mesh BuildMissile(Color trim) =>
        new MeshBuilder()
            .Turned(x: 90)
            .Group(mesh =>
            {
                // Pairs of radius and height, from the tail up to the nose joint. Both ends have
                // radius 0, which closes the hull.
                mesh.Lathe(
                    [
                        new(0, -0.8f),
                        new(0.3f, -0.8f),
                        new(0.44f, -0.3f),
                        new(0.47f, 0.15f),
                        new(0.42f, 0.55f),
                        new(0, 0.55f),
                    ],
                    Color.White
                );
                // The nose is slightly wider than the hull's 0.42 at the joint, so it covers the
                // rim. Its tip lies at 0.53 + 0.43 * 1.6, about 1.22.
                mesh.At(0, 0.53f)
                    .Scaled(1, 1.6f, 1)
                    .Dome(0.43f, trim)
                    .At(0, -0.32f)
                    .Cylinder(0.455f, 0.16f, trim)
                    .At(0, -1)
                    .Cone(0.3f, 0.25f, iron, 0.2f);
                // Fins belong inside the group, as they expect an upright body. The eyes are added
                // after it and so use the final axes, with z forward.
                Fins(mesh, 0.34f, -0.65f, 0.85f, trim);
            })
            .Mirrored(side =>
                side.At(0.41f, 0.08f, 0.22f)
                    .Ellipsoid(new(0.08f, 0.17f, 0.17f), Palette.Yellow)
                    .At(0.47f, 0.07f, 0.27f)
                    .Sphere(0.075f, Palette.Ink)
                    .At(0.42f, 0.23f, 0.24f)
                    .Turned(x: 22)
                    .Box(new(0.12f, 0.07f, 0.42f), Palette.Ink)
            )
            .Build();

    private static Mesh BuildGrapple(Color metal)
    {
        var mesh = new MeshBuilder()
            .Tube([new(0, 0, -0.45f), new(0, 0, 0.45f)], 0.12f, metal)
            .At(0, 0, -0.45f)
            .Sphere(0.22f, Palette.Danger);
        // Leaves the front end of the shaft, swings outward and comes back towards the tail as a
        // barb.
        var claw = Contours.Bend(new(0, 0, 0.45f), new(0.65f, 0, 0.7f), new(0.62f, 0, -0.15f));
        // The shaft lies along z, so quarter turns about z spread the four claws evenly round it.
        for (var i = 0; i < 4; i++)
            mesh.Turned(z: 90 * i).Tube(claw, 0.13f, metal, 0.04f);
        return mesh.Build();
    }

    /// <summary>Four of them, round an upright body.</summary>
    private static void Fins(MeshBuilder mesh, float radius, float height, float size, Color color)
    {
        // The inner edge is at x = 0 and is moved out to the given radius, which should lie within
        // the body or the fin would float. A shell's fins reach 0.3 + 0.55 * 0.6 = 0.63 from its
        // axis.
        Vector2[] fin = [new(0, 0), new(0.55f, -0.35f), new(0.55f, 0.1f), new(0, 0.65f)];
        for (var i = 0; i < 4; i++)
            mesh.Turned(y: 90 * i).Group(one => one.At(radius, height).Scaled(size).Extrude(fin, 0.14f, color));
    }
}
