namespace Tumbleroo.Gameplay.Items;

/// <summary>Stays where it lands: it sticks to a surface, rides a belt to its end, and falls when it is let go.</summary>
public abstract class AttachableProjectile : NetworkedProjectile, ILayoutAttachableEntity
{
    public const float CONVEYOR_BELT_MARGIN = 1;

    public bool IsAttached { get; set; }
    public AttachmentSurface? AttachedTo { get; set; }
    public bool AttachedToConveyorBelt { get; private set; }
    public Vector3 AttachedVelocity { get; set; }
    public Vector3 FinalPositionWhenAttachedVelocityEnds { get; private set; }
    public float AttachedVelocityTimeInEffect { get; private set; }

    private ConveyorBelt? Belt => AttachedTo?.Get<ConveyorBelt>();

    /// <summary>
    /// The ride starts afresh from where it has got to by the tick of the turn. Where it was last placed may be that of
    /// the tick before, or of a racer's step that lags, as the host steps it once for each.
    /// </summary>
    public void AttachmentVelocityUpdated(Vector3 newVelocity) =>
        TurnAt(Belt, TickManager.CurrentServerTick, newVelocity);

    void ILayoutAttachableEntity.OnAttached()
    {
        if (Belt is not { } belt || belt.Get<CollisionEffectApplier>() is not { } applier)
            return;
        if (!applier.collisionEffects.Any(configured => configured.effect is AddAdditionalVelocityEffect))
            return;
        // It rides as the belt ran at the tick it landed, which a replay or the host's step of a racer that lags may
        // run after the belt has turned: the turns since then turn it too, each at its own tick.
        RideAsTheBeltRan(belt, networkedProjectileData.CollisionTick, belt.RideTick);
    }

    /// <summary>Rides from the landing, as the belt ran then, and turns at each turn of the belt up to a tick.</summary>
    private void RideAsTheBeltRan(ConveyorBelt belt, int landed, int until)
    {
        AttachedToConveyorBelt = true;
        AttachedVelocity = belt.VelocityAt(landed);
        CalculateConveyorBeltPath(belt);
        for (var tick = landed + 1; tick <= until; tick++)
        {
            if (belt.VelocityAt(tick) != AttachedVelocity)
                TurnAt(belt, tick, belt.VelocityAt(tick));
        }
    }

    private void TurnAt(ConveyorBelt? belt, int tick, Vector3 velocity)
    {
        var at = PositionAt(TickManager.FramesToTime(tick), false);
        KeepPathBefore(tick);
        AttachedVelocity = velocity;
        RideFrom(belt, tick, at);
    }

    /// <summary>The ride starts again from a tick, from where it had got to then.</summary>
    private void RideFrom(ConveyorBelt? belt, int tick, Vector3 position)
    {
        networkedProjectileData.RideFrom(tick, position);
        CalculateConveyorBeltPath(belt);
    }

    /// <summary>
    /// It falls from the tick at which it was let go, which a switch heard late puts before the tick being run, so
    /// that every peer has it fall from the same tick. A surface that went before it got there never held it, wherever
    /// that was known in time: it flies on from the tick that the surface went, as the catch-up of that change works it
    /// out with the level as it was then, and not as it stands. Otherwise it falls no sooner than it landed.
    /// </summary>
    public void OnDisattached(int tick)
    {
        if (Terminated || !Entity.IsAttached)
            return;
        var data = networkedProjectileData;
        if (tick < (data.Landing?.Tick ?? data.CollisionTick) && CanFlyAgain)
        {
            FlyOnUntilCaughtUp();
            return;
        }
        var fell = Math.Max(tick, networkedProjectileData.CollisionTick);
        KeepPathBefore(fell);
        IsMoving = true;
        AttachedToConveyorBelt = false;
        currentMovementStartTick = fell;
        currentMovementStartPosition = Transform.Position;
        networkedProjectileData.MovementStart = (currentMovementStartPosition, fell);
        networkedProjectileData.CurrentVelocity = Vector3.Zero;
        networkedProjectileData.CollisionTick = int.MaxValue;
        networkedProjectileData.Landing = null;
        CatchUpAt(fell);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        this.AddLayoutAttachableEntity();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!MatchNetwork.IsConnected)
            return;
        this.RemoveLayoutAttachableEntity();
        this.Disattach();
    }

    protected override void OnProjectileCollided()
    {
        base.OnProjectileCollided();
        if (networkedProjectileData.CollidedLevelEntity is not { } entity)
            return;
        var hit = LevelEntityIdsManager.Required.GetLevelEntityObject(entity);
        if (hit.Get<AttachmentReactor>() is AttachablesDestroyer)
            Terminate();
        else if (hit.Get<AttachmentSurface>() is { } surface)
            this.AttachTo(surface);
    }

    /// <summary>It leaves the surface that it landed on, or the belt's ride, and flies on as far as the landing.</summary>
    protected override void TakeBackStop()
    {
        this.TakeOff();
        AttachedToConveyorBelt = false;
        var data = networkedProjectileData;
        if (data.Landing is { } landing)
            (data.CollisionPosition, data.CollisionTick, data.Landing) = (landing.Position, landing.Tick, null);
    }

    protected override ProjectilePath CapturePath() =>
        base.CapturePath() with
        {
            OnBelt = AttachedToConveyorBelt,
            BeltVelocity = AttachedVelocity,
            BeltTime = AttachedVelocityTimeInEffect,
            BeltEnd = FinalPositionWhenAttachedVelocityEnds,
        };

    protected override void RestorePath(ProjectilePath path)
    {
        base.RestorePath(path);
        (AttachedToConveyorBelt, AttachedVelocity) = (path.OnBelt, path.BeltVelocity);
        (AttachedVelocityTimeInEffect, FinalPositionWhenAttachedVelocityEnds) = (path.BeltTime, path.BeltEnd);
    }

    protected override Vector3 PositionAt(float time, bool isFlying)
    {
        var ridden = time - TickManager.FramesToTime(networkedProjectileData.CollisionTick);
        if (!AttachedToConveyorBelt || ridden < 0)
            return base.PositionAt(time, isFlying);
        return ridden < AttachedVelocityTimeInEffect
            ? networkedProjectileData.CollisionPosition + AttachedVelocity * ridden
            : FinalPositionWhenAttachedVelocityEnds;
    }

    private void CalculateConveyorBeltPath(ConveyorBelt? belt)
    {
        var data = networkedProjectileData;
        if (belt is null)
        {
            (AttachedVelocityTimeInEffect, FinalPositionWhenAttachedVelocityEnds) = (0, data.CollisionPosition);
            return;
        }
        var border = belt.GetTargetBorderPosition(CONVEYOR_BELT_MARGIN, data.CollisionTick);
        AttachedVelocityTimeInEffect = Vector3.Distance(data.CollisionPosition, border) / AttachedVelocity.Length();
        FinalPositionWhenAttachedVelocityEnds = data.UseColliderRadius
            ? border + belt.Transform.Up * data.ColliderRadius
            : border;
    }
}
