namespace Tumbleroo.UI.MainMenu;

/// <summary>The menu stage's camera, which a drag or a tilt of the device sways a few degrees about its pivot.</summary>
public sealed class MainMenuCameraMovement : Component
{
    public const string CHARACTER_SLOT_TAG = "MMS_CharacterSlot";

    public required Transform cameraPivot;
    public required Camera mainMenuCamera;

    /// <summary>The layer of the figures on the stage, which some screens hide.</summary>
    public required int charactersLayer;

    public float rotationSpeedDragging = 0.2f;
    public float rotationSpeedGyro = 0.6f;

    /// <summary>The share of the way to the finger's pace that is made up each frame.</summary>
    public float dragSmoothingValue = 0.5f;

    /// <summary>The same once the finger is up, so that the camera glides out.</summary>
    public float notDragingSmoothingValue = 0.08f;

    /// <summary>Degrees.</summary>
    public float defaultYaw;

    /// <summary>Degrees.</summary>
    public float defaultPitch = 3;
    public float minYaw = -1;
    public float maxYaw = 1;
    public float minPitch = 2;
    public float maxPitch = 4;

    /// <summary>The speed near a limit, by how near: 0 is the middle of the range and 1 the limit.</summary>
    public required Curve slowDownNearLimitsCurve;

    private bool cameraRotationIsEnabled;
    private bool renderCharacters;
    private float yaw;
    private float pitch;
    private bool usingGyro;
    private Vector2 previousMousePosition;
    private bool isDragging;
    private float currentPitchDelta;
    private float currentYawDelta;

    public Camera MainMenuCamera => mainMenuCamera;

    public float Yaw => yaw;

    public float Pitch => pitch;

    public bool IsDragging => isDragging;

    /// <summary>Setting it puts the camera back at its default angles.</summary>
    public bool CameraRotationIsEnabled
    {
        get => cameraRotationIsEnabled;
        set
        {
            cameraRotationIsEnabled = value;
            if (usingGyro)
                SetGyroEnabled(value);
            (yaw, pitch) = (defaultYaw, defaultPitch);
            Apply();
        }
    }

    public bool RenderCharacters
    {
        get => renderCharacters;
        set
        {
            renderCharacters = value;
            var layer = LayerMask.Of(charactersLayer);
            mainMenuCamera.Mask = value ? mainMenuCamera.Mask | layer : mainMenuCamera.Mask & ~layer;
        }
    }

    public void SetPitchYaw(float pitch, float yaw)
    {
        (this.pitch, this.yaw) = (pitch, yaw);
        Apply();
    }

    public void ResetCamera() => SetPitchYaw(defaultPitch, defaultYaw);

    public void SetGyroEnabled(bool enabled)
    {
        Log.Info($"SetGyroEnabled: {enabled}");
        Gyroscope.Enabled = enabled;
    }

    /// <summary>
    /// How much of a step toward <paramref name="delta"/>'s side is let through. Toward the nearer limit the curve slows
    /// it; back toward the middle nothing does.
    /// </summary>
    public float SlowDownFactor(float value, float delta, float min, float max)
    {
        var mid = (min + max) / 2;
        float edge;
        if (delta >= 0 && value > mid)
            edge = max;
        else if (delta <= 0 && value < mid)
            edge = min;
        else
            return 1;
        return slowDownNearLimitsCurve.Evaluate(MathF.Abs((value - mid) / (edge - mid)));
    }

    protected override void OnCreate() => renderCharacters = mainMenuCamera.Mask.Contains(charactersLayer);

    protected override void OnStart()
    {
        // The engine reads one pointer only, so there is no multi-touch to switch off.
        usingGyro = Gyroscope.IsSupported;
        (yaw, pitch) = (defaultYaw, defaultPitch);
        Apply();
    }

    protected override void OnFrame()
    {
        if (!cameraRotationIsEnabled)
            return;
        if (!Controls.IsTouching && !Controls.TouchBegan)
            isDragging = false;
        else if (Controls.TouchBegan && (!UIInput.IsOverUI(Controls.TouchOrigin) || IsOnCharacterSlot()))
            (isDragging, previousMousePosition) = (true, Controls.TouchOrigin);

        if (!usingGyro || isDragging)
            DragStep();
        else
            GyroStep();
    }

    protected override void OnDestroy()
    {
        if (usingGyro)
            SetGyroEnabled(false);
    }

    private static bool IsOnCharacterSlot()
    {
        for (var node = UIInput.ObjectAt(Controls.TouchOrigin); node is not null; node = node.Parent)
        {
            if (node.Tag == CHARACTER_SLOT_TAG)
                return true;
        }
        return false;
    }

    private void DragStep()
    {
        var movement = Vector2.Zero;
        if (isDragging)
            (movement, previousMousePosition) = (Controls.Pointer - previousMousePosition, Controls.Pointer);
        var smoothing = Scalar.Clamp01(isDragging ? dragSmoothingValue : notDragingSmoothingValue);
        currentPitchDelta += (movement.Y * rotationSpeedDragging * Clock.Delta - currentPitchDelta) * smoothing;
        currentYawDelta += (-movement.X * rotationSpeedDragging * Clock.Delta - currentYawDelta) * smoothing;
        pitch = Math.Clamp(
            pitch + SlowDownFactor(pitch, currentPitchDelta, minPitch, maxPitch) * currentPitchDelta,
            minPitch,
            maxPitch
        );
        yaw = Math.Clamp(yaw + SlowDownFactor(yaw, currentYawDelta, minYaw, maxYaw) * currentYawDelta, minYaw, maxYaw);
        Apply();
    }

    private void GyroStep()
    {
        var rate = Gyroscope.RotationRate;
        pitch = Math.Clamp(
            pitch + SlowDownFactor(pitch, -rate.X, minPitch, maxPitch) * -rate.X * rotationSpeedGyro,
            minPitch,
            maxPitch
        );
        yaw = Math.Clamp(
            yaw - SlowDownFactor(yaw, -rate.Y, minYaw, maxYaw) * rate.Y * rotationSpeedGyro,
            minYaw,
            maxYaw
        );
        Apply();
    }

    private void Apply() => cameraPivot.LocalRotation = Rotations.Euler(pitch, yaw, 0);
}
