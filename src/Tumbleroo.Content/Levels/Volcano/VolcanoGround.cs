/*
 * Dresses one solid of a course as volcanic rock. Dress picks a palette by terrain and then adds,
 * in turn, the body, the cracked front, the crust with its drips, what hangs below or carries a
 * floating solid, and the props on the verge. The verge depth worked out at the start decides
 * which of these apply and where they stand. The steps draw from one Random, so a draw added or
 * moved changes the look of what is built after it.
 */
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;
using static Tumbleroo.Content.Levels.VolcanoColors;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as dark rock under a pale crust, with fire or crystal showing through its cracks.</summary>
internal static class VolcanoGround
{
    /// <summary>The part of a floor behind the lanes, where things grow and lie about.</summary>
    private const float VERGE = 2;
    private const float CRUST = 0.4f;
    /// <summary>
    /// Solids thinner than this get no verge, and Underside treats them as shelves unless they are
    /// walls.
    /// </summary>
    private const float THINNEST_SHELF = 1;

    public static void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        var rock = Rock.Of(solid.Terrain);
        var verge = solid.IsWall || solid.Top - solid.Bottom < THINNEST_SHELF ? 0 : VERGE;
        // A wall with another solid resting on it, probed 0.1 above the middle of its top, gets
        // neither cap nor drips, which would be buried in the solid above.
        var isCovered = solid.IsWall && layout.IsSolid(solid.TopMiddle + Vector2.Up * 0.1f);
        mesh.Body(solid, rock.Body, verge);
        Face(mesh, solid, rock, LavaSea.LevelUnder(layout));
        if (!isCovered)
            Drips(mesh.Cap(solid, rock.Top, rock.Edge, verge), solid, rock, random);
        if (!solid.IsGrounded)
            Underside(mesh, solid, layout, rock, verge, random);
        if (verge > 0)
            Verge(mesh, solid, layout, rock, random);
    }

    /// <summary>
    /// Layers the front from back to front: a glowing sheet, then paler plates, then the darker
    /// faces of the stones. The cracks are simply the places where the sheet shows between plates,
    /// so the small z offsets must keep this order.
    /// </summary>
    private static void Face(MeshBuilder mesh, Solid solid, Rock rock, float sea)
    {
        var crust = Vector2.Up * 0.02f;
        // Runs clockwise from the bottom left, as Patch requires. The bottom is cut off two units
        // below the lava, so no plates are spent on rock deep under the surface.
        Vector2[] outline =
        [
            new(solid.Left, MathF.Max(solid.BottomLeft, sea - 2)),
            solid.TopLeft - crust,
            solid.TopRight - crust,
            new(solid.Right, MathF.Max(solid.BottomRight, sea - 2)),
        ];
        // An outline without height on either side cannot be split into plates. Leaving here also
        // skips the glowing line at the lava.
        if (outline[1].Y <= outline[0].Y || outline[2].Y <= outline[3].Y)
            return;

        // The cracks of a wall stay dim, so that the floors are what catches the eye.
        mesh.Patch(outline, FRONT - 0.01f, Paint.Glowing(Color.Lerp(rock.Seam, rock.Body, solid.IsWall ? 0.4f : 0.1f)));
        foreach (var (plate, face, tone) in CrackedFace.Plates(outline))
        {
            // The tone varies the stones: 0 keeps the body colour and 1 takes it 55% of the way to
            // Soot.
            var color = Color.Lerp(rock.Body, Soot, 0.55f * tone);
            mesh.Patch(plate, FRONT - 0.03f, Underlit(Color.Lerp(color, rock.Top, 0.28f), sea, 3));
            mesh.Patch(face, FRONT - 0.05f, Underlit(color, sea, 3));
        }
        // The glowing box is 0.5 wider and 0.7 deeper than the solid, so it shows as a bright line
        // round the foot where rock meets lava.
        if (solid.IsGrounded)
            mesh.At(solid.TopMiddle.X, sea)
                .Box(new(solid.Width + 0.5f, 0.16f, Solid.DEPTH + 0.7f), Paint.Glowing(Flame));
    }

    /// <summary>The crust runs over the edge like icing.</summary>
    private static void Drips(MeshBuilder mesh, Solid solid, Rock rock, Random random)
    {
        foreach (var x in Spread(solid.Left, solid.Right, 0.95f))
        {
            // The drip's upper corners lie 0.2 below the top, measured at each corner so that they
            // follow a slope. Its tip ends 0.55 to 0.9 below the top, past the crust's 0.4.
            var (half, y) = (random.Between(0.3f, 0.47f), solid.TopAt(x) - CRUST + 0.1f);
            var (left, right) = (solid.TopAt(x - half) - 0.2f, solid.TopAt(x + half) - 0.2f);
            var tip = y - random.Between(0.25f, 0.6f);
            mesh.Patch(
                [
                    new(x - half, left),
                    new(x + half, right),
                    new(x + half * 0.4f, tip),
                    new(x - half * 0.3f, tip - 0.05f),
                ],
                FRONT - 0.1f,
                Color.Lerp(rock.Edge, rock.Seam, 0.3f)
            );
        }
    }

    private static void Underside(
        MeshBuilder mesh,
        Solid solid,
        CourseLayout layout,
        Rock rock,
        float verge,
        Random random
    )
    {
        // Racers pass close under a shelf, and must not be hidden.
        var isShelf = verge == 0 && !solid.IsWall;
        // Spikes under a thick solid or a wall hang near the front, where they are seen. Those
        // under a shelf move to the back.
        var hangingZ = isShelf ? BACK - 0.7f : FRONT + 0.7f;
        foreach (var x in Spread(solid.Left, solid.Right, 1.5f))
        {
            var length = solid.IsWall ? 0.6f : random.Between(0.5f, 1.5f);
            // The root starts 0.1 inside the solid, so that no gap opens above it, and the
            // negative length makes the spike point down.
            mesh.At(x, solid.BottomAt(x) + 0.1f, hangingZ)
                .Spike(0.72f, -length, rock.Body.Darker(0.15f), Color.Lerp(rock.Body, rock.Seam, 0.55f));
        }

        // Shelves ask for legs whatever their width, other solids only when wider than 7.
        foreach (var (x, bottom, top) in isShelf || solid.Width > 7 ? solid.Legs(layout, 18) : [])
        {
            // A shelf cannot do without its leg, but no other stands in front of a set piece.
            if (!isShelf && !layout.HasRoomAt(new(x, bottom)))
                continue;
            // A leg stands just behind the back, or behind the verge where there is one, clear of
            // the lanes.
            var (color, z) = (Color.Lerp(rock.Body, Plum, 0.5f), BACK + verge + 0.4f);
            mesh.At(x, 0, z).Column(0.7f, bottom - 1, top, color, Color.Lerp(color, Ember, 0.3f));
            // A broad inverted spike serves as the leg's capital. It is cut to the leg's own
            // length, so on a short leg it does not reach below the foot.
            mesh.At(x, top, z).Spike(1.7f, -MathF.Min(3.5f, top - bottom), color, color);
        }
    }

    private static void Verge(MeshBuilder mesh, Solid solid, CourseLayout layout, Rock rock, Random random)
    {
        // A low wall of columns closes the verge at the back. At 1.25 apart and 0.72 in radius
        // they overlap, and they start a unit below the floor, so that no gap shows.
        foreach (var x in Spread(solid.Left, solid.Right, 1.25f))
        {
            var y = solid.TopAt(x);
            mesh.At(x, 0, BACK + VERGE + random.Between(-0.2f, 0.2f))
                .Column(
                    0.72f,
                    y - 1,
                    y + random.Between(0.2f, 0.95f),
                    Color.Lerp(rock.Body, Plum, random.Between(0.2f, 0.7f))
                );
        }
        // Thin six-sided slabs are tilted with the slope to lie flat. The inset of 0.6 equals the
        // largest radius and keeps them from jutting over the ends.
        foreach (var x in Spread(solid.Left + 0.6f, solid.Right - 0.6f, 1.4f))
        {
            mesh.Detail(6)
                .At(x, solid.TopAt(x), random.Between(FRONT + 0.7f, BACK + 0.8f))
                .Turned(z: solid.Slope)
                .Cylinder(random.Between(0.25f, 0.6f), 0.04f, rock.Top.Darker(random.Between(0.06f, 0.16f)));
        }
        // Props stand in front of the columns, and only where the layout has room and more than 4
        // units are free overhead. A place that fails is left empty, not moved.
        foreach (var middle in Spread(solid.Left, solid.Right, 3.9f))
        {
            var x = middle + random.Between(-0.6f, 0.6f);
            var foot = new Vector2(x, solid.TopAt(x));
            if (layout.HasRoomAt(foot) && layout.CeilingAbove(foot) - foot.Y > 4)
                mesh.At(foot.WithZ(BACK + 0.7f)).Scaled(random.Between(0.85f, 1.15f)).Group(random.Pick(rock.Props));
        }
    }

    /// <summary>
    /// The colours and props of one terrain. Seam is what glows in the cracks, Top and Edge go to
    /// the cap, and Props is the list from which Verge picks.
    /// </summary>
    private sealed record Rock(Color Body, Color Seam, Color Top, Color Edge, Action<MeshBuilder>[] Props)
    {
        /// <summary>
        /// Any terrain not named here falls back to basalt with cinder props.
        /// </summary>
        public static Rock Of(TerrainType terrain) =>
            terrain switch
            {
                TerrainType.VOLCANO_FLOOR_REDROCK => new(
                    Rust.Darker(0.2f),
                    Flame,
                    Color.Hex(0xD98F86),
                    Bone,
                    VolcanoProps.Scorched
                ),
                TerrainType.VOLCANO_FLOOR_OBSIDIAN => new(
                    Color.Hex(0x322158),
                    Amethyst,
                    Color.Hex(0x8E70D0),
                    Color.Hex(0xF3DBFF),
                    VolcanoProps.Lair
                ),
                TerrainType.VOLCANO_FLOOR_BLUEROCK => new(
                    Indigo.Darker(0.15f),
                    Aqua,
                    Color.Hex(0x7F9BDC),
                    Color.Hex(0xD9FBFF),
                    VolcanoProps.Grotto
                ),
                _ => new(Basalt, Color.Hex(0xFF8A1F), Ash, Color.Hex(0xFFDF8E), VolcanoProps.Cinders),
            };
    }
}
