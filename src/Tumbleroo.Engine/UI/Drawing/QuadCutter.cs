namespace Tumbleroo.Engine.UI;

/// <summary>Adds to a mesh the part of each quad that lies in the filled share of an area.</summary>
internal readonly struct QuadCutter(QuadMesh mesh, Color color, Rect area, FillMode mode, float amount)
{
    public void Add(Rect quad, TextureRegion region)
    {
        var shown = quad.Intersect(area).Intersect(FilledArea());
        if (shown.IsEmpty)
            return;

        var uv = Rect.Between(region.Uv.PointAt(quad.ShareOf(shown.Min)), region.Uv.PointAt(quad.ShareOf(shown.Max)));
        if (amount >= 1 || mode is not (FillMode.Clockwise or FillMode.Anticlockwise))
        {
            mesh.Add(shown, region with { Uv = uv }, color);
            return;
        }

        // A wedge of up to half a turn is convex, so it is what two straight cuts leave.
        AddWedge(shown, region with { Uv = uv }, 0, MathF.Min(amount, 0.5f));
        if (amount > 0.5f)
            AddWedge(shown, region with { Uv = uv }, 0.5f, amount);
    }

    private Rect FilledArea() =>
        mode switch
        {
            FillMode.FromLeft => area with { Width = area.Width * amount },
            FillMode.FromRight => area with { X = area.X + area.Width * (1 - amount) },
            FillMode.FromBottom => area with { Height = area.Height * amount },
            FillMode.FromTop => area with { Y = area.Y + area.Height * (1 - amount) },
            _ => area,
        };

    private void AddWedge(Rect quad, TextureRegion region, float fromTurn, float toTurn)
    {
        Span<Vector2> once = stackalloc Vector2[8];
        Span<Vector2> twice = stackalloc Vector2[8];
        ReadOnlySpan<Vector2> corners = [quad.Min, new(quad.X, quad.Max.Y), quad.Max, new(quad.Max.X, quad.Y)];
        var count = Cut(once[..Cut(corners, Ahead(fromTurn), once)], -Ahead(toTurn), twice);

        for (var i = 1; i + 1 < count; i += 2)
        {
            mesh.Add(
                region.Texture,
                Vertex(twice[0], quad, region),
                Vertex(twice[i], quad, region),
                Vertex(twice[i + 1], quad, region),
                Vertex(twice[Math.Min(i + 2, count - 1)], quad, region)
            );
        }
    }

    private UIVertex Vertex(Vector2 point, Rect quad, TextureRegion region) =>
        new(point, region.Uv.PointAt(quad.ShareOf(point)), color);

    /// <summary>The direction in which the hand is moving at a share of its turn.</summary>
    private Vector2 Ahead(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new Vector2(mode == FillMode.Clockwise ? cos : -cos, -sin);
    }

    /// <summary>Keeps the part of a polygon that lies in a direction from the area's centre.</summary>
    private int Cut(ReadOnlySpan<Vector2> polygon, Vector2 direction, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Vector2.Dot(from - area.Center, direction), Vector2.Dot(to - area.Center, direction));
            if (here >= 0)
                kept[count++] = from;
            if (here * there < 0)
                kept[count++] = Vector2.Lerp(from, to, here / (here - there));
        }
        return count;
    }
}
