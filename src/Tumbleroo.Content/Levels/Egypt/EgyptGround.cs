/*
 * Turns the solids of a course into visible ground: sand, cut stone, glazed tiles, a flying boat
 * or a coffin. Sand, Stone and Tiles cover a solid with a body and a cap, then lay thin details
 * before its front face, each kind at its own small distance from FRONT so that nothing flickers.
 * Stratum and Masonry reckon in world coordinates rather than from the solid's edge, which lets
 * patterns continue across neighbours. The Random is shared by all steps, so changing the number
 * or order of draws alters what follows.
 */
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as sand, as stone that was cut and piled, and as what the builders left lying about.</summary>
internal static class EgyptGround
{
    /// <summary>The part of a floor behind the lanes, where its clutter stands.</summary>
    public const float TERRACE = 2.4f;

    private const float COURSE = 1.25f;
    private const float BLOCK = 2.5f;
    /// <summary>
    /// Left free at the left and lower edge of a block, where the darker body behind shows through
    /// as mortar.
    /// </summary>
    private const float JOINT = 0.09f;

    /// <summary>The camera never looks further under a floor than this.</summary>
    private const float SEEN_DEPTH = 11;

    public static void Sand(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        mesh.Body(solid, Clay, TERRACE).Cap(solid, PaleSand, Color.Hex(0xFFF6D6), TERRACE);
        // Each layer reaches from the surface down to its own depth, so they overlap. The
        // shallower a layer, the further it stands out, from 0.02 at a depth of 12.5 to 0.14 at a
        // depth of 1; otherwise the deep ones would hide the rest.
        Stratum(mesh, solid, 12.5f, Color.Lerp(Clay, Umber, 0.2f), 0.02f);
        Stratum(mesh, solid, 10, Color.Lerp(Clay, Sandstone, 0.3f), 0.04f);
        Stratum(mesh, solid, 8, Color.Lerp(Clay, Umber, 0.12f), 0.06f);
        Stratum(mesh, solid, 5.6f, Clay, 0.08f);
        Stratum(mesh, solid, 3.1f, Color.Lerp(Clay, Sandstone, 0.5f), 0.1f);
        Stratum(mesh, solid, 2, Sandstone, 0.12f);
        Stratum(mesh, solid, 1, Dune, 0.14f);
        foreach (var (i, x) in Spread(solid.Left + 0.5f, solid.Right - 0.5f, 1.2f).Index())
        {
            // The lower limit of 3 keeps the range from turning round on thin solids. A find may
            // then be drawn below the underside, and the next test drops it. FRONT - 0.16 is just
            // before the outermost layer.
            var y = solid.TopAt(x) - random.Between(1.6f, Math.Clamp(solid.Top - solid.Bottom, 3, 14));
            if (y > solid.BottomAt(x) + 0.7f)
                mesh.At(x, y, FRONT - 0.16f).Turned(z: random.Between(-40, 40)).Group(find => Buried(find, i, random));
            // The inner turn lays the ripple flat and the outer one then tilts it with the slope,
            // which is why they are nested and not given as a single turn.
            if (i % 2 == 0)
                mesh.At(x, solid.TopAt(x) + 0.02f, random.Between(FRONT + 0.5f, BACK + 1))
                    .Turned(z: solid.Slope)
                    .Group(ripple => ripple.Turned(x: 90).Quad(random.Between(0.7f, 1.4f), 0.22f, Dune));
        }
        Clutter(mesh, solid, layout, DesertProps.OfTheSands, 4.2f, random);
    }

    public static void Stone(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        Masonry(mesh, solid, random);
        mesh.Cap(solid, Limestone, Cream, TERRACE).Band(solid, 0.42f, 0.72f, Turquoise, 0.1f, 0.1f - Solid.DEPTH);
        Paving(mesh, solid, Dune.Lighter(0.25f));
        // CeilingAbove is infinite where nothing hangs over the floor. Clutter alone would also
        // accept a ceiling more than 6 up, so this test is what keeps covered halls clear.
        if (solid.IsWall)
            Cartouche(mesh, solid, random);
        else if (float.IsInfinity(layout.CeilingAbove(solid.TopMiddle)))
            Clutter(mesh, solid, layout, DesertProps.OfTheTemples, 4.6f, random);
    }

