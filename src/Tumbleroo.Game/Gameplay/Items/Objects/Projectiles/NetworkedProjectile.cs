namespace Tumbleroo.Gameplay.Items;

/// <summary>An item that flies along a path worked out in advance. Its first child is the part that is drawn.</summary>
public abstract class NetworkedProjectile : ItemObject, ILayoutDependentPathSimulator
{
    public const float VISUAL_INTERPOLATION_CORRECTION_TIME = 0.25f;

    /// <summary>How far in the plane a client's flight of a launch as read may end from the host's of the same launch.</summary>
    private const float READ_LAUNCH_DRIFT = 0.05f;

    private static readonly Curve easeInAndOut = Curve.Smooth((0, 0), (1, 1));

    /// <summary>The thrower has run on by the time it flies, so it is drawn leaving the hand and joining its path.</summary>
    public Curve visualCorrectionInterpolationCurve = easeInAndOut;

    protected Transform visuals = null!;
    protected NetworkedProjectileData networkedProjectileData = null!;
    protected Collider collider = null!;
    protected Vector3 currentMovementStartPosition;
    protected int currentMovementStartTick;

    private int currentTick;
    private Vector3? visualCorrectionInterpolationStartPosition;

    /// <summary>
    /// It has been put back in flight by a surface that went before it got there, and the catch-up of that change of
    /// the layout has still to work the flight out: the end that it has until then is the stop, which it does not meet.
    /// </summary>
    private bool awaitsCatchUp;

    /// <summary>A change that would end it elsewhere once it can no longer fly again is logged once.</summary>
    private bool hasLoggedAStopKept;

    /// <summary>
    /// The paths that a change of the level has replaced, each with the tick from which its successor holds, oldest
    /// first. A replay of an earlier tick places the projectile on the path that it was on at that tick.
    /// </summary>
    private readonly List<(int Until, ProjectilePath Path)> earlierPaths = [];

    public ProjectileMovementController ProjectileMovementController { get; private set; } = null!;
    public bool IsMoving { get; protected set; } = true;

    /// <summary>
    /// Another player's projectile runs a few ticks late, so that a racer's prediction meets it where the host will.
    /// On the host that depends on whose command is running.
    /// </summary>
    public int StartTickOffset
    {
        get
        {
            if (GlobalResources.IsSinglePlayer)
                return 0;
            if (MatchNetwork.IsClient)
                return User.IsMyPlayer ? 0 : ExtraDelay;
            if (!User.Transform.Exists() || TickManager.CurrentRunnerPlayerUpdating is not { IsBot: false } updating)
                return 0;
            return updating == User && !User.Entity.HasControl ? 0 : ExtraDelay;
        }
    }

    public int StartTick => InstantiationFrame + StartTickOffset;
    public float StartTime => TickManager.FramesToTime(StartTick);
    public int CurrentMovementStartTick => currentMovementStartTick + StartTickOffset;
    public float StartMovingTime => TickManager.FramesToTime(CurrentMovementStartTick);
    public int CollisionTick => networkedProjectileData.CollisionTick + StartTickOffset;

    /// <summary>The seconds that it has flown by the tick being run.</summary>
    protected float Age => TickManager.CurrentServerTime - StartTime;

