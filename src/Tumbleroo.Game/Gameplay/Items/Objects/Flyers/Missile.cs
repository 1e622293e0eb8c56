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
    private MissileState missileState;
    private RunnerPlayer? currentTarget;
    private RocketPathNode? currentNode;
    private Vector3 positionWhenLockedOn;
    private Vector3 lastTargetPositionWhenLockedOn;
    private float timeWhenLockedOn;
    private int? frameWhenLockedOn;

    public enum MissileState
    {
        FOLLOWING_TARGET = 0,
        LOCKED_ON = 1,
        EXPLODED = 2,
    }

    /// <summary>The tick on which it stuns the racer that it has locked on, once it has.</summary>
    public int? CrashTick =>
        frameWhenLockedOn + TickManager.TimeToFrames(Settings.timeToCrashOnceTargetLocked[LevelIndex]);

    /// <summary>The racer that it dives on, once it has locked on.</summary>
    public RunnerPlayer? LockedOnRacer => frameWhenLockedOn is null ? null : currentTarget;

    protected override float TeleportTime => Settings.teleportTime;

    private static MissileSettings Settings => ItemSettings.Instance.missile;
    private int LevelIndex => missileData.Level - 1;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        if (CurrentlyTeleporting)
        {
            if (TryFinishTeleporting())
                ProcessFollowingPathWhenNextNodeReached();
            return;
        }
        if (
            tick == CrashTick
            && TickManager.CurrentRunnerPlayerUpdating is ControlledRunnerPlayer racer
            && racer == currentTarget
        )
            racer.Character.InteractionsManager.TryToInteract(Item, new StateStunEffect(missileData.Level));
        if (missileState != MissileState.FOLLOWING_TARGET)
            return;
        var age = TickManager.FramesToTime(tick - InstantiationFrame);
        if (age > Settings.maxLifeTime[LevelIndex])
            Explode();
        else if (MatchNetwork.IsHost && age > SECONDS_BEFORE_SEARCHING)
            LockOnAnyRacerAhead();
    }

    public void GoToNodeClient(RocketPathNode node) => currentNode = node;

    public override void TeleportToNode(RocketPathNode node, int tick)
    {
        currentNode = node;
        base.TeleportToNode(node, tick);
    }

    /// <summary>
    /// A client hears of it from the announcement alone, which may come after the crash that it would have predicted:
    /// its racer is then stunned by the host's word instead. A host that shows the match hears its own announcement
    /// too, and then only has the sound to add. A client runs ahead of the host and may have ended the missile by its
    /// age already: it has shown the end, but the crash that the host has decided still comes on its tick.
    /// </summary>
    public void LockOnPlayerClient(RunnerPlayer player, int lockOnFrame)
    {
        audioSource.PlayOneShot(targetAcquiredClip);
        if (missileState == MissileState.FOLLOWING_TARGET)
            LockOn(player, lockOnFrame);
        else if (frameWhenLockedOn is null)
            (currentTarget, frameWhenLockedOn) = (player, lockOnFrame);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        missileData = (MissileData)Item.Data;
        currentTarget = missileData.TargetPlayer;
        if (MatchNetwork.IsHost)
            GoToNode(User.PathManager.CurrentRocketPathNode.NextRocketNode);
    }

    // The host's missile flies in its ticks alone, so that how often frames are drawn never moves it.
    protected override void OnFixedStep()
    {
        if (MatchNetwork.IsHost && Entity.IsAttached && !CurrentlyTeleporting)
            UpdateMissile();
    }

    protected override void OnFrame()
    {
        if (!MatchNetwork.IsHost && Entity.IsAttached && !CurrentlyTeleporting)
            UpdateMissile();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        currentTarget?.OnTeleported -= Explode;
    }

    protected override void SetVisible(bool visible) => model.Active = fireTrail.Active = visible;

    private void UpdateMissile()
    {
        var lastPosition = Transform.Position;
        if (missileState == MissileState.LOCKED_ON)
            Dive(currentTarget!);
        else if (missileState == MissileState.FOLLOWING_TARGET && currentNode is not null)
            Follow(currentNode.Transform);
        if ((Transform.Position - lastPosition).Normalized() is var heading && heading != Vector3.Zero)
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.Look(heading), TURN_PER_FRAME);
    }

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
            ProcessFollowingPathWhenNextNodeReached();
    }

    private void LockOn(RunnerPlayer player, int tick)
    {
        missileState = MissileState.LOCKED_ON;
        currentTarget = player;
        frameWhenLockedOn = tick;
        timeWhenLockedOn = TickManager.MatchTime;
        positionWhenLockedOn = Transform.Position;
        lastTargetPositionWhenLockedOn = player.Transform.Position + Vector3.Up;
    }

    /// <summary>In an arc out toward the camera and back.</summary>
    private void Dive(RunnerPlayer target)
    {
        if (!target.HasFinishedTheRace)
            lastTargetPositionWhenLockedOn = target.Transform.Position + Vector3.Up;
        var progress = (TickManager.MatchTime - timeWhenLockedOn) / Settings.timeToCrashOnceTargetLocked[LevelIndex];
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
        if (missileState == MissileState.EXPLODED)
            return;
        missileState = MissileState.EXPLODED;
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
