/*
 * Keeps a list of fog requests for one screen effect and drives its material, so that colours,
 * radius, opacity and centre match the request in force. ActivateFog and DeactivateFog choose that
 * request. The first to show goes through DoActivateFog, which switches the effect on, while a
 * change between requests goes through TransitionToFogActivationData, which blends from what the
 * material holds. All fades share one tween, and each late frame moves the clear circle to the
 * followed object.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>A veil over the screen with a clear circle in it. Of the requests for it, the one of highest priority shows.</summary>
public sealed partial class FogController : Component
{
    private const string MAIN_COLOR = "_MainColor";
    private const string SECONDARY_COLOR = "_SecondaryColor";
    private const string RADIUS = "_Radius";
    private const string ALPHA = "_Alpha";
    private const string CENTER_POSITION = "_CenterPosition";

    /// <summary>
    /// Static, so an entry outlives its scene until a later controller of the same type overwrites
    /// it in OnCreate.
    /// </summary>
    private static readonly Dictionary<FogEffectType, FogController> instances = [];

    public required FogEffectType fogEffectType;
    public required CameraEffectType cameraEffect;

    private readonly List<FogActivationData> activeFogs = [];
    private FogActivationData? currentFogActivationData;
    /// <summary>
    /// The one running fade or blend. Whoever starts another kills this one first, or both would
    /// write the opacity in the same frame.
    /// </summary>
    private Tween? fadeTween;
    private float followObjectAlpha;
    private Vector3 lastFollowPosition;
    /// <summary>
    /// Nothing sets this back to true. Requests are still recorded after that, but DoActivateFog
    /// stops before it shows anything.
    /// </summary>
    private bool isUsable = true;

    public enum FogEffectType
    {
        FOG = 0,
        FROZEN = 1,
    }

    public Transform? ObjectToFollow { get; set; }

    private static CameraPostProcessingEffectManager ScreenEffects => CameraPostProcessingEffectManager.Required;
    private static Transform? LocalRacer => ClientControlledRunnerPlayer.Local?.RenderTransform;
    private ScreenMaterial Material => ScreenEffects.GetEffectMaterial(cameraEffect);

    /// <summary>Null in a scene that has no such fog.</summary>
    public static FogController? GetInstance(FogEffectType type) => instances.GetValueOrDefault(type).OrNull();

    public void ActivateFog(FogActivationData data, bool instantaneously)
    {
        // An equal priority waits too: with a fog of priority 2 listed, a new 2 only joins the
        // list, while a 3 takes over. The test must come before the Add, or the request would find
        // itself and wait.
        var mustWait = activeFogs.Exists(earlier => earlier.priority >= data.priority);
        activeFogs.Add(data);
        if (mustWait)
            return;
        if (SceneObject.Active && currentFogActivationData is not null)
            TransitionToFogActivationData(data, instantaneously);
        else
            DoActivateFog(data);
    }

    public void DeactivateFog(FogActivationData data, bool instantaneously)
    {
        activeFogs.Remove(data);
        if (data != currentFogActivationData)
            return;
        // MaxBy gives null for an empty list, which means that nothing is left to show. Among
        // equal priorities it gives the one that was listed first.
        if (activeFogs.MaxBy(waiting => waiting.priority) is { } next)
            TransitionToFogActivationData(next, instantaneously);
        else
            FadeToAlpha(0, instantaneously ? 0 : data.deactivationTime).OnComplete(Hide);
    }

    public void Restart() => SetAlpha(0);

    public void DisableForThisMatch()
    {
        isUsable = false;
        Hide();
    }

    protected override void OnCreate() => instances[fogEffectType] = this;

    protected override void OnStart()
    {
        SceneObject.Active = currentFogActivationData is not null;
        Restart();
    }

    protected override void OnLateFrame() => UpdateFogPosition();

    /// <summary>From the middle of the screen, in shares of its size.</summary>
    private static Vector3 GetObjectScreenPosition(Vector3 position) =>
        RunnerFollowPlayerCameraController.Required.MainCamera.WorldToViewport(position) - new Vector3(0.5f, 0.5f, 0);

    private void UpdateFogPosition()
    {
        // Once the object is gone, its last position stays in use, so the circle does not jump.
        if (ObjectToFollow.Exists())
            lastFollowPosition = ObjectToFollow.DrawnPosition;
        // The weight slides the circle between the middle of the screen (0) and the object (1). An
        // object at viewport (0.75, 0.5) is (0.25, 0) from the middle, and a weight of 0.5 puts
        // the circle at (0.125, 0).
        Material.Set(CENTER_POSITION, GetObjectScreenPosition(lastFollowPosition) * Scalar.Clamp01(followObjectAlpha));
    }

    private void DoActivateFog(FogActivationData data)
    {
        fadeTween?.Kill();
        currentFogActivationData = data;
        SetColor(data.mainColor, data.secondaryColor);
        SetRadius(data.radius);
        (ObjectToFollow, followObjectAlpha) = data.followPlayer ? (LocalRacer, 1) : (null, 0);
        if (!isUsable)
            return;
        SceneObject.Active = true;
        ScreenEffects.ActivateCameraEffect(cameraEffect);
        FadeToAlpha(1, data.activationTime);
    }

    private void TransitionToFogActivationData(FogActivationData data, bool instantaneously)
    {
        // The shorter of the two times wins: leaving in 2 s and arriving in 0.5 s blends in 0.5 s.
        // It is worked out before the next line replaces the outgoing request.
        var duration = instantaneously ? 0 : MathF.Min(currentFogActivationData!.deactivationTime, data.activationTime);
        currentFogActivationData = data;
        // A fog that does not follow leaves the old object in place, so that the circle can glide
        // from it to the middle as the weight falls.
        if (data.followPlayer)
            ObjectToFollow = LocalRacer;
        // Read from the material, not from the outgoing request, so a blend cut short goes on from
        // the colours on screen.
        var (main, secondary) = (Material.GetColor(MAIN_COLOR), Material.GetColor(SECONDARY_COLOR));
        var (radius, alpha) = (Material.GetFloat(RADIUS), Material.GetFloat(ALPHA));
        fadeTween?.Kill();
        fadeTween = new Tween(this, duration, Blend);

        void Blend(float t)
        {
            SetColor(Color.Lerp(main, data.mainColor, t), Color.Lerp(secondary, data.secondaryColor, t));
            SetRadius(Scalar.Lerp(radius, data.radius, t));
            // The old fog may have been caught while fading in or out, so the opacity has to be
            // brought up to 1 as well.
            SetAlpha(Scalar.Lerp(alpha, 1, t));
            followObjectAlpha = Scalar.Lerp(followObjectAlpha, data.followPlayer ? 1 : 0, t);
        }
    }

    private Tween FadeToAlpha(float toAlpha, float timeToFade)
    {
        fadeTween?.Kill();
        return fadeTween = Tween.Value(this, Material.GetFloat(ALPHA), toAlpha, timeToFade, SetAlpha);
    }

    private void SetColor(Color main, Color secondary) =>
        Material.Set(MAIN_COLOR, main).Set(SECONDARY_COLOR, secondary);

    private void SetRadius(float radius) => Material.Set(RADIUS, radius);

    private void SetAlpha(float value) => Material.Set(ALPHA, value);

    private void Hide()
    {
        SceneObject.Active = false;
        ScreenEffects.DeactivateCameraEffect(cameraEffect);
    }
}
