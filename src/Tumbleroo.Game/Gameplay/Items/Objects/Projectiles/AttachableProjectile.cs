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
    public void AttachmentVelocityUpdated(Vector3 newVelocity) => TurnAt(TickManager.CurrentServerTick, newVelocity);

    void ILayoutAttachableEntity.OnAttached()
    {
        if (Belt is not { } belt || belt.Get<CollisionEffectApplier>() is not { } applier)
            return;
        if (!applier.collisionEffects.Any(configured => configured.effect is AddAdditionalVelocityEffect))
            return;
        // It rides as the belt ran at the tick it landed, which a replay or the host's step of a racer that lags may
        // run after the belt has turned: the turns since then turn it too, each at its own tick.
        var landed = networkedProjectileData.CollisionTick;
        AttachedToConveyorBelt = true;
        AttachedVelocity = belt.VelocityAt(landed);
        CalculateConveyorBeltPath();
        for (var tick = landed + 1; tick <= belt.RideTick; tick++)
        {
            if (belt.VelocityAt(tick) != AttachedVelocity)
                TurnAt(tick, belt.VelocityAt(tick));
        }
    }

    private void TurnAt(int tick, Vector3 velocity)
    {
        var at = PositionAt(TickManager.FramesToTime(tick), false);
        KeepPathBefore(tick);
        AttachedVelocity = velocity;
        RideFrom(tick, at);
    }

    /// <summary>
    /// The ride starts again from a tick, and the path is worked out then: a client that hears of it later works on
    /// only from the changes of the level after it, as it no longer flies at the ones before.
    /// </summary>
    private void RideFrom(int tick, Vector3 position)
    {
        networkedProjectileData.CollisionTick = networkedProjectileData.PathTick = tick;
        networkedProjectileData.CollisionPosition = position;
        CalculateConveyorBeltPath();
    }

    public void OnDisattached()
    {
        if (Terminated || !Entity.IsAttached)
            return;
        KeepPathBeforeChange();
        IsMoving = true;
        AttachedToConveyorBelt = false;
        // As a client that hears of it from here on reads it, so that the two work out the same fall.
        currentMovementStartTick = TickManager.CurrentServerTick;
        currentMovementStartPosition = networkedProjectileData.StartMovementAt(
            Transform.Position,
            currentMovementStartTick
        );
        networkedProjectileData.CurrentVelocity = Vector3.Zero;
        networkedProjectileData.CollisionTick = int.MaxValue;
        CalculatePath();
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

    private void CalculateConveyorBeltPath()
    {
        var data = networkedProjectileData;
        if (Belt is not { } belt)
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
