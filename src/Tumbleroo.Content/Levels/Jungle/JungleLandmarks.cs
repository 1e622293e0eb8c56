/*
 * Adds large scenery to a Course: waterfalls, a giant head, braziers and a hall. The extension
 * methods place props, water and effects at offsets ahead and up, and return the course so that
 * calls can be chained. The private methods build the meshes around their own origin, and the z
 * passed with a prop decides how far behind the track it stands. Crag is shared by Cascade and
 * Idol, while Bay is repeated along a Hall.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.Foliage;
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>The set pieces by which the jungle's courses are remembered. They are measured from the pen, and leave it there.</summary>
internal static class JungleLandmarks
{
    /// <summary>
    /// The length a bay aims for. Hall stretches or shrinks it to fit a whole number of bays.
    /// </summary>
    private const float BAY = 9;
    private const float HALL_Z = BACK + 2.6f;

    /// <summary>Keeps the hall's carvings dimmer than the racers in front of them.</summary>
    private static readonly Color gloom = Color.Hex(0x3FA5B0);

    /// <summary>
    /// In Cascade and Idol the crag stands behind the water. Idol works down from up: with up 10
    /// and fall 12 the foot is at -2, the crag ends at 7.5, the water starts at 9.4 and the head's
    /// origin is at 12.6.
    /// </summary>
    extension(Course course)
    {
        /// <summary>A waterfall over a mossy crag.</summary>
        public Course Cascade(float height, float ahead, float up = 0, float width = 4) =>
            course
                .Prop(mesh => Crag(mesh, width + 5, height), ahead, up, z: 6.6f)
                .Waterfall(height, ahead, up, width, z: 5.6f);

        /// <summary>A god's head as high as a house, from whose mouth a river falls so far.</summary>
        public Course Idol(float ahead, float up, float fall) =>
            course
                .Prop(mesh => Crag(mesh, 15, fall - 2.5f), ahead, up - fall, z: 7.6f)
                .Prop(Overgrown, ahead, up + 2.6f, z: 9.6f)
                .Waterfall(fall - 0.6f, ahead, up - fall, width: 4.2f, z: 6.2f);

        // The bowl's rim is at 1.5 + 0.55 = 2.05, so the flame starts just above it at 2.1.
        public Course Brazier(float ahead, float up = 0) =>
            course
                .Prop(
                    mesh => mesh.Detail(8).Cone(0.5f, 1.5f, Masonry, 0.25f).At(0, 1.5f).Cone(0.3f, 0.55f, Gold, 0.75f),
                    ahead,
                    up
                )
                .Decorate(JungleLife.Flame, ahead, up + 2.1f, BACK + 0.6f);

        /// <summary>The back wall of a buried hall, with its pillars and fireflies.</summary>
        public Course Hall(float length, float below, float above)
        {
            // The bays divide the length evenly: 40 gives 4 bays of 10, centred at 5, 15, 25 and
            // 35. A length below 4.5 rounds to no bays and leaves just the fireflies.
            var bays = Scalar.RoundToInt(length / BAY);
            // foreach gives each lambda its own i. The counter of a for loop would be shared by
            // all of them.
            foreach (var i in Enumerable.Range(0, bays))
                course.Prop(mesh => Bay(mesh, length / bays, below, above, i), length * (i + 0.5f) / bays, z: HALL_Z);
            // The emitter's box is centred on its origin, hence the halves. It fills the hall from
            // the track's level up, not the part below.
            return course.Decorate(() => JungleLife.Fireflies(new(length, above, 3)), length / 2, above / 2, BACK);
        }
    }

    private static void Overgrown(MeshBuilder mesh) =>
        mesh.Group(head => Ruins.Head(head.Detail(16)))
            .At(-4.2f, 4.7f, -3.1f)
            .Crown(3.6f, Emerald)
            .At(-3.9f, 4, -3)
            .Creeper(4.5f, Emerald)
            .At(4.4f, 3.4f, -3)
            .Creeper(3, Emerald);

    private static void Crag(MeshBuilder mesh, float width, float height)
    {
        const float BURIED = 6;
        // Seeding from the size gives the same crag whenever the same width and height are built,
        // and leaves the level's own Random untouched.
        var random = new Random((int)(width * height));
        // The dark backing spans exactly from -BURIED to height, and shows between the boulders.
        mesh.At(0, (height - BURIED) / 2, 1).Quad(width - 2, height + BURIED, Shaded(Rock, 0.7f));
        for (var y = height - 0.8f; y > -BURIED; y -= 2)
        {
            // Columns within 1.2 of the middle are left out, which keeps a channel for the water.
            foreach (var x in Spread(-width / 2, width / 2, 2.5f).Where(x => MathF.Abs(x) > 1.2f))
            {
                var at = new Vector3(
                    x + random.Between(-0.6f, 0.6f),
                    y + random.Between(-0.5f, 0.5f),
                    random.Between(0, 0.8f)
                );
                var color = Shaded(Rock, random.Between(0, 0.25f));
                mesh.At(at)
                    .Turned(z: random.Between(-18, 18))
                    .Boulder(random.Between(3, 4), random.Between(2.6f, 3.2f), color);
                // Rows are 2 apart from height - 0.8, so the first condition holds for the top row
                // alone. That row is always planted, the others at odds of one in six.
                if (y > height - 2 || random.Next(6) == 0)
                    mesh.At(at.X, at.Y + 1.1f, -0.2f - at.Z / 2).Group(Shrub);
            }
        }
    }

    private static void Shrub(MeshBuilder mesh) =>
        mesh.Crown(3.2f, Emerald)
            .At(0, 0.3f, 0.2f)
            .Fronds(2.1f, Grass, 58, 22)
            .At(0.5f, -0.5f, 0.05f)
            .Creeper(2.2f, Emerald);

    private static void Bay(MeshBuilder mesh, float width, float below, float above, int number)
    {
        var (wall, carving) = (Shaded(Jade, 0.88f), Shaded(Jade, 0.68f));
        mesh.At(0, (above - below) / 2, 0.8f).Quad(width, above + below, Paint.Gradient(carving, wall.Darker(0.3f)));
        // Rows are counted up from the foot at -below. A total height of 10 gives six, as 1.5 * 6
        // is no longer less than 9.
        for (var row = 0; 1.5f * row < above + below - 1; row++)
        {
            // Every third block is missing. The gap moves along by one with each row and each bay,
            // so the wall looks broken without any random draws.
            foreach (var x in Spread(-width / 2, width / 2, 2.9f).Where((_, i) => (i + row + number) % 3 != 0))
                mesh.At(x + 0.5f * (row % 2), 1.5f * row + 0.75f - below, 0.7f)
                    .Quad(2.6f, 1.3f, Color.Lerp(carving, wall, 0.07f * row));
        }
        // A bay has a pillar at its left edge alone; the next bay's pillar closes its right side.
        mesh.At(-width / 2, -below, 0.2f).Add(Toy.Shape(pillar => Ruins.Column(pillar, above + below)), gloom);
        // Even bays carry a star, whose three layers step 0.1 nearer each. Odd bays carry a head,
        // flattened to 0.12 in depth like a relief.
        if (number % 2 == 0)
            mesh.At(0, 5, 0.6f)
                .Polygon(Contours.Star(12, 2, 1.45f), Paint.Glowing(Shaded(Glimmer, 0.45f)))
                .At(0, 5, 0.5f)
                .Oval(2.4f, 2.4f, wall, 16)
                .At(0, 5, 0.4f)
                .Oval(1.1f, 1.5f, Paint.Glowing(Glimmer), corners: 4);
        else
            mesh.At(0, 5, 0.7f).Scaled(0.36f, 0.36f, 0.12f).Add(Toy.Shape(head => Ruins.Head(head.Detail(6))), gloom);
    }
}
