namespace Tumbleroo.Core;

/// <summary>Has the camera on its object start out seeing the same width on screens of different shapes.</summary>
public sealed class ScreenWidthCameraAdjuster : Component
{
    public float horizontalFOV = 30;
    public float minimumAspect = 1.5f;
    public float maximumAspect = 2;

    public static float CalculateVerticalFOV(float hFOVInDeg, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(hFOVInDeg * Scalar.DEG_TO_RAD / 2) / aspectRatio) * Scalar.RAD_TO_DEG;

    protected override void OnCreate()
    {
        var camera = this.Require<Camera>();
        Log.Info(FormattableString.Invariant($"Camera aspect: {camera.Aspect}"));
        camera.FieldOfView = CalculateVerticalFOV(
            horizontalFOV,
            Math.Clamp(camera.Aspect, minimumAspect, maximumAspect)
        );
    }
}
