namespace Tumbleroo.Gameplay.Items;

/// <summary>A saucer that flies to the leader and abducts whoever is under its beam. A controller moves it.</summary>
public sealed class UFO : FlyingItemObject
{
    private const float COMING_VOLUME_MULTIPLIER = 10;

    /// <summary>Raised above the object, which itself keeps to the course.</summary>
    public required Transform ufoModel;
    public required SceneObject ufoMesh;
    public required Animator animator;
    public required Collider suctionCollider;
    public required SceneObject suctionLight;
    public required AudioSource ufoSource;
    public required AudioClip? comingClip;
    public required AudioClip? laughClip;
    public required AudioClip? endClip;
    public float attenuationVolume = 0.01f;
    public float ufoVolume = 0.1f;
    public float laughVolumeMultiplier = 10;
    public float endVolumeMultiplier = 12.5f;

    private Tween? movementTween;
    private Tween? catchUpTween;
    private float modelHeight;
    private Vector3 modelLag;
    private int shotTick = int.MaxValue;

    public UFOController UFOController { get; private set; } = null!;

    /// <summary>Where the host's saucer stopped to shoot. A client's takes a moment to get there.</summary>
    public Vector3? BeamPosition { get; private set; }

    protected override float TeleportTime => Settings.teleportTime;

    private static UFOSettings Settings => ItemSettings.Instance.ufo;

    // It moves by the local clock.
    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution) { }

    public void Descend()
    {
        movementTween?.Kill();
        movementTween = Tween.Value(
            this,
            ufoModel.LocalPosition.Y,
            Settings.followingHeight,
            1,
            height => PlaceModel(height, modelLag)
        );
    }

    /// <summary>
    /// Lets the model catch up with the object over a moment, from where it was drawn, while the object and its beam
    /// already stand where the host fired: a replay then meets the beam where the host's racers met it.
    /// </summary>
    public void CatchUp(Vector3 drawnPosition, float seconds)
    {
        catchUpTween?.Kill();
        var lag = Transform.ToLocalDirection(drawnPosition - Transform.Position);
        catchUpTween = Tween.Value(this, 1, 0, seconds, left => PlaceModel(modelHeight, lag * left));
    }

    public void Charge() => animator.SetTrigger("Shoot");

    /// <summary>The item's end is fixed now, because it is also the end of every abduction.</summary>
    public void Shoot(int tick, Vector3 position)
    {
        (BeamPosition, shotTick) = (position, tick);
        Item.Terminate(tick + TickManager.TimeToFrames(Settings.timeShooting));
        suctionLight.Active = suctionCollider.Enabled = true;
        ufoSource.Volume = attenuationVolume;
    }

    public void GoAway()
    {
        // The beam's shot and end bound it in ticks. A client's saucer leaves by its own clock, after which its replays
        // of the beam's last ticks must still meet it, so the beam stays until the saucer goes.
        var wasShooting = suctionCollider.Enabled;
        suctionLight.Active = false;
        movementTween?.Kill();
        animator.SetTrigger("GoAway");
        if (MatchNetwork.IsHost)
            StartRoutine(MakeWayForTheNext());
        Terminate();
        if (!wasShooting)
            return;
        ufoSource.Volume = ufoVolume;
        ufoSource.PlayOneShot(endClip, endVolumeMultiplier);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        ufoSource.Volume = ufoVolume;
        ufoSource.PlayOneShot(comingClip, COMING_VOLUME_MULTIPLIER);
        Delay.Call(1, () => ufoSource.PlayOneShot(laughClip, laughVolumeMultiplier), this);
        User.Components.FXManager.ShowUfoCallWaves();
        User.Components.OneShotSFXManager.PlaySFX("UFOCall");
        PlaceModel(Settings.movingHeight, Vector3.Zero);
        UFOController = MatchNetwork.IsHost ? new ServerUFOController(this) : new ClientUFOController(this);
        (UFOController as ClientUFOController)?.ComeAtPlayer(User.RenderTransform);

        // A client's beam comes on when it hears of the shot, and its replays of the ticks before must not meet it.
        Gate(
            InteractionEffectType.STATE_ABDUCTION,
            (effect, _) =>
            {
                ((StateAbductionEffect)effect).AbductionEndTick = Item.TerminationTick;
                return TickManager.CurrentServerTick >= shotTick;
            }
        );
    }

    // The host's saucer moves and decides in its ticks alone, so that how often frames are drawn never moves it.
    protected override void OnFixedStep()
    {
        if (MatchNetwork.IsHost && Entity.IsAttached)
            UFOController.UpdateUFO(TickManager.MatchTime, true);
    }

    protected override void OnFrame()
    {
        if (!MatchNetwork.IsHost && Entity.IsAttached)
            UFOController.UpdateUFO(TickManager.MatchTime, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (UFOController as ServerUFOController)?.ForgetTarget();
    }

    protected override void SetVisible(bool visible) => ufoMesh.Active = visible;

    private void PlaceModel(float height, Vector3 lag)
    {
        (modelHeight, modelLag) = (height, lag);
        ufoModel.LocalPosition = Vector3.Up * height + lag;
    }

    private static IEnumerator<Wait> MakeWayForTheNext()
    {
        yield return Wait.Seconds(Settings.timeToRemoveFromGameController);
        GameController
            .Instance?.LevelStatusManager.GetStatus(LevelStatusType.UFO_IN_SCENE)
            ?.TerminateAt(TickManager.CurrentServerTick);
    }
}
