namespace Tumbleroo.Tools;

/// <summary>
/// A free camera: one finger or the mouse pulls the level along and lets it glide, two fingers pinch to zoom, and so
/// does the wheel.
/// </summary>
public sealed class TestModeCamera : Component
{
    private const float PINCH_PIXELS_PER_NOTCH = 40;
    private const float LEAST_SQUARED_SPEED = 0.0001f;

    // Nearer than this the camera would pass the track.
    private const float NEAREST_Z = -8;

    public float pinchZoomSpeed = 0.1f;
    public float dragSpeedDecayFactor = 0.9f;

    private Camera testCamera = null!;
    private Vector2 currentCameraVelocity;
    private Vector2 previousTouchPosition;
    private float cameraZ;

    /// <summary>A pinch began and not all of its fingers have been lifted since.</summary>
    private bool zooming;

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

        var fingers = Controls.Fingers;
        switch (fingers.Length)
        {
            case 2:
                Pinch(fingers[0], fingers[1]);
                break;
            case 1:
                OneTouch(fingers[0].Position, fingers[0].Began, fingers[0].Ended);
                break;
            case 0 when Controls.IsTouching || Controls.TouchEnded:
                OneTouch(Controls.Pointer, Controls.TouchBegan, !Controls.IsTouching);
                break;
            case 0:
                Glide();
                break;
        }
        Zoom(Controls.Wheel.Y * PINCH_PIXELS_PER_NOTCH);
        // Three fingers or more are no gesture of this camera: it holds still, and glides on once they are fewer.
        var moved = fingers.Length > 2 ? Vector2.Zero : currentCameraVelocity * Clock.Delta;
        Transform.Position = (Transform.Position.XY() + moved).WithZ(cameraZ);
    }

    private void Pinch(in Finger first, in Finger second)
    {
        zooming = true;
        var before = Vector2.Distance(first.PreviousPosition, second.PreviousPosition);
        Zoom(Vector2.Distance(first.Position, second.Position) - before);
        currentCameraVelocity = Vector2.Zero;
        if (first.Ended && second.Ended)
            zooming = false;
    }

    /// <param name="spread">How many pixels further apart the fingers have moved.</param>
    private void Zoom(float spread) => cameraZ = MathF.Min(cameraZ + spread * pinchZoomSpeed, NEAREST_Z);

    /// <summary>After a pinch, the finger left down does nothing until it too is lifted.</summary>
    private void OneTouch(Vector2 position, bool began, bool ended)
    {
        if (zooming)
            zooming = !ended;
        else if (ended)
            Glide();
        else
            Drag(position, began);
    }

    private void Drag(Vector2 position, bool began)
    {
        var from = began ? position : previousTouchPosition;
        var pull = testCamera.PointOnTrack(from) - testCamera.PointOnTrack(position);
        currentCameraVelocity = (pull?.XY() ?? Vector2.Zero) / Clock.Delta;
        previousTouchPosition = position;
    }

    private void Glide()
    {
        currentCameraVelocity *= dragSpeedDecayFactor;
        if (currentCameraVelocity.LengthSquared() < LEAST_SQUARED_SPEED)
            currentCameraVelocity = Vector2.Zero;
    }
}
