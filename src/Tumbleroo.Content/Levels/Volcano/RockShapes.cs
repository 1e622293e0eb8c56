/*
 * Builds stone from flat quads on a MeshBuilder: columns, spikes, crystals and flat patches.
 * Column, Spike and Crystal describe themselves as rings, each a radius, a height and a colour,
 * and hand two rings at a time to Facets, which joins them with three faces on the camera's side,
 * towards negative z. Patch works alone and fills an outline in the xy plane. Since nothing closes
 * the back, these shapes suit a camera that stays in front.
 */
using static Tumbleroo.Content.Levels.VolcanoColors;

namespace Tumbleroo.Content.Levels;

/// <summary>Faceted stone. Only the faces that the camera can see are made.</summary>
internal static class RockShapes
{
    /// <summary>
    /// Four corners of a unit hexagon, left to right, with Y used as depth. Neighbours in this
    /// order bound one face.
    /// </summary>
    private static readonly Vector2[] hexagonFront = [new(-1, 0), new(-0.45f, -0.85f), new(0.5f, -0.85f), new(1, 0)];

    extension(MeshBuilder mesh)
    {
        /// <summary>A six-sided basalt column between two heights.</summary>
        /// <param name="foot">The colour at its bottom.</param>
        public MeshBuilder Column(float radius, float bottom, float top, Color color, Color? foot = null) =>
            mesh.Group(column =>
            {
                Facets(column, (radius, bottom, foot ?? color), (radius, top, color));
                var lid = Color.Lerp(color, Ash.Lighter(0.3f), 0.45f);
                var rim = Array.ConvertAll(hexagonFront, at => new Vector3(at.X * radius, top, at.Y * radius));
                column.MirroredInDepth(half => half.Quad(rim[1], rim[0], rim[3], rim[2], lid));
            });

        /// <summary>A stalagmite on the origin, or with a negative height a stalactite.</summary>
        public MeshBuilder Spike(float radius, float height, Color color, Color tip) =>
            mesh.Group(spike =>
            {
                // Facets wants the lower ring first. A negative height puts the tip below the
                // root, so the two swap places and the faces keep their winding.
                var (root, point) = ((radius, 0f, color), (radius * 0.1f, height, tip));
                Facets(spike, height > 0 ? root : point, height > 0 ? point : root);
            });

        /// <summary>Stands on the origin, and shines.</summary>
        public MeshBuilder Crystal(float radius, float height, Color color) =>
            mesh.Group(crystal =>
            {
                // The height must exceed 1.3 times the radius, or the shoulder sinks to the foot:
                // radius 0.42 and height 2.3 put it at about 1.75.
                var shoulder = (radius, height - 1.3f * radius, color.Lighter(0.15f));
                Facets(crystal, (radius * 0.65f, 0, Color.Lerp(color, Indigo, 0.55f)), shoulder, glow: 1);
                Facets(crystal, shoulder with { Item3 = color.Lighter(0.5f) }, (0.01f, height, Color.White), glow: 1);
            });

        /// <summary>A flat convex shape that faces the camera. Its corners run clockwise.</summary>
        public MeshBuilder Patch(IReadOnlyList<Vector2> corners, float z, Paint paint) =>
            mesh.Group(patch =>
            {
                // Quads fan out from corner 0, two corners further each time. With five corners
                // the first takes 0, 1, 2, 3 and the second 0, 3, 4, 4, a triangle, because the
                // last index is clamped. Fewer than three corners draw nothing.
                for (var i = 1; i + 1 < corners.Count; i += 2)
                {
                    var last = corners[Math.Min(i + 2, corners.Count - 1)];
                    patch.Quad(corners[0].WithZ(z), corners[i].WithZ(z), corners[i + 1].WithZ(z), last.WithZ(z), paint);
                }
            });
    }

    private static void Facets(
        MeshBuilder mesh,
        (float Radius, float Y, Color Color) lower,
        (float Radius, float Y, Color Color) upper,
        float glow = 0
    )
    {
        for (var i = 0; i < 3; i++)
        {
            var (left, right, side) = (hexagonFront[i], hexagonFront[i + 1], i);
            mesh.Quad(
                Corner(left, lower.Radius, lower.Y),
                Corner(left, upper.Radius, upper.Y),
                Corner(right, upper.Radius, upper.Y),
                Corner(right, lower.Radius, lower.Y),
                new Paint(Shaded(lower.Color, side), Shaded(upper.Color, side), glow)
            );
        }

        static Vector3 Corner(Vector2 at, float radius, float y) => new(at.X * radius, y, at.Y * radius);

        // Fakes light from the right: the left face is darkened, the front keeps its colour and
        // the right leans towards Bone.
        static Color Shaded(Color color, int side) =>
            side == 0 ? color.Darker(0.14f)
            : side == 2 ? Color.Lerp(color, Bone, 0.12f)
            : color;
    }
}
