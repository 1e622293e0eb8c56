namespace Tumbleroo.Engine.Graphics;

/// <summary>A soft dark spot on the ground under its transform, which shrinks and fades with height.</summary>
public sealed class BlobShadow : WorldRenderer
{
    // Enough to keep it out of the floor that it lies on.
    private const float LIFT = 0.03f;

    // The feet may be a little inside the floor.
    private const float CAST_FROM_ABOVE = 0.4f;

    public BlobShadow() => (Tint, SortOrder) = (Outline.Ink.Color.WithAlpha(0.42f), -1);

    public float Radius { get; set; } = 0.6f;

    /// <summary>The colliders that it falls on. With none it lies level at its transform.</summary>
    public LayerMask Ground { get; set; }

    /// <summary>The height at which it has faded away.</summary>
    public float Reach { get; set; } = 8;

    protected internal override void Submit(DrawList list)
    {
        var matrix = Transform.DrawnMatrix;
        var (center, normal) = (matrix.Translation, Vector3.Up);
        var radius = Radius * matrix.X.Length();
        if (!list.View.Sees(new Bounds(center + Vector3.Down * Reach, center).Grown(radius)))
            return;

        var color = Tint;
        if (Ground != LayerMask.None)
        {
            if (!PhysicsWorld.Raycast(center + Vector3.Up * CAST_FROM_ABOVE, Vector3.Down, out var hit, Reach, Ground))
                return;
            var height = hit.Distance / Reach;
            (center, normal) = (hit.Point, hit.Normal);
            (radius, color) = (radius * (1 - height / 2), color.WithAlpha(color.A * (1 - height)));
        }

        var right = Vector3.Cross(normal, Vector3.Forward).Normalized() * radius;
        var region = StockSprites.Shadow.Resolve(1);
        var quad = list.AddQuads(1, Material.Transparent, region.Texture, SortOrder, center);
        DrawList.FillQuad(quad, center + normal * LIFT, right, Vector3.Cross(right, normal), region.Uv, color);
    }
}
