namespace Tumbleroo.Engine.Graphics;

/// <summary>A soft dark spot that lies level under its transform.</summary>
public sealed class BlobShadow : WorldRenderer
{
    // Enough to keep it out of the floor that it lies on.
    private const float LIFT = 0.03f;

    public BlobShadow() => (Tint, SortOrder) = (Outline.Ink.Color.WithAlpha(0.42f), -1);

    public float Radius { get; set; } = 0.6f;

    protected internal override void Submit(DrawList list)
    {
        var matrix = Transform.DrawnMatrix;
        var (center, normal) = (matrix.Translation, Vector3.Up);
        var radius = Radius * matrix.X.Length();
        if (!list.View.Sees(Bounds.Around(center, new Vector3(radius))))
            return;

        var right = Vector3.Cross(normal, Vector3.Forward).Normalized() * radius;
        var region = StockSprites.Shadow.Resolve(1);
        var quad = list.AddQuads(1, Material.Transparent, region.Texture, SortOrder, center);
        DrawList.FillQuad(quad, center + normal * LIFT, right, Vector3.Cross(right, normal), region.Uv, Tint);
    }
}