    public static void Tiles(MeshBuilder mesh, Solid solid, Random random)
    {
        Masonry(mesh, solid, random);
        mesh.Cap(solid, Turquoise.Lighter(0.15f), Color.Hex(0xFFF0A8), TERRACE);
        mesh.Band(solid, 0.42f, 1.15f, Lapis, 0.1f, 0.1f - Solid.DEPTH);
        Paving(mesh, solid, Turquoise.Lighter(0.6f));
        // A depth of 0.79 is the middle of the band, which spans 0.42 to 1.15, and FRONT - 0.12
        // puts the diamonds just before its face.
        foreach (var (i, x) in Spread(solid.Left, solid.Right, 0.8f).Index())
            mesh.At(x, solid.TopAt(x) - 0.79f, FRONT - 0.12f)
                .Turned(z: 45 + solid.Slope)
                .Quad(0.36f, 0.36f, i % 2 == 0 ? Gold : Turquoise);
        if (solid.IsWall)
            Cartouche(mesh, solid, random);
    }

    /// <summary>A boat of the sun god's, which needs no water.</summary>
    public static void Barque(MeshBuilder mesh, Solid solid)
    {
        // The hull's outline steps in from here by up to 2.2 and the row of studs stops 2.4 short,
        // so the solid should be clearly wider than 4.8. At a width of 10, half is 5 and the studs
        // run from 0 to 2.6.
        var half = solid.Width / 2;
        mesh.Cap(solid, Color.Hex(0xE9A866), Color.Hex(0xFFF0A8));
        mesh.At(solid.TopMiddle.WithZ(0))
            .Mirrored(end =>
            {
                end.Extrude(
                    [new(0, -0.3f), new(half, -0.3f), new(half - 0.7f, -1), new(half - 2.2f, -1.4f), new(0, -1.5f)],
                    Solid.DEPTH + 0.1f,
                    Paint.Gradient(Lapis, Turquoise)
                );
                end.Detail(8)
                    .Tube(
                        Contours.Bend(new(half - 1, -0.4f, BACK), new(half + 1.2f, 0, BACK), new(half + 0.3f, 2, BACK)),
                        0.42f,
                        Gilt,
                        0.16f
                    );
                end.At(half + 0.35f, 1.9f, BACK).Turned(z: 20).Cone(0.15f, 0.7f, Turquoise, 0.6f);
                end.At(half - 1.7f, -0.85f, FRONT - 0.08f).Scaled(0.85f).Group(eye => Hieroglyphs.Eye(eye, Cream));
                foreach (var x in Spread(0, half - 2.4f, 1))
                    end.At(x, -0.9f, FRONT - 0.08f).Group(stud => Hieroglyphs.Disc(stud, 0.2f, Gilt, 8));
            });
        mesh.At(solid.TopMiddle.WithZ(BACK)).Group(DesertProps.Sail);
    }

    /// <summary>A painted coffin, with its owner's likeness lying on the lid.</summary>
    public static void Sarcophagus(MeshBuilder mesh, Solid solid, Random random)
    {
        var size = new Vector3(solid.Width, solid.Top - solid.Bottom, Solid.DEPTH - 0.8f);
        mesh.At(solid.TopMiddle.X, solid.Bottom)
            .Group(coffin =>
            {
                coffin
                    .At(0, size.Y / 2 - 0.1f)
                    .RoundedBox(size - new Vector3(0.2f), 0.12f, Paint.Gradient(Onyx, Lapis));
                // The lid is 0.4 high and centred 0.2 below the solid's top, so its upper face
                // meets the height on which things stand.
                coffin
                    .At(0, size.Y - 0.2f)
                    .RoundedBox(size with { Y = 0.4f }, 0.15f, Gilt)
                    .At(0, 0.1f)
                    .Box(size with { Y = 0.2f }, Gilt);
                foreach (var x in Spread(0.2f - size.X / 2, size.X / 2 - 0.2f, 0.85f))
                {
                    // The coffin's box is 0.2 smaller than size, which puts its face at 0.1 -
                    // size.Z / 2. The signs lie 0.03 before it.
                    coffin
                        .At(x, size.Y / 2 - 0.1f, 0.07f - size.Z / 2)
                        .Scaled(0.7f)
                        .Group(sign => Hieroglyphs.Any(sign, Gilt, random));
                    coffin.At(x, size.Y + 0.01f).Turned(x: 90).Quad(0.35f, size.Z - 0.4f, Turquoise);
                }
            });
    }

