namespace Tumbleroo.Engine.Graphics;

/// <summary>A flat picture in the world, centred on its transform.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : WorldRenderer
{
    private const float SPRITE_UNITS_PER_WORLD_UNIT = 100;

    public Sprite? Sprite { get; set; } = sprite;

    public Material Material { get; set; } = Material.Transparent;

    /// <summary>In local units. Without one, a hundredth of the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Faces the camera, however its transform is turned.</summary>
    public bool IsBillboard { get; set; }

    public bool FlipX { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Sprite is null || Tint.A <= 0)
            return;

        var matrix = Transform.DrawnMatrix;
        var half = (Size ?? Sprite.Size / SPRITE_UNITS_PER_WORLD_UNIT) / 2;
        var (center, right, up) = (matrix.Translation, matrix.X.AsVector3() * half.X, matrix.Y.AsVector3() * half.Y);
        if (IsBillboard)
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());
        if (!list.View.Sees(Bounds.Around(center, Vector3.Abs(right) + Vector3.Abs(up))))
            return;

        var region = Sprite.ResolveForHeight(2 * up.Length() * list.View.PixelsPerUnit(center));
        var quad = list.AddQuads(1, Material, region.Texture, SortOrder, center);
        DrawList.FillQuad(quad, center, FlipX ? -right : right, up, region.Uv, Tint);
    }
}
