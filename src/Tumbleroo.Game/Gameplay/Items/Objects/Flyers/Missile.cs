namespace Tumbleroo.Gameplay.Items;

/// <summary>Follows the course to a racer ahead and dives on it. The host steers, and each peer flies its own copy.</summary>
public sealed partial class Missile : FlyingItemObject
{
    private const float TURN_PER_FRAME = 0.2f;
    private const float SHAKE_REACH = 20;
    private const float SHAKE_STRENGTH = 0.4f;
    private const float SECONDS_TO_DESTROY = 2;

    /// <summary>It points forward.</summary>
    public required SceneObject model;
    public required SceneObject fireTrail;
    public required AudioSource audioSource;
    public required AudioClip? targetAcquiredClip;
    public SceneObject? explosionParticleSystem;
    public ITemplate<ItemObject>? explosion;

    private MissileData missileData = null!;
    private RunnerPlayer? currentTarget;
    private Vector3 positionWhenLockedOn;
    private Vector3 lastTargetPositionWhenLockedOn;
    private float timeWhenLockedOn;
    private int? crashTick;

    public enum MissileState
    {
        FOLLOWING_TARGET = 0,
        LOCKED_ON = 1,
        EXPLODED = 2,
    }

    public MissileState Phase { get; private set; }

    /// <summary>The node that it flies to. A client is told of each.</summary>
    public RocketPathNode? CurrentNode { get; set; }

    protected override float TeleportTime => Settings.teleportTime;

    private static MissileSettings Settings => ItemSettings.Instance.missile;
    private int LevelIndex => missileData.Level - 1;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        if (CurrentlyTeleporting)
        {
            if (TryFinishTeleporting())
                GoToNextNode();
            return;
        }
        if (
            tick == crashTick
            && TickManager.CurrentRunnerPlayerUpdating is ControlledRunnerPlayer racer
            && racer == currentTarget
        )
            racer.Character.InteractionsManager.TryToInteract(Item, new StateStunEffect(missileData.Level));
        if (Phase != MissileState.FOLLOWING_TARGET)
            return;
        var age = TickManager.FramesToTime(tick - InstantiationFrame);
        if (age > Settings.maxLifeTime[LevelIndex])
            Explode();
        else if (MatchNetwork.IsHost && age > SECONDS_BEFORE_SEARCHING)
            LockOnAnyRacerAhead();
    }

    public void TeleportToNode(RocketPathNode node, int tick)
    {
        CurrentNode = node;
        BeginTeleporting(node, tick);
    }

    /// <summary>A host that shows the match hears its own announcement too, and then only has the sound to add.</summary>
    public void LockOnPlayerClient(RunnerPlayer player, int lockOnFrame)
    {
        audioSource.PlayOneShot(targetAcquiredClip);
        if (Phase == MissileState.FOLLOWING_TARGET)
            LockOn(player, lockOnFrame);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        missileData = (MissileData)Item.Data;
        currentTarget = missileData.TargetPlayer;
        if (MatchNetwork.IsHost)
            GoToNode(User.PathManager.CurrentRocketPathNode.NextRocketNode);
    }

    protected override void OnFrame()
    {
        if (!Entity.IsAttached || CurrentlyTeleporting)
            return;
        var lastPosition = Transform.Position;
        if (Phase == MissileState.LOCKED_ON)
            Dive(currentTarget!);
        else if (Phase == MissileState.FOLLOWING_TARGET && CurrentNode is not null)
            Follow(CurrentNode.Transform);
        if ((Transform.Position - lastPosition).Normalized() is var heading && heading != Vector3.Zero)
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.Look(heading), TURN_PER_FRAME);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        currentTarget?.OnTeleported -= Explode;
    }

    protected override void SetVisible(bool visible) => model.Active = fireTrail.Active = visible;

    private void Follow(Transform node)
    {
        FlyToward(node.Position, Settings.directionSmoothness[LevelIndex], Settings.maxSpeed[LevelIndex] * Clock.Delta);
        if (!MatchNetwork.IsHost)
            return;
        if (
            currentTarget is ControlledRunnerPlayer target
            && IsWithin(Settings.distanceToLockOnTarget[LevelIndex], target.Transform)
        )
            ServerLockOnPlayer(target);
        else if (IsWithin(Settings.distanceToGoToNextNode[LevelIndex], node))
            GoToNextNode();
    }

    private void LockOn(RunnerPlayer player, int tick)
    {
        Phase = MissileState.LOCKED_ON;
        currentTarget = player;
        crashTick = tick + TickManager.TimeToFrames(Settings.timeToCrashOnceTargetLocked[LevelIndex]);
        timeWhenLockedOn = Clock.Time;
        positionWhenLockedOn = Transform.Position;
        lastTargetPositionWhenLockedOn = player.Transform.Position + Vector3.Up;
    }

    /// <summary>In an arc out toward the camera and back.</summary>
    private void Dive(RunnerPlayer target)
    {
        if (!target.HasFinishedTheRace)
            lastTargetPositionWhenLockedOn = target.Transform.Position + Vector3.Up;
        var progress = (Clock.Time - timeWhenLockedOn) / Settings.timeToCrashOnceTargetLocked[LevelIndex];
        if (progress > 1)
        {
            Explode();
            return;
        }
        var bulge = 4 * progress * (1 - progress) * Settings.maxZPosWhenTargetLocked[LevelIndex];
        Transform.Position = Vectors.LerpClamped(positionWhenLockedOn, lastTargetPositionWhenLockedOn, progress) with
        {
            Z = -bulge,
        };
    }

    private void Explode()
    {
        if (Phase == MissileState.EXPLODED)
            return;
        Phase = MissileState.EXPLODED;
        Terminate();
        model.Active = false;
        explosionParticleSystem?.Active = true;
        ShakeCameraNear(Transform.Position, SHAKE_REACH, SHAKE_STRENGTH);
        currentTarget?.OnTeleported -= Explode;
        if (MatchNetwork.IsHost && explosion is not null)
            LeaveBehind(explosion, new ExplosionData(Transform.Position));
        DestroyAfterTime(SECONDS_TO_DESTROY);
    }
}
