namespace Tumbleroo.Gameplay.Level;

/// <summary>Draws a line round everything on one layer, over the picture of the camera on its object.</summary>
public sealed class PostEffect : Component
{
    public Color outlineColor = Color.White;

    /// <summary>In pixels.</summary>
    public required int outlineWidth;
    public required int outlinedLayer;

    /// <summary>Finds the edge of "_Mask", and honours "_Color" and "_OutlineWidth".</summary>
    public required ScreenShader Post_Outline;

    /// <summary>Draws the outlined objects plain white into the mask.</summary>
    public required Material DrawSimple;

    private readonly RenderTexture mask = new(1, 1);
    private Camera attachedCamera = null!;
    private Camera tempCam = null!;
    private ScreenMaterial postMat = null!;

    /// <summary>Takes up changes to the colour and the width.</summary>
    public void Test() => postMat.Set("_Color", outlineColor).Set("_OutlineWidth", outlineWidth);

    protected override void OnStart()
    {
        attachedCamera = this.Require<Camera>();
        tempCam = new Camera
        {
            Clear = CameraClear.Color,
            Background = Color.Black,
            Mask = LayerMask.Of(outlinedLayer),
            ReplacementMaterial = DrawSimple,
            Target = mask,
        }.Under(this);
        postMat = new ScreenMaterial(Post_Outline).Set("_Mask", mask);
        attachedCamera.Passes.Add(postMat);
        Test();
    }

    protected override void OnLateFrame()
    {
        var seen = attachedCamera;
        mask.Resize(seen.PixelWidth, seen.PixelHeight);
        (tempCam.FieldOfView, tempCam.Near, tempCam.Far) = (seen.FieldOfView, seen.Near, seen.Far);
        (tempCam.IsOrthographic, tempCam.OrthographicSize) = (seen.IsOrthographic, seen.OrthographicSize);
    }

    protected override void OnDestroy() => attachedCamera?.Passes.Remove(postMat);
}
