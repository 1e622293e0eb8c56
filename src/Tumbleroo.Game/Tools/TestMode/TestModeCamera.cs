namespace Tumbleroo.Tools;

/// <summary>A free camera: a drag pulls the level along and lets it glide, and the wheel zooms as a pinch would.</summary>
public sealed class TestModeCamera : Component
{
    private const float PINCH_PIXELS_PER_NOTCH = 40;
    private const float LEAST_SQUARED_SPEED = 0.0001f;
    private const float NEAREST_Z = -8;

    public float pinchZoomSpeed = 0.1f;
    public float dragSpeedDecayFactor = 0.9f;

    private Camera testCamera = null!;
    private Vector2 currentCameraVelocity;
    private Vector2 previousTouchPosition;
    private float cameraZ;

    protected override void OnCreate() =>
        (testCamera, cameraZ, previousTouchPosition) = (
            this.GetInChildren<Camera>()!,
            Transform.Position.Z,
            Controls.Pointer
        );

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;

        if (Controls.IsTouching)
            Drag();
        else
            Glide();
        cameraZ = MathF.Min(cameraZ + Controls.Wheel.Y * PINCH_PIXELS_PER_NOTCH * pinchZoomSpeed, NEAREST_Z);
        Transform.Position = (Transform.Position.XY() + currentCameraVelocity * Clock.Delta).WithZ(cameraZ);
    }

    private void Drag()
    {
        var from = Controls.TouchBegan ? Controls.Pointer : previousTouchPosition;
        var pull = testCamera.PointOnTrack(from) - testCamera.PointOnTrack(Controls.Pointer);
        currentCameraVelocity = (pull?.XY() ?? Vector2.Zero) / Clock.Delta;
        previousTouchPosition = Controls.Pointer;
    }

    private void Glide()
    {
        currentCameraVelocity *= dragSpeedDecayFactor;
        if (currentCameraVelocity.LengthSquared() < LEAST_SQUARED_SPEED)
            currentCameraVelocity = Vector2.Zero;
    }
}