    private static void Masonry(MeshBuilder mesh, Solid solid, Random random)
    {
        mesh.Body(solid, Color.Lerp(Clay, Umber, 0.35f), TERRACE);
        // Blocks below this are not built. A grounded floor 5 high stops at -6 even if its solid
        // goes down to -60; walls and floating solids get up to 40. The plain body still covers
        // what lies beneath.
        var lowest = MathF.Max(solid.Bottom, solid.Top - (solid.IsGrounded && !solid.IsWall ? SEEN_DEPTH : 40));

        // The courses are laid by the world's own grid, so that they run on from one solid into the next.
        for (var row = (int)MathF.Floor(lowest / COURSE); row * COURSE < solid.Top; row++)
        {
            // Moves every odd row by half a block, 1.25. The & also gives 1 for negative odd rows,
            // where % would give -1.
            var shift = (row & 1) * BLOCK / 2;
            // The first 2 units below the top keep the pure colour. Further down the clay grows,
            // up to 0.7 at a depth of 10.4.
            var stone = Color.Lerp(Sandstone, Clay, Math.Clamp((solid.Top - row * COURSE - 2) / 12, 0, 0.7f));
            // Starts on the grid line at or before the left edge. With Left = 3 and a shift of
            // 1.25 that is x = 1.25, and the block is cut to run from 3 to 3.75.
            for (var x = MathF.Floor((solid.Left - shift) / BLOCK) * BLOCK + shift; x < solid.Right; x += BLOCK)
            {
                var (left, right) = (MathF.Max(solid.Left, x + JOINT), MathF.Min(solid.Right, x + BLOCK));
                // Pulls a corner back into the solid's outline at its own x, which trims the
                // blocks along a slope. The inner Max matters where the solid is thinner than 0.1:
                // Math.Clamp throws if its lower limit exceeds the upper.
                Vector3 Corner(float at, float y) =>
                    new(
                        at,
                        Math.Clamp(y, solid.BottomAt(at), MathF.Max(solid.BottomAt(at), solid.TopAt(at) - 0.1f)),
                        FRONT - 0.015f
                    );

                var (low, high) = (row * COURSE + JOINT, (row + 1) * COURSE);
                var face = stone.Lighter(random.Between(0, 0.22f));
                // Skips blocks of which the trimming has left no width or no height.
                if (
                    right > left
                    && Corner(left, high).Y + Corner(right, high).Y > Corner(left, low).Y + Corner(right, low).Y
                )
                    mesh.Quad(Corner(left, low), Corner(left, high), Corner(right, high), Corner(right, low), face);
                // Signs go only on blocks that are nearly whole and well away from the surface,
                // and on one in six of those. The draw comes last, so a block that fails an
                // earlier test uses up no random number.
                if (
                    right - left > 2
                    && high < solid.TopAt(x + 1) - 1.2f
                    && low > solid.BottomAt(x + 1)
                    && random.Next(6) == 0
                )
                    mesh.At(x + BLOCK / 2, (low + high) / 2, FRONT - 0.04f)
                        .Scaled(0.85f)
                        .Group(sign => Hieroglyphs.Any(sign, Color.Lerp(face, Umber, 0.5f), random));
            }
        }
    }

    private static void Paving(MeshBuilder mesh, Solid solid, Color color)
    {
        const float SLAB = 1.7f;
        foreach (var (i, x) in Spread(solid.Left, solid.Right, SLAB).Index())
        {
            // Makes a chequerboard: each column fills every second place, and odd columns begin
            // one slab further back. The bare places show the cap.
            for (var z = FRONT + 0.9f + i % 2 * SLAB; z < BACK + TERRACE - 0.5f; z += 2 * SLAB)
                mesh.At(x, solid.TopAt(x) + 0.015f, z)
                    .Turned(z: solid.Slope)
                    .Group(slab => slab.Turned(x: 90).Quad(SLAB - 0.1f, SLAB - 0.1f, color));
        }
    }

