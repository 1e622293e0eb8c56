namespace Tumbleroo.Engine.UI;

/// <summary>Rims a graphic with tinted copies of it. The rim has exactly its colour where the picture is white.</summary>
public sealed class ImageOutline : MeshEffect
{
    private const int COPIES = 8;

    public Color Color
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.Black;

    public float Width
    {
        get;
        set => SetMesh(ref field, value);
    } = 4;

    public override void Modify(QuadMesh mesh)
    {
        Span<Vector2> offsets = stackalloc Vector2[COPIES];
        for (var i = 0; i < COPIES; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / COPIES);
            offsets[i] = new Vector2(cos, sin) * Width;
        }
        mesh.AddCopiesBehind(offsets, Color);
    }
}
