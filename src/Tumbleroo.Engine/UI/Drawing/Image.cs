namespace Tumbleroo.Engine.UI;

/// <summary>A sprite, a texture, or with neither a rectangle of plain colour.</summary>
public partial class Image : Graphic, ILayoutSize
{
    private const float PLAIN_SIZE = 100;

    public Sprite? Sprite
    {
        get;
        set => SetMeshAndLayout(ref field, value);
    }

    /// <summary>A whole texture in place of a sprite, such as what a camera sees.</summary>
    public Texture? Texture
    {
        get => (Sprite as TextureSprite)?.Texture;
        set
        {
            if (value is null || value != Texture)
                Sprite = value is null ? null : new TextureSprite("Texture", value);
        }
    }

    public ImageMode Mode
    {
        get;
        set => SetMesh(ref field, value);
    }

    /// <summary>How large the border of a sliced sprite, or a tile, is drawn.</summary>
    public float DetailScale
    {
        get;
        set => SetMesh(ref field, value);
    } = 1;

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileOffset
    {
        get;
        set => SetMesh(ref field, value);
    }

    public FillMode FillMode
    {
        get;
        set => SetMesh(ref field, value);
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetMesh(ref field, float.IsNaN(value) ? 0 : Scalar.Clamp01(value));
    } = 1;

    /// <summary>The sprite's natural size, in proportion to the other side if that one was given.</summary>
    public float PreferredSize(UIAxis axis)
    {
        if (Sprite is null)
            return PLAIN_SIZE;
        var other = axis.Other();
        var isInProportion = Sprite.Border == Vector4.Zero && UIRect.HasGivenSize(other);
        return Sprite.Size.Along(axis) * (isInProportion ? UIRect.PreferredSize(other) / Sprite.Size.Along(other) : 1);
    }
}
