namespace Tumbleroo.Engine.UI;

/// <summary>Draws a tinted copy of a graphic behind it.</summary>
public sealed class DropShadow : MeshEffect
{
    public Color Color
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.Black.WithAlpha(0.35f);

    public Vector2 Offset
    {
        get;
        set => SetMesh(ref field, value);
    } = new(0, -6);

    public override void Modify(QuadMesh mesh) => mesh.AddCopiesBehind([Offset], Color);
}