    private static void Cartouche(MeshBuilder mesh, Solid solid, Random random)
    {
        // The panel starts 1.6 below the top and ends 0.6 above the bottom, hence the 2.2: a wall
        // 10 high gets 7.8. Anything lower than 3.7 or narrower than 2 is left plain.
        var height = MathF.Min(solid.Top - solid.Bottom, 26) - 2.2f;
        if (solid.Width < 2 || height < 1.5f)
            return;
        mesh.At(solid.TopMiddle.X, solid.Top - 1.6f, FRONT - 0.07f)
            .Group(panel =>
                panel
                    .At(0, -height / 2)
                    .Quad(1.6f, height + 0.3f, Gilt)
                    .At(0, -height / 2, -0.02f)
                    .Quad(1.3f, height, Lapis)
                    .At(0, 0, -0.05f)
                    .Group(signs => Hieroglyphs.Column(signs, height, 0.95f, Gilt, random))
            );
    }

    /// <summary>A layer of sand with a wavy underside, which runs on from one solid into the next.</summary>
    private static void Stratum(MeshBuilder mesh, Solid solid, float depth, Color color, float proud)
    {
        // Zero steps skip a layer that would reach more than 2.5 past the solid's height: one 12.5
        // deep is left out on a solid 6 high. Top divides by steps, but is then not called.
        var steps = depth < solid.Top - solid.Bottom + 2.5f ? Scalar.CeilToInt(solid.Width / 0.7f) : 0;
        Vector3 Top(int i) =>
            Vector2.Lerp(solid.TopLeft, solid.TopRight, (float)i / steps).WithZ(FRONT - proud) + Vector3.Down * 0.1f;
        // The wave depends on world x, so two solids of equal height agree where they touch.
        // Adding the depth shifts it from layer to layer, and BottomAt stops it at the underside.
        Vector3 Under(Vector3 top) =>
            top with
            {
                Y = MathF.Max(solid.BottomAt(top.X), top.Y - depth - 0.2f * MathF.Sin(top.X * 1.1f + depth * 2)),
            };

        for (var i = 0; i < steps; i++)
            mesh.Quad(Under(Top(i)), Top(i), Top(i + 1), Under(Top(i + 1)), color);
    }

    /// <summary>
    /// Of each four finds, number 1 is a charm and the rest are pebbles, pale for even numbers and
    /// dark for 3.
    /// </summary>
    private static void Buried(MeshBuilder mesh, int number, Random random)
    {
        if (number % 4 == 1)
            mesh.Scaled(0.85f).Group(charm => Hieroglyphs.Any(charm, random.Pick([Turquoise, Cream]), random));
        else
            mesh.Scaled(1.5f, 1, 1)
                .Group(pebble =>
                    Hieroglyphs.Disc(
                        pebble,
                        random.Between(0.1f, 0.22f),
                        number % 2 == 0 ? Dune : Umber.Lighter(0.2f),
                        6
                    )
                );
    }

    private static void Clutter(
        MeshBuilder mesh,
        Solid solid,
        CourseLayout layout,
        Action<MeshBuilder>[] props,
        float spacing,
        Random random
    )
    {
        // Starts anywhere in the list but moves on only when a prop is placed, so skipped spots do
        // not disturb the order.
        var next = random.Next(props.Length);
        foreach (var x in Spread(solid.Left, solid.Right, spacing))
        {
            var foot = new Vector2(x, solid.TopAt(x));
            // Props need level ground, room at the foot and more than 6 units overhead. Under open
            // sky the ceiling is infinite and passes.
            if (solid.Slope == 0 && layout.HasRoomAt(foot) && layout.CeilingAbove(foot) - foot.Y > 6)
                mesh.At(foot.WithZ(BACK + TERRACE / 2)).Group(props[next++ % props.Length]);
        }
    }
}
