/*
 * Builds the scenery behind a jungle course as layers of growing z, from a thicket at 11 to peaks
 * at 92. Build hands Row a method for each layer; it draws one piece into a mesh and returns the
 * room to allow before the next. Slopes and Cliffs make their nodes themselves, since one needs
 * other places and the other a second material. One Random runs through everything, so adding,
 * dropping or reordering a draw changes all the scenery after it.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.Foliage;
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The forest behind the track: a thicket, giant trees, treetops with temples, cliffs with falls, and peaks.</summary>
internal static class JungleBackdrop
{
    private const float THICKET_Z = 11;
    private const float THICKET_WIDTH = 6;
    private const int THICKET_TIERS = 3;
    private const float TIER_HEIGHT = 3.4f;
    private const float CLIFF_Z = 58;

    private static readonly Color[] greens = [DeepGreen, Color.Hex(0x0F8A6A), Color.Hex(0x1C9650)];
    /// <summary>
    /// A copy, so that the pace set here leaves the shared RisingWater as it was.
    /// </summary>
    private static readonly Material farWater = DeviceMaterials.RisingWater.Copy().Set("uPace", -0.8f);

    public static IEnumerable<ISceneNode> Build(CourseLayout layout, Color clouds, Random random)
    {
        // Counts the groves as Row asks for them, which lets Grove place its temples and palms by
        // number.
        var groves = 0;
        return
        [
            .. Row(layout, THICKET_Z, mesh => Thicket(mesh, 0, THICKET_TIERS, random)),
            .. Slopes(layout, random),
            .. Row(layout, 21, mesh => Giant(mesh, random)),
            .. Row(layout, 38, mesh => Grove(mesh, groves++, random)),
            .. Cliffs(layout, random),
            .. Row(layout, 72, mesh => Drifter(mesh, clouds, random)),
            .. Row(layout, 92, mesh => Peak(mesh, random)),
        ];
    }

    /// <summary>Past the ends of the course no ground hides the thicket's foot, so there it goes on down.</summary>
    private static IEnumerable<ISceneNode> Slopes(CourseLayout layout, Random random)
    {
        // Counts tiers down to the bottom of the course's area: a bottom of -30 gives 24 / 3.4,
        // cut to 7, and so tiers 3 to 6 here, below the three that Build's row has drawn.
        var (area, tiers) = (layout.Area, (int)((-6 - layout.Area.Y) / TIER_HEIGHT));
        // A piece lies to the right of its x, so the right-hand range is set one THICKET_WIDTH
        // further left than a mirror image of the left one, which evens out both ends.
        return Spread(area.X - 36, area.X + 6, THICKET_WIDTH)
            .Concat(Spread(area.Max.X - 12, area.Max.X + 30, THICKET_WIDTH))
            .Select(x => Still(mesh => Thicket(mesh, THICKET_TIERS, tiers, random)).At(x, 0, THICKET_Z));
    }

    private static float Thicket(MeshBuilder mesh, int fromTier, int toTier, Random random)
    {
        // Lower tiers stand nearer the viewer, so counting down draws front to back and the hidden
        // parts behind need not be filled.
        for (var tier = toTier - 1; tier >= fromTier; tier--)
        {
            var at = new Vector3(
                random.Between(1.5f, 4.5f),
                random.Between(-2, 0) - TIER_HEIGHT * tier,
                random.Between(0, 0.4f) - 0.9f * MathF.Sqrt(tier)
            );
            var color = Shaded(random.Pick(greens), 0.12f * Math.Min(tier, 3));
            mesh.At(at).Crown(random.Between(8, 9.5f), color);
            if (tier % 3 != 0)
                mesh.At(at + new Vector3(random.Between(-2, 2), 1.6f, -0.3f))
                    .Blossom(0.45f, Shaded(random.Pick(Petals), 0.2f));
            else if (random.Next(2) == 0)
                mesh.At(at + new Vector3(2, 1.2f, 0.2f)).Rosette(7, 4, 150, Sunlit(color, 0.12f));
            else
                mesh.At(at + new Vector3(-2, 1.5f, 0.2f)).Fronds(4, Color.Lerp(color, Jade, 0.5f), 60, 32, 5);
        }
        // A dark sheet behind the crowns closes the gaps between them. Tiers 0 to 3 span -2 to
        // -12.2, and a thicket that starts at tier 3 begins at -12.2, so the two join.
        var (top, foot) = (-TIER_HEIGHT * fromTier - 2, -TIER_HEIGHT * toTier - 2);
        mesh.At(THICKET_WIDTH / 2, (top + foot) / 2, 0.6f).Quad(THICKET_WIDTH, top - foot, Shaded(DeepGreen, 0.65f));
        return THICKET_WIDTH;
    }

    private static float Giant(MeshBuilder mesh, Random random)
    {
        var (top, lean, color) = (random.Between(10, 21), random.Between(-2, 2), random.Pick(greens));
        var (bark, z) = (Paint.Gradient(Shaded(Bark, 0.7f), Shaded(Bark, 0.2f)), random.Between(-2, 3));
        var trunk = Contours.Bend(new(0, -14, z), new(-lean, top / 3, z), new(lean, top, z));
        mesh.Detail(8).Tube(trunk, 1.6f, bark, 0.7f).At(lean, top + 1, z - 1.4f).Crown(12, color);
        // The left limb leaves the trunk at point 4 and the right one at 5, so they do not sprout
        // level; each liana sags back to the point below its own fork. The trunk must therefore
        // have at least six points.
        foreach (var (side, fork) in ((int, int)[])[(-1, 4), (1, 5)])
        {
            var tip = trunk[fork] + new Vector3(side * random.Between(4, 5.5f), 3, 0);
            mesh.Detail(6)
                .Tube(
                    Contours.Bend(trunk[fork], tip with { Y = tip.Y - 2.8f }, tip, 3),
                    0.5f,
                    Shaded(Bark, 0.3f),
                    0.25f
                );
            mesh.At(tip + new Vector3(0, 0.8f, -0.8f)).Crown(8, color);
            mesh.At(tip + new Vector3(side * 1.6f, 0, -0.5f)).Scaled(1.5f).Creeper(random.Between(2.5f, 4.5f), color);
            var liana = Contours.Bend(tip, (tip + trunk[fork - 1]) / 2 + Vector3.Down * 5, trunk[fork - 1]);
            mesh.Detail(4).Tube(liana, 0.11f, color);
        }

        // Drawn before the palm because the palm stands about halfway to the next giant; the same
        // gap is then returned, or the palm would drift into a tree.
        var gap = random.Between(20, 28);
        mesh.At(gap * random.Between(0.4f, 0.6f), -7, z - 3)
            .Scaled(1.7f)
            .Group(palm => JunglePlants.Palm(palm, random.Between(5.5f, 8), lean, Sunlit(color, 0.2f)));
        return gap;
    }

    private static float Grove(MeshBuilder mesh, int number, Random random)
    {
        // In each seven groves, number 2 gets a pyramid, 4, 5 and 6 a palm, and 0, 1 and 3 only
        // trees.
        if (number % 7 == 2)
            mesh.At(0, -5, 5).Group(Ruins.Pyramid);
        else if (number % 7 > 3)
            mesh.At(0, -5, 2)
                .Scaled(1.6f)
                .Group(palm => JunglePlants.Palm(palm, random.Between(4.5f, 7), random.Between(-2, 2), Emerald));

        // Less than the crowns' widths of 12 to 15, so that neighbours overlap and the canopy has
        // no holes.
        const float WIDTH = 9;
        mesh.At(WIDTH / 2, random.Between(-10, -8), random.Between(-6, -5)).Crown(14, random.Pick(greens));
        mesh.At(0, random.Between(-5.5f, -2), random.Between(0, 1))
            .Crown(random.Between(12, 15), Sunlit(random.Pick(greens), 0.12f));
        mesh.At(0, -14, 1.5f).Quad(WIDTH, 16, Shaded(DeepGreen, 0.4f));
        return WIDTH;
    }

    private static IEnumerable<ISceneNode> Cliffs(CourseLayout layout, Random random)
    {
        const float FOOT = -17;
        List<ISceneNode> falls = [];
        // Cliff adds to falls as it draws, so ToArray must finish the row before Zip pairs each
        // cliff with the waterfall of the same number.
        var cliffs = Row(layout, CLIFF_Z, Cliff).ToArray();
        return cliffs.Zip(falls, (cliff, fall) => cliff.Holding(fall));

        float Cliff(MeshBuilder mesh)
        {
            // Falls holds one entry for each cliff already made, so its count is this cliff's
            // number: even ones are tall, odd ones low.
            var (half, top) = (
                random.Between(7, 11),
                falls.Count % 2 == 0 ? random.Between(13, 21) : random.Between(4, 9)
            );
            for (var i = -2; i <= 2; i++)
            {
                // Five columns make a cliff. The middle one reaches top exactly, while the outer
                // two end 1.6 to 6.4 lower, as i * i is 4 there.
                var (x, height) = (0.42f * half * i, top - i * i * random.Between(0.4f, 1.6f));
                var rock = Paint.Gradient(Shadow, Rock.Darker(0.15f));
                mesh.Detail(6)
                    .At(x, 0, 3 + Math.Abs(i))
                    .Lathe([new(0.4f * half, FOOT), new(0.27f * half, height)], rock);
                mesh.At(x, height + 0.6f, 0.2f * i - 0.6f).Crown(0.85f * half, random.Pick(greens));
                if (i != 0 && random.Next(2) == 0)
                    mesh.At(x, height - random.Between(6, 12), -1).Crown(0.5f * half, DeepGreen);
            }
            // Water is a node of its own because its material differs from the cliff's. It reaches
            // from 0.6 under the top down to FOOT: with a top of 15, from 14.4 to -17.
            var fall = Still(water =>
                water.At(0, (top - 0.6f + FOOT) / 2, -1.6f).Quad(0.36f * half, top - 0.6f - FOOT, Water.Lighter(0.35f))
            );
            fall.Material = farWater;
            falls.Add(fall);
            mesh.At(0, top - 0.6f, -1.8f).Clump(0.46f * half, 1.3f, Paint.Glowing(Color.White), 7);
            return 2 * half + random.Between(8, 20);
        }
    }

    private static float Peak(MeshBuilder mesh, Random random)
    {
        const float FOOT = -28;
        var (half, top) = (random.Between(14, 22), random.Between(4, 22));
        // Seventeen points from one foot over the summit to the other. The power keeps the top
        // broad and the flanks steep: halfway out, only 0.19 of the height is lost.
        var ridge = Enumerable
            .Range(-8, 17)
            .Select(i => new Vector2(half * i / 8, Scalar.Lerp(top, FOOT, MathF.Pow(Math.Abs(i) / 8f, 2.4f))));
        mesh.At(0, 0, random.Between(-4, 4))
            .Polygon([.. ridge], Paint.Gradient(Glimmer, Shaded(Jade, random.Between(0.4f, 0.9f))));
        // About half the peak's full width, so each mountain overlaps the next and they read as a
        // range.
        return half * 1.05f;
    }

    private static float Drifter(MeshBuilder mesh, Color color, Random random)
    {
        var width = random.Between(11, 18);
        mesh.At(0, random.Between(14, 34), random.Between(-2, 2))
            .Group(cloud =>
                cloud
                    .Clump(width, 0.2f * width, Paint.Glowing(color))
                    .At(0.06f * width, 0.09f * width)
                    .Clump(0.5f * width, 0.3f * width, Paint.Glowing(color), 7)
            );
        // At least the greatest width of a cloud, so two in the row cannot overlap.
        return random.Between(18, 30);
    }
}
