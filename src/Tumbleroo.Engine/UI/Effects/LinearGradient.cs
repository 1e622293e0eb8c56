namespace Tumbleroo.Engine.UI;

/// <summary>Tints a graphic from one colour to another across its rectangle.</summary>
public sealed class LinearGradient : MeshEffect
{
    public Color From
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.White;

    public Color To
    {
        get;
        set => SetMesh(ref field, value);
    } = Color.White;

    /// <summary>Degrees anticlockwise: 0 runs from the top down, 90 from left to right.</summary>
    public float Angle
    {
        get;
        set => SetMesh(ref field, value);
    }

    public override void Modify(QuadMesh mesh)
    {
        var (sin, cos) = float.SinCosPi(Angle / 180);
        var direction = new Vector2(sin, -cos) / (MathF.Abs(sin) + MathF.Abs(cos));
        var rect = UIRect.Rect;
        foreach (ref var vertex in mesh.Vertices)
        {
            var fromCentre = rect.ShareOf(vertex.Position) - new Vector2(0.5f);
            vertex.Color *= Color.Lerp(From, To, 0.5f + Vector2.Dot(fromCentre, direction));
        }
    }
}