    private static int ExtraDelay => ItemSettings.Instance.projectileSettings.nonUserClientProjectileExtraDelayFrames;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        currentTick = tick;
        if (Entity.IsAttached)
            UpdateProjectile(TickManager.FramesToTime(tick), true);
        if (isFirstExecution)
            MarkTick();
    }

    /// <summary>
    /// Works out the rest of the flight again, after the level has changed: it holds from the tick of the change on,
    /// and the ticks before keep the path before it, for a replay. A change may be dated before the tick being run, as a
    /// switch heard late is. A client may also hear of it after the level has changed under it. Its news bring the path
    /// as the host had it when it wrote them, and the client works the flight out again at each change after its use
    /// in turn, earliest first, with the layout set back as it was at that change.
    /// </summary>
    /// <remarks>
    /// Its end is a tick of the host's, on every peer: a peer that shows it late searches from the host's age of it too,
    /// and only shows the end late. From its own age it would meet a wall in the ticks that the host's had flown past.
    /// </remarks>
    public bool CatchUpAt(int changedAt)
    {
        awaitsCatchUp = false;
        // As the host does: a change during the launch delay works out the whole flight again, and one at or after the
        // end leaves it.
        if (!IsMoving && !FliesAgainFrom(changedAt))
            return false;
        if (changedAt >= networkedProjectileData.CollisionTick)
            return false;
        // A change from before the present movement began, as a switch heard late may be, works out the whole movement
        // again, and leaves the ticks before that movement on the path that held then: a jelly stays where it stuck
        // until it fell.
        KeepPathBefore(Math.Max(changedAt, currentMovementStartTick));
        ProjectileMovementController.Recalculate(currentMovementStartPosition, currentMovementStartTick, changedAt);
        return true;
    }

    /// <summary>
    /// A change dated before it stopped, as a switch heard late may be, may have let it fly on, or stopped it sooner,
    /// wherever the change was known in time. If it would end otherwise it is put back in the flight that it had, for
    /// the change to work the rest out again; if not, it stays where it stopped, and is not shown stopping twice.
    /// </summary>
    /// <returns>Whether it flies again.</returns>
    private bool FliesAgainFrom(int changedAt)
    {
        var data = networkedProjectileData;
        // A ride on a belt that has turned holds the ride from the latest turn in place of the landing.
        var stopped = data.Landing ?? (data.CollisionPosition, data.CollisionTick);
        if (changedAt >= stopped.Tick || HasEndedBy(changedAt) || EndsAsItDidFrom(changedAt, stopped))
            return false;
        if (!CanFlyAgain)
        {
            if (!hasLoggedAStopKept)
                Log.Warning(
                    $"{this} cannot fly again from where it stopped at {TickManager.ServerTickToMatchTick(stopped.Tick)}, though a change of the layout dated {TickManager.ServerTickToMatchTick(changedAt)} ends its flight elsewhere"
                );
            hasLoggedAStopKept = true;
            return false;
        }
        TakeBackStop();
        IsMoving = true;
        return true;
    }

    /// <summary>
    /// Whether the flight worked out again from the change still ends where it stopped. The search only looks: what it
    /// sets is put back, for one that stays.
    /// </summary>
    private bool EndsAsItDidFrom(int changedAt, (Vector3 Position, int Tick) stopped)
    {
        var data = networkedProjectileData;
        data.KeepSearched();
        var (didCollide, hit) = (data.DidCollide, data.CollidedLevelEntity);
        ProjectileMovementController.Recalculate(currentMovementStartPosition, currentMovementStartTick, changedAt);
        var endsAsItDid =
            (data.DidCollide, data.CollisionTick, data.CollidedLevelEntity) == (didCollide, stopped.Tick, hit)
            && (
                data.CollisionPosition == stopped.Position
                || PacketValues.AsReadPosition(data.CollisionPosition) == stopped.Position
                || EndsAsHeard(data.CollisionPosition, stopped.Position)
            );
        data.PutBackSearched();
        return endsAsItDid;
    }

    /// <summary>
    /// Whether the search of a flight that was read ends where the host's end that it heard lies. It flies the launch
    /// as packed, so its search ends a little off the host's: the start and the speed are packed to a millimetre and
    /// to 5 mm a second, the gravity to a tenth.
    /// </summary>
    private bool EndsAsHeard(Vector3 searched, Vector3 stopped) =>
        networkedProjectileData.IsRead && Vector2.Distance(searched.XY(), stopped.XY()) <= READ_LAUNCH_DRIFT;

    /// <summary>Whether a stop may still be taken back: not once it has ended.</summary>
    protected virtual bool CanFlyAgain => !Terminated;

    /// <summary>Undoes what its stop did, so that it flies on as it did before.</summary>
    protected virtual void TakeBackStop() { }

    /// <summary>
    /// Puts it back in flight from its stop, which a change of the layout dated before it takes back, and leaves the
    /// flight to the catch-up of that change, which works it out with the level as it was then.
    /// </summary>
    protected void FlyOnUntilCaughtUp()
    {
        TakeBackStop();
        IsMoving = true;
        awaitsCatchUp = true;
    }

    /// <summary>The end of the flight as its news brought it, before any catching up; on a client only.</summary>
    public (int Tick, Vector3 Position, int PathTick)? HeardEnd { get; private set; }

    /// <summary>How many changes of the layout the client caught up with when it heard of it.</summary>
    public int CaughtUpChanges { get; private set; }

    /// <summary>Keeps the present path for the ticks before the given one, from which it is about to change.</summary>
    protected void KeepPathBefore(int tick)
    {
        const int KEPT = 16;
        // The path from the start of this tick is the one kept, whatever else changes it within the tick. A change dated
        // before one that has already replaced the path, as a switch heard late is, keeps the path that held at its tick
        // and lets go of those after it: the flight is worked out again from here, through the later change.
        for (var i = 0; i < earlierPaths.Count; i++)
        {
            if (earlierPaths[i].Until < tick)
                continue;
            earlierPaths[i] = (tick, earlierPaths[i].Path);
            earlierPaths.RemoveRange(i + 1, earlierPaths.Count - i - 1);
            return;
        }
        if (earlierPaths.Count == KEPT)
            earlierPaths.RemoveAt(0);
        earlierPaths.Add((tick, CapturePath()));
    }

    protected virtual ProjectilePath CapturePath() =>
        new()
        {
            StartPosition = currentMovementStartPosition,
            StartTick = currentMovementStartTick,
            Velocity = networkedProjectileData.CurrentVelocity,
            CollisionTick = networkedProjectileData.CollisionTick,
            CollisionPosition = networkedProjectileData.CollisionPosition,
        };

    protected virtual void RestorePath(ProjectilePath path)
    {
        currentMovementStartPosition = path.StartPosition;
        currentMovementStartTick = path.StartTick;
        networkedProjectileData.CurrentVelocity = path.Velocity;
        networkedProjectileData.CollisionTick = path.CollisionTick;
        networkedProjectileData.CollisionPosition = path.CollisionPosition;
    }

    private ProjectilePath? PathAt(int tick)
    {
        foreach (var (until, path) in earlierPaths)
            if (tick < until)
                return path;
        return null;
    }

    /// <summary>Where it is at a tick, on the path that it was on at that tick.</summary>
    private Vector3 TruePositionAt(float time)
    {
        if (PathAt(currentTick) is not { } earlier)
            return PositionAt(time, time < TickManager.FramesToTime(CollisionTick));
        var present = CapturePath();
        RestorePath(earlier);
        var position = PositionAt(time, time < TickManager.FramesToTime(CollisionTick));
        RestorePath(present);
        return position;
    }

    protected override void OnCreate()
    {
        visuals = SceneObject.Children[0].Transform;
        collider = this.Require<Collider>();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        networkedProjectileData = (NetworkedProjectileData)Item.Data;
        ProjectileMovementController = ProjectileMovementController.For(networkedProjectileData);
        (currentMovementStartPosition, currentMovementStartTick) = (StartPosition, InstantiationFrame);
        this.AddLayoutDependentPathSimulator();
        if (GameController.Instance is not { } match)
            return;
        // The host throws it in a racer's step at that racer's tick, and a racer who lags is stepped after the
        // foremost one has met the changes of the layout of later ticks: it works the flight out again at those, as
        // every client that hears of it does, so that the two agree. The news do not say when the host last worked
        // the path out, and a client goes by the use, which the launch's delay puts before the flight: a change that
        // the host had met already is met again with the layout as it was then, which finds the path that it found.
        var data = networkedProjectileData;
        if (MatchNetwork.IsClient)
            data.PathTick = InstantiationFrame - ItemSettings.Instance.projectileSettings.projectileDelayFrames;
        var heard = (data.CollisionTick, data.CollisionPosition, data.PathTick);
        var caughtUp = match.LayoutDependentEntitiesManager.CatchUp(this, data.PathTick, data.CollisionTick);
        if (MatchNetwork.IsClient)
            (HeardEnd, CaughtUpChanges) = (heard, caughtUp);
    }

    protected override void OnFrame()
    {
        if (IsDrawn)
            UpdateProjectile(FrameTime, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveLayoutDependentPathSimulator();
    }

    /// <param name="isTrueUpdate">A tick. The updates between ticks only move what is drawn.</param>
    protected virtual void UpdateProjectile(float time, bool isTrueUpdate)
    {
        var collisionTime = TickManager.FramesToTime(CollisionTick);
        if (isTrueUpdate)
        {
            // Its end is checked after this, so on the tick that ends it the racers still meet it.
            collider.Enabled = time >= StartTime && (!HasEndedBy(currentTick - 1) || time <= collisionTime);
            if (collider.Enabled)
                visualCorrectionInterpolationStartPosition ??= User.Transform.Exists()
                    ? User.Transform.Position + Vector3.Up
                    : StartPosition;
        }
        var isFlying = time < collisionTime;
        MoveTo(isTrueUpdate ? TruePositionAt(time) : PositionAt(time, isFlying));
        if (Display.IsDrawing)
            PlaceVisuals(time - StartTime, isFlying);
        if (isTrueUpdate && !Terminated && IsMoving && !awaitsCatchUp && currentTick >= CollisionTick)
            OnProjectileCollided();
    }

    protected virtual Vector3 PositionAt(float time, bool isFlying) =>
        isFlying
            ? ProjectileMovementController.CalculatePositionAtTime(currentMovementStartPosition, time - StartMovingTime)
            : networkedProjectileData.CollisionPosition;

    /// <summary>It has hit a wall, or its lifetime has run out in the air.</summary>
    protected virtual void OnProjectileCollided()
    {
        IsMoving = false;
        if (MatchNetwork.IsHost)
            OnProjectileCollidedServer();
    }

    protected virtual void OnProjectileCollidedServer() { }

    // The host steps it once for each racer in a tick, and a move is work for the physics.
    private void MoveTo(Vector3 position)
    {
        if (Transform.Position != position)
            Transform.Position = position;
    }

    private void PlaceVisuals(float age, bool isFlying)
    {
        if (
            isFlying
            && networkedProjectileData.ThrownByPlayer
            && age < VISUAL_INTERPOLATION_CORRECTION_TIME
            && visualCorrectionInterpolationStartPosition is { } hand
        )
        {
            var blend = visualCorrectionInterpolationCurve.Evaluate(age / VISUAL_INTERPOLATION_CORRECTION_TIME);
            visuals.Position = Vectors.LerpClamped(
                ProjectileMovementController.CalculatePositionAtTime(hand, age),
                Transform.Position,
                blend
            );
        }
        else
            visuals.LocalPosition = Vector3.Zero;
    }
}
