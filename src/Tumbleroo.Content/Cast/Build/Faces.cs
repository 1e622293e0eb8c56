/*
 * Paints the eyes and mouth of one expression onto the lumps of a figure's head, into a mesh that
 * FigureMeshes keeps for that expression alone. Draw places each eye on the head or its turret,
 * and the mouth on the muzzle or else the head. Sizes are degrees on the lump, so features follow
 * its curve. What overlaps is kept apart by its layer number, not by the order of the calls.
 */
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>Paints a figure's eyes and mouth, for each expression.</summary>
internal static class Faces
{
    // Markings on the head take the layers below.
    private const int LAYER = 2;

    private static readonly Paint ink = Paint.Glowing(Paints.Ink);
    /// <summary>
    /// Blob raises the glow of paint to at least 0.4, so this 0.85 stands, and so does the iris's
    /// 0.7.
    /// </summary>
    private static readonly Paint white = Paint.Glowing(Color.White, 0.85f);

    public static void Draw(MeshBuilder mesh, Figure figure, FacialExpression expression)
    {
        Eye(mesh, figure, expression, side: 1);
        if (figure.EyeAt.X != 0)
            Eye(mesh, figure, expression, side: -1);
        if (figure.MouthAt is { } mouth)
            Mouth(
                mesh,
                figure.Muzzle ?? figure.Head,
                mouth,
                new Vector2(figure.MouthWidth, 1) * (figure.Muzzle is null ? 1 : 2.3f),
                expression
            );
    }

    private static void Eye(MeshBuilder mesh, Figure figure, FacialExpression expression, int side)
    {
        var size = figure.EyeSize;
        var head = figure.EyeTurret is { } turret
            ? turret with
            {
                Center = turret.Center * new Vector3(side, 1, 1),
            }
            : figure.Head;

        // The layers of a very wide eye sag into each other unless they are further apart.
        var spacing = size.X > 24 ? 3 : 1;
        switch (expression)
        {
            case BLINKING:
                Line(Place(-0.9f, -0.15f), Place(0, -0.7f), Place(0.9f, -0.15f));
                break;
            case HAPPY:
                // A stroke goes only half the way to its pull point: this arc peaks at 0.4, not
                // 1.1, and the one for BLINKING bottoms out at -0.425.
                Line(Place(-0.85f, -0.3f), Place(0, 1.1f), Place(0.85f, -0.3f));
                break;
            case DIZZY:
                Line(Place(-0.7f, -0.55f), Place(0, 0), Place(0.7f, 0.55f));
                Line(Place(-0.7f, 0.55f), Place(0, 0), Place(0.7f, -0.55f));
                break;
            case STARTLED:
                Ball(lid: 2, slant: 0);
                head.Spot(mesh, Place(-0.1f, 0), size * 0.3f, ink, LAYER + 2 * spacing);
                break;
            default:
                // The lid is a line at the height lid + slant * outward, in eye radii. FIERCE
                // gives 0.1 at the inner edge and 0.9 at the outer, and SAD the reverse tilt. A
                // lone eye has no inner side, so its sad lid is level. At 2 the lid is above every
                // oval and cuts nothing.
                var (lid, slant) = expression switch
                {
                    FIERCE => (0.5f, 0.4f),
                    SAD when figure.EyeAt.X == 0 => (0.25f, 0),
                    SAD => (0.55f, -0.4f),
                    _ => (2f, 0f),
                };
                var inward = figure.EyeAt.X == 0 ? 0 : 0.12f;
                Ball(lid, slant);
                Oval(new(-inward, -0.02f), 0.82f, Paint.Glowing(figure.Iris, 0.7f), 2, lid, slant);
                Oval(new(-1.15f * inward, 0.08f), 0.62f, ink, 3, lid, slant);

                // The light catches both eyes from the same side.
                head.Spot(
                    mesh,
                    Place(-0.16f - 0.22f * side, MathF.Min(0.32f, lid - 0.45f)),
                    new(size.X * 0.3f),
                    white,
                    LAYER + 4 * spacing
                );
                break;
        }

        // Mirroring comes last, so a positive outward leads away from the nose on both sides.
        Vector2 Place(float outward, float up) =>
            (figure.EyeAt + size * new Vector2(outward, up)) * new Vector2(side, 1);

        void Line(Vector2 from, Vector2 pull, Vector2 to) =>
            head.Stroke(mesh, from, pull, to, size.X * 0.375f, ink, LAYER);

        void Ball(float lid, float slant)
        {
            // The rim is larger than the white and its lid is 0.22 higher, so a dark edge still
            // shows along a lowered lid.
            Oval(new(0, 0.04f), 1.12f, ink, 0, lid + 0.22f, slant);
            Oval(default, 1, white, 1, lid, slant);
            if (figure.HasLashes && slant == 0)
                Line(Place(0.6f, 0.8f), Place(1.15f, 0.7f), Place(1.4f, 1));
        }

        // An oval cut off by the line of the eyelid.
        void Oval(Vector2 at, float radius, Paint paint, int layer, float lid, float slant) =>
            head.Patch(
                mesh,
                Place(at.X, at.Y),
                turn =>
                {
                    // The cut is made in the eye's own coordinates, before the middle is taken off
                    // again, so that rim, white, iris and pupil all end at one lid line though
                    // their middles differ.
                    var point = at + Vector2.Right.Rotated(turn) * radius;
                    return Place(point.X, MathF.Min(point.Y, lid + slant * point.X)) - Place(at.X, at.Y);
                },
                paint,
                LAYER + layer * spacing
            );
    }

    private static void Mouth(MeshBuilder mesh, Blob on, Vector2 at, Vector2 scale, FacialExpression expression)
    {
        switch (expression)
        {
            // A blink keeps the grin of BRIGHT, so only the eyes change.
            case BRIGHT or BLINKING:
                Grin(11, 10);
                break;
            case HAPPY:
                Grin(14, 16);
                break;
            case STARTLED or DIZZY:
                on.Spot(mesh, Place(0, -4), new Vector2(6, 7) * scale, ink, LAYER);
                break;
            default:
                // The ends are at -3. For SAD the pull is at 4, which lifts the middle to 0.5;
                // otherwise it is at -9, which drops the middle to -6.
                var bend = expression == SAD ? 7 : -6;
                on.Stroke(mesh, Place(-10, -3), Place(0, bend - 3), Place(10, -3), 3.5f * scale.Y, ink, LAYER);
                break;
        }

        Vector2 Place(float x, float y) => at + new Vector2(x, y) * scale;

        void Grin(float width, float depth)
        {
            on.Patch(mesh, Place(0, -depth / 2), Edge, ink, LAYER);
            on.Spot(
                mesh,
                Place(0, -depth * 0.68f),
                new Vector2(width * 0.5f, depth * 0.24f) * scale,
                Paints.Blush,
                LAYER + 1
            );

            Vector2 Edge(float turn)
            {
                // Offsets are from a middle half the depth down. The corners come out at 0, the
                // upper lip sags to -1.5 and the lower one reaches -depth, which leaves room for
                // the tongue between 0.44 and 0.92 of the depth.
                var (sin, cos) = MathF.SinCos(turn);
                return new Vector2(cos * width, depth / 2 + (sin > 0 ? -1.5f * sin : depth * sin)) * scale;
            }
        }
    }
}
