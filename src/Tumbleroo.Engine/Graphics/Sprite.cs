namespace Tumbleroo.Engine.Graphics;

/// <summary>A picture with a size of its own, which finds its pixels only when it is drawn.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size, in the units in which the interface is laid out.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The edges that do not stretch when it is sliced: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Where its pixels are, sharp at this many pixels to the unit if the picture can be.</summary>
    public abstract TextureRegion Resolve(float pixelsPerUnit);

    /// <summary>
    /// Makes the picture ready at this many pixels to the unit, on another thread where it can be, for one that will
    /// surely be shown at that size: its first showing then only copies the pixels.
    /// </summary>
    public virtual void RasteriseAhead(float pixelsPerUnit) { }

    /// <summary>Lets go of what <see cref="RasteriseAhead"/> made, for a picture that will not be shown after all.</summary>
    public virtual void LetGoOfAhead() { }

    /// <summary>For the world, where sizes never stop changing: only a few sharpnesses are ever asked for.</summary>
    internal TextureRegion ResolveForHeight(float pixels) =>
        ResolveInWorld(BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, 32, 256)) / Size.Y);

    /// <summary>As <see cref="Resolve"/>, but a picture that is not ready may be given as nothing for a frame or two.</summary>
    private protected virtual TextureRegion ResolveInWorld(float pixelsPerUnit) => Resolve(pixelsPerUnit);
}
