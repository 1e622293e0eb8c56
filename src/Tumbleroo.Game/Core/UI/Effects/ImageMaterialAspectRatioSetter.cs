namespace Tumbleroo.Core;

/// <summary>Tells an image's material the size of the image. Images of different sizes need a material each.</summary>
public sealed class ImageMaterialAspectRatioSetter : MeshEffect
{
    /// <summary>The uniform, a <c>vec2</c>, that gets the width and the height.</summary>
    public const string SIZE = "uRectSize";

    public override void Modify(QuadMesh mesh) => this.Get<Graphic>()?.Material?.Set(SIZE, UIRect.Size);
}
