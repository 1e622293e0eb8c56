/*
 * Looks up by id the texture that an assigner holds and puts it into the image on the same object.
 * It does so on creation and again when an assigner with that id announces a new texture, so
 * either side may be created first.
 */
namespace Tumbleroo;

/// <summary>Keeps the image on its object showing the texture of a <see cref="RenderTextureAssigner"/> elsewhere.</summary>
public sealed class RenderTextureReferencer : Component
{
    public required string renderTextureId;

    public void SetRenderTextureID(string id)
    {
        renderTextureId = id;
        this.Require<Image>().Texture = RenderTextureAssigner.GetRenderTexture(id);
    }

    protected override void OnCreate()
    {
        SetRenderTextureID(renderTextureId);
        RenderTextureAssigner.OnNewRenderTextureAssigner += Follow;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and keep alive, a destroyed component.
    /// </summary>
    protected override void OnDestroy() => RenderTextureAssigner.OnNewRenderTextureAssigner -= Follow;

    private void Follow(RenderTextureAssigner assigner)
    {
        if (assigner.ID == renderTextureId)
            SetRenderTextureID(renderTextureId);
    }
}
