/*
 * Ties a racer to its model, sound, name label and camera. Attached calls SetUpEmotes and starts
 * the model's loading; when that is done, OnModelControllerInitialized binds the animator and
 * shows the name, and the local racer also takes the camera. From then on OnLateFrame keeps the
 * drawn pose near the simulated one and fades crowded names.
 */
namespace Tumbleroo.Gameplay.Characters;

public abstract partial class RunnerPlayer
{
    /// <summary>
    /// In world units: a drawn offset of 1.5 is left to be smoothed, one of 3 is dropped at once.
    /// </summary>
    private const float LONGEST_DRAWN_LAG = 2;

    private static readonly Quaternion facingRight = Rotations.Euler(0, 90, 0);
    private static readonly Quaternion facingLeft = Rotations.Euler(0, 270, 0);

    /// <summary>Holds all that is drawn. A correction leaves it behind, to catch up smoothly.</summary>
    public Transform RenderTransform { get; }

    public RunnerPlayerReferenceHolder Components { get; }

    public CharacterModelController ModelController { get; }

    /// <summary>Null until the model has loaded.</summary>
    public CharacterAnimatorController? AnimatorController { get; private set; }

    public EmoteController EmoteController { get; }

    public void InitCamera()
    {
        if (RunnerFollowPlayerCameraController.Instance is not { } gameCamera)
            return;
        gameCamera.ObjectToFollow = Components.CameraFollowPoint;
        gameCamera.FloorCheckOriginTransform = Transform;
    }

    public virtual void OnLateFrame()
    {
        if (RenderTransform.LocalPosition.Length() > LONGEST_DRAWN_LAG)
            RenderTransform.LocalPosition = Vector3.Zero;
        if (Display.IsDrawing)
            FadeCrowdedName();
    }

    /// <summary>
    /// Runs on the racer that PlayerManager.Player returns once the model is ready, which need not
    /// be the one that began the loading.
    /// </summary>
    protected virtual void OnModelControllerInitialized()
    {
        AnimatorController = Part<CharacterAnimatorController>();
        State.BindAnimator(AnimatorController.Require<Animator>());
        AnimatorController.Require<CharacterModelOutlineConfigurator>().ConfigureModelOutline(IsMyPlayer);

        Components.FXManager.Init(this);
        Components.OneShotSFXManager.IsOtherPlayer = Components.LoopingSFXManager.IsOtherPlayer = !IsMyPlayer;
        ShowName();
        if (IsMyPlayer)
            InitCamera();
    }

    private void SetUpEmotes()
    {
        EmoteController.SetupEmotes(Token.emotes);
        EmoteController.OnShowingEmote += () => Components.FXManager.SetSkullSize(false);
        EmoteController.OnHidingEmote += () => Components.FXManager.SetSkullSize(true);
    }
}
