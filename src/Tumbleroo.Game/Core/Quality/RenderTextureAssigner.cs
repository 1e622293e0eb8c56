namespace Tumbleroo;

/// <summary>Gives the camera on its object a texture to draw into, sized by the graphics level, and hands it to images.</summary>
public sealed class RenderTextureAssigner : Component
{
    private static readonly Dictionary<string, RenderTextureAssigner> renderTextureAssigners = [];

    /// <summary>By which a <see cref="RenderTextureReferencer"/> finds it. Empty for one that is not registered.</summary>
    public string rawImageId = "";
    public List<Image> rawImagesToAssign = [];

    /// <summary>The texture's width in pixels.</summary>
    public Dictionary<QualityLevel, int> resolutionByQualityLevel = [];
    public bool fullScreenResolution;

    /// <summary>The texture has the screen's shape.</summary>
    public bool resolutionByScreenResolution;

    /// <summary>The texture has this rectangle's shape.</summary>
    public UIRect? targetRectTransformForResolution;

    private RenderTexture? renderTextureToAssign;
    private Vector2 lastScreenSize;
    private Vector2 lastTargetSize;

    public static event Action<RenderTextureAssigner>? OnNewRenderTextureAssigner;

    public string ID => rawImageId;

    public static RenderTexture? GetRenderTexture(string id) =>
        renderTextureAssigners.GetValueOrDefault(id)?.renderTextureToAssign;

    public static void ReassignAllRenderTextures()
    {
        foreach (var assigner in renderTextureAssigners.Values.ToList())
            assigner.AssignRenderTexture();
    }

    public void AssignRenderTexture() => AssignRenderTextureWithQuality(GameQualityManager.CurrentGraphics);

    public void AssignRenderTextureWithQuality(QualityLevel quality)
    {
        UILayout.RebuildAll();
        lastScreenSize = Display.Size;
        lastTargetSize = targetRectTransformForResolution?.Size ?? default;
        var (width, height) = fullScreenResolution ? (Display.Width, Display.Height) : SizeAt(quality);
        renderTextureToAssign = new RenderTexture(width, Math.Max(1, height));
        this.Require<Camera>().Target = renderTextureToAssign;
        foreach (var image in rawImagesToAssign)
            image.Texture = renderTextureToAssign;
        Guard.Run(OnNewRenderTextureAssigner, this);
    }

    protected override void OnStart()
    {
        if (rawImageId != "")
        {
            renderTextureAssigners.GetValueOrDefault(rawImageId)?.SceneObject.Destroy();
            renderTextureAssigners[rawImageId] = this;
        }
        AssignRenderTexture();
    }

    /// <summary>
    /// A window takes any size, so every change counts, not only one between portrait and landscape; so does a change
    /// of the rectangle whose shape it takes, which a layout may give it only after the texture was first made.
    /// </summary>
    protected override void OnFrame()
    {
        var followsWindow =
            fullScreenResolution || resolutionByScreenResolution || targetRectTransformForResolution is not null;
        if (
            followsWindow && lastScreenSize != Display.Size
            || targetRectTransformForResolution is { } target && target.Size != lastTargetSize
        )
            AssignRenderTexture();
    }

    protected override void OnDestroy()
    {
        if (renderTextureAssigners.GetValueOrDefault(rawImageId) == this)
            renderTextureAssigners.Remove(rawImageId);
        renderTextureToAssign = null;
    }

    private (int Width, int Height) SizeAt(QualityLevel quality)
    {
        var width = resolutionByQualityLevel[quality];
        if (resolutionByScreenResolution)
            return (width, width * Display.Height / Display.Width);
        return (
            width,
            targetRectTransformForResolution is { Width: > 0 } shape ? (int)(width * shape.Height / shape.Width) : width
        );
    }
}
