namespace Tumbleroo.Engine.Graphics;

/// <summary>A renderer of meshes.</summary>
public abstract class SolidRenderer : WorldRenderer
{
    public Material Material
    {
        get;
        set => Change(ref field, value);
    } = Material.Toon;

    /// <summary>Washes the lit surface with this colour, as far as its alpha says: a hit, a freeze, a silhouette.</summary>
    public Color Flash
    {
        get;
        set => Change(ref field, value);
    }

    public Outline Outline
    {
        get;
        set => Change(ref field, value);
    }

    private protected MeshLook Look => new(Material, Tint, Flash, Outline, SortOrder);
}
