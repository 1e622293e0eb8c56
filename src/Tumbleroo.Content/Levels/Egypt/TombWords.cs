/*
 * Dresses a course with rooms, wall paintings, torches and columns, without moving its pen. Tomb,
 * Murals and Column, by way of Stand, end in Adorn, which builds a node only while the display is
 * drawing and hangs it under the course's ground group. Bay paints one panel of a mural, and
 * MummyCase is one of its motifs. Smaller z is nearer the viewer, so the small negative offsets
 * decide what covers what.
 */
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>The words that put a course indoors. They are for the eye alone, and take world positions.</summary>
internal static class TombWords
{
    private const float WALL = BACK + EgyptGround.TERRACE - 0.1f;
    /// <summary>
    /// The spacing asked of Spread; the true width of a bay is worked out again from the number it
    /// gives.
    /// </summary>
    private const float BAY = 8.5f;

    extension(Course course)
    {
        /// <summary>The plastered back wall of a room, which shuts out the sky.</summary>
        public Course Tomb(float left, float right, float bottom, float top)
        {
            var room = Rect.Between(new(left, bottom), new(right, top));
            return course.Adorn(
                room.Center,
                WALL,
                () =>
                    new SceneObject(
                        "Tomb",
                        Still(mesh =>
                            mesh.Quad(
                                room.Width,
                                room.Height,
                                Paint.Gradient(Plaster, Color.Lerp(Plaster, Gloom, 0.75f))
                            )
                        ),
                        DesertLife.Motes(room.Size).At(0, 0, -1)
                    )
            );
        }

        /// <summary>Paintings between torch-lit pillars, on the back wall of a <see cref="Tomb"/>.</summary>
        public Course Murals(float left, float right, float floor, float height)
        {
            // Seeded by place, so a room looks the same each time it is built, while storeys
            // differ: a left of -38 with floors 0, 9 and 18 gives -38, -29 and -20. The bays and
            // flames share the one stream, so their order matters.
            var random = new Random((int)(left + floor));
            var bays = Spread(left, right, BAY).ToArray();
            // Bays fill the wall exactly: a wall of 30 with four bays makes each 7.5 wide.
            var width = (right - left) / bays.Length;
            foreach (var (i, x) in bays.Index())
            {
                course.Adorn(new(x, floor), WALL - 0.05f, () => Still(mesh => Bay(mesh, width, height, i, random)));
                // Sits over the torch that Bay draws on its left-hand pillar, so the two must be
                // moved together.
                course.Adorn(new(x - width / 2, floor + 4.1f), WALL - 0.9f, () => DesertLife.Flame(random));
            }
            return course;
        }

        /// <summary>A still prop behind the lanes.</summary>
        public Course Stand(Action<MeshBuilder> shapes, float x, float y, float z = BACK + 1.1f) =>
            course.Adorn(new(x, y), z, () => Still(shapes));

        /// <summary>Holds up the floor at the pen, from the height of <paramref name="foot"/>.</summary>
        public Course Column(float ahead, float foot, float under = 1.2f)
        {
            // The column stops short of the pen by the floor's thickness. With the pen at 9, a
            // foot of 0 and 1.2 under, it is 7.8 high.
            var top = course.Ahead(ahead, -under);
            return course.Stand(mesh => Monuments.Column(mesh, top.Y - foot), top.X, foot);
        }

        // Takes a delegate rather than a node, so that no mesh is built when nothing is drawn; the
        // course comes back either way and the chain goes on.
        private Course Adorn(Vector2 place, float z, Func<ISceneNode> build) =>
            Display.IsDrawing ? course.Place(build(), place.WithZ(z), course.Groups.groundParent) : course;
    }

    /// <summary>
    /// The origin is the middle of the bay at floor level, and x runs from -width / 2 to width / 2,
    /// so neighbours join without a seam.
    /// </summary>
    private static void Bay(MeshBuilder mesh, float width, float height, int number, Random random)
    {
        // All of it is kept close to the wall's own colour, so that racers and traps stand out before it.
        var (faded, band) = (Color.Hex(0xB9A255), Color.Lerp(Plaster, Turquoise, 0.5f));
        mesh.At(0, -0.2f, -0.6f).Box(new(width, 0.38f, 1.6f), Lapis);
        mesh.At(0, 0.45f).Quad(width, 0.9f, Gloom).At(0, 0.95f, -0.02f).Quad(width, 0.16f, faded);
        mesh.At(0, height - 0.9f).Quad(width, 0.8f, Gloom);
        foreach (var (i, x) in Spread(-width / 2, width / 2, 0.9f).Index())
            mesh.At(x, height - 0.9f, -0.03f)
                .Polygon([new(-0.4f, 0.3f), new(0.4f, 0.3f), new(0, -0.3f)], i % 2 == 0 ? faded : band);

        // Only the left-hand pillar is drawn; the next bay supplies the one on the right, and the
        // last bay goes without.
        mesh.At(-width / 2, 0, -0.2f)
            .Group(pillar =>
                pillar
                    .At(0, height / 2)
                    .Box(new(1.2f, height, 0.4f), Paint.Gradient(band, Lapis))
                    .At(0, 3, -0.55f)
                    .Cone(0.08f, 0.7f, Gilt, 0.14f)
                    .At(0, 3.7f, -0.55f)
                    .Cone(0.15f, 0.45f, Gilt, 0.5f)
            );

        foreach (var x in (float[])[1.55f - width / 2, width / 2 - 1.55f])
            mesh.At(x, height - 1.6f)
                .Group(signs => Hieroglyphs.Column(signs, height - 2.9f, 0.85f, x < 0 ? faded : band, random));
        // The motifs repeat every four bays, save that the god changes: 0 is god 0, 1 the
        // treasure, 2 god 1, 3 the mummy case, 4 god 2.
        if (number % 2 == 0)
            mesh.At(0, 3.6f, 0.02f)
                .Quad(4.2f, 5.2f, faded)
                .At(0, 3.6f)
                .Quad(3.9f, 4.9f, Paint.Gradient(Color.Hex(0x2AA5AE), Color.Hex(0x62C9BE)))
                .At(0, 1.35f, -0.04f)
                .Group(god => Hieroglyphs.God(god, number / 2));
        else if (number % 4 == 1)
            mesh.At(0, 4.9f, -0.1f)
                .Scaled(0.55f)
                .Group(Hieroglyphs.WingedSun)
                .At(0, 0, -0.9f)
                .Group(DesertProps.Treasure);
        else
            mesh.At(0, 2.1f, -0.3f).Group(MummyCase);
    }

    private static void MummyCase(MeshBuilder mesh)
    {
        mesh.Extrude([new(-0.7f, -2.1f), new(0.7f, -2.1f), new(1.25f, 1.2f), new(-1.25f, 1.2f)], 1, Gilt, 0.15f);
        // Stripes shrink by 0.23 for each 0.7 down, at the rate at which the case tapers from 2.5
        // to 1.4, so they keep an even margin at the sides.
        for (var i = 0; i < 4; i++)
            mesh.At(0, -0.7f * i + 0.4f, -0.52f).Quad(2 - 0.23f * i, 0.28f, i % 2 == 0 ? Turquoise : Lapis);
        mesh.At(0, 2, -0.1f).Scaled(0.78f).Group(head => Monuments.Pharaoh(head, Gold));
    }
}
