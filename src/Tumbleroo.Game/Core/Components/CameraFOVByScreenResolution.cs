namespace Tumbleroo.Core;

/// <summary>Gives the camera on its object the field of view that suits the shape of its picture.</summary>
public sealed class CameraFOVByScreenResolution : Component
{
    /// <summary>Vertical degrees by width over height.</summary>
    public required Curve fovByRatioCurve;

    private float currentRatio;

    protected override void OnFrame()
    {
        var camera = this.Require<Camera>();
        if (camera.Aspect == currentRatio)
            return;
        currentRatio = camera.Aspect;
        camera.FieldOfView = fovByRatioCurve.Evaluate(currentRatio);
    }
}
