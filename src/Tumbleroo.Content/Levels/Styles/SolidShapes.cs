namespace Tumbleroo.Content.Levels;

/// <summary>The parts from which a style dresses a solid.</summary>
public static class SolidShapes
{
    /// <summary>The z of the face that looks at the camera.</summary>
    public const float FRONT = -Solid.DEPTH / 2;

    /// <summary>The z of things that stand behind the lanes.</summary>
    public const float BACK = Solid.DEPTH / 2;

    /// <summary>The whole solid, a hair lower than it is so that a cap can lie on it.</summary>
    /// <param name="behind">How much further back it goes, to give props something to stand on.</param>
    public static MeshBuilder Body(this MeshBuilder mesh, Solid solid, Paint paint, float behind = 0) =>
        mesh.At(0, -0.02f, behind / 2).Extrude(solid.Corners, Solid.DEPTH + behind, paint);

    /// <summary>The surface that racers run on, with the bright edge by which they read it.</summary>
    public static MeshBuilder Cap(this MeshBuilder mesh, Solid solid, Color top, Color edge, float behind = 0) =>
        mesh.Band(solid, 0, 0.25f, top, behind: behind).Band(solid, -0.03f, 0.42f, edge, 0.22f, -Solid.DEPTH + 0.2f);

    /// <summary>A strip that follows the top, between two depths under it.</summary>
    /// <param name="proud">How far it stands out from the front.</param>
    public static MeshBuilder Band(
        this MeshBuilder mesh,
        Solid solid,
        float from,
        float to,
        Paint paint,
        float proud = 0.02f,
        float behind = 0
    )
    {
        var overhang = new Vector2(solid.Slope == 0 ? proud / 2 : 0, 0);
        var (left, right) = (solid.TopLeft - overhang, solid.TopRight + overhang);
        var (upper, lower) = (Vector2.Up * from, Vector2.Up * to);
        return mesh.At(0, 0, (behind - proud) / 2)
            .Extrude([left - lower, right - lower, right - upper, left - upper], Solid.DEPTH + proud + behind, paint);
    }

    /// <summary>Where legs could hold up a solid that hangs in the air: their x, and the heights they span.</summary>
    public static IEnumerable<(float X, float Bottom, float Top)> Legs(
        this Solid solid,
        CourseLayout layout,
        float spacing
    )
    {
        if (solid.IsGrounded)
            yield break;
        foreach (var x in Scenery.Spread(solid.Left, solid.Right, MathF.Min(spacing, solid.Width * 0.99f)))
        {
            var top = solid.BottomAt(x);
            var bottom = layout.FloorBelow(new Vector2(x, top));
            if (top - bottom > 0.5f)
                yield return (x, bottom, top);
        }
    }
}
