namespace Tumbleroo.Gameplay.Characters;

/// <summary>The match camera's rig. It follows a target, leans with its speed and pulls back as it gets faster.</summary>
public sealed class RunnerFollowPlayerCameraController : Singleton<RunnerFollowPlayerCameraController>
{
    private const float PROBE_LIFT = 0.1f;
    private const float FULL_LEAN_DEGREES = 7;
    private const float FULL_LEAN_SPEED = 16;
    private const float LEAN_PER_TICK = 0.02f;
    private const float SPEED_PER_UNIT_OF_PULL_BACK = 3;
    private const float ZOOM_PER_TICK = 0.07f;
    private const float SHAKE_TIME = 0.3f;
    private const float DARK_SCREEN_FADE_TIME = 0.3f;

    private static readonly Vector3 zoomOutOffset = new(0, 5, -15);

    /// <summary>y is the height kept above the floor, and z the distance along the rig's forward axis.</summary>
    public Vector3 positionOffset;
    public float smoothTime = 0.3f;

    /// <summary>On a child of the rig, so that it can shake while the rig follows.</summary>
    public required Camera mainCamera;

    /// <summary>Sees no layer of the world; the HUD is drawn through it at the qualities that give the HUD effects.</summary>
    public required Camera uiCamera;

    private CharacterMotor? motor;
    private Image? darkScreen;
    private Tween? darkScreenFadeTween;
    private Tween? shakeTween;
    private Vector3 velocity;
    private bool isZoomActive;

    public static event Action<RunnerFollowPlayerCameraController>? OnInstantiated;

    public Camera MainCamera => mainCamera;
    public Transform? FloorCheckOriginTransform { get; set; }
    public bool HasFinished { get; set; }

    public Transform? ObjectToFollow
    {
        get => field.OrNull();
        set
        {
            if (field == value)
                return;
            field?.Get<PlayerCameraFollowPoint>()?.Enabled = false;
            field = value;
            motor = value?.GetInParents<CharacterMotor>();
            value?.Get<PlayerCameraFollowPoint>()?.Enabled = true;
            Teleport();
        }
    }

    public void Teleport()
    {
        if (ObjectToFollow is not { } target)
            return;
        var rotation = WithYaw(0);
        var offset = Vector3.Up * positionOffset.Y + rotation.Rotate(Vector3.Forward * positionOffset.Z);
        Transform.SetPose(target.Position + offset, rotation);
        velocity = Vector3.Zero;
    }

    public void Shake(float intensity)
    {
        // A shake that began in the middle of another would come to rest off centre.
        shakeTween?.Complete();
        shakeTween = mainCamera.Transform.ShakePosition(new Vector3(intensity), SHAKE_TIME, vibrato: 34);
    }

    public void SetDarkScreen(bool activated)
    {
        darkScreenFadeTween?.Kill();
        if (darkScreen is not { } overlay)
            return;
        darkScreenFadeTween = overlay.TweenAlpha(activated ? 1 : 0, DARK_SCREEN_FADE_TIME);
        if (activated)
            overlay.SceneObject.Active = true;
        else
            darkScreenFadeTween.OnComplete(() => overlay.SceneObject.Active = false);
    }

    /// <summary>Ignored while a zoom runs.</summary>
    public void ActivateZoomEffect(bool isOut)
    {
        if (isZoomActive)
            return;
        isZoomActive = true;
        StartRoutine(Zoom(isOut));
    }

    protected override void OnCreate()
    {
        Instance = this;
        Guard.Run(OnInstantiated, this);
    }

    protected override void OnStart()
    {
        darkScreen = GameplayCanvas.Instance?.DarkScreen;
        Teleport();
    }

    /// <summary>Nobody watches a match server, so there the rig stays where it was last put.</summary>
    protected override void OnLateFrame()
    {
        if (GlobalResources.IsUnwatched || ObjectToFollow is not { } target)
            return;
        var speed = motor?.Velocity ?? Vector3.Zero;
        var yaw = FULL_LEAN_DEGREES * Math.Clamp(speed.X / FULL_LEAN_SPEED, -1, 1);
        var rotation = Rotations.Lerp(Transform.Rotation, WithYaw(yaw), Clock.ShareOfFrame(LEAN_PER_TICK));
        var distance = positionOffset.Z - speed.Length() / SPEED_PER_UNIT_OF_PULL_BACK;
        var goal = target.DrawnPosition + Vector3.Up * HeightOverTarget() + rotation.Rotate(Vector3.Forward * distance);
        Transform.SetPose(
            Vectors.SmoothDamp(Transform.Position, goal, ref velocity, smoothTime, Clock.Delta),
            rotation
        );
    }

    /// <summary>Whatever the racer gains in height the camera gives up, so that a low jump does not move it.</summary>
    private float HeightOverTarget()
    {
        if (!FloorCheckOriginTransform.Exists())
            return 0;
        var feet = FloorCheckOriginTransform.DrawnPosition;
        var (origin, reach) = (feet + Vector3.Up * PROBE_LIFT, positionOffset.Y + PROBE_LIFT);
        return PhysicsWorld.Raycast(origin, Vector3.Down, out var floor, reach, PlayerCharacterFXManager.FloorLayer)
            ? positionOffset.Y - (feet.Y - floor.Point.Y)
            : 0;
    }

    private Quaternion WithYaw(float yaw) => Rotations.Euler(Transform.EulerAngles with { Y = yaw });

    private IEnumerator<Wait> Zoom(bool isOut)
    {
        var direction = isOut ? 1 : -1;
        var goal = positionOffset + zoomOutOffset * direction;

        // The approach never quite arrives, so it ends a whole unit short.
        var lastUnit = (int)goal.Z + direction;
        do
        {
            yield return Wait.EndOfFrame;
            positionOffset = Vector3.Lerp(positionOffset, goal, ZOOM_PER_TICK);
        } while (((int)positionOffset.Z - lastUnit) * direction > 0);
        isZoomActive = false;
    }
}
