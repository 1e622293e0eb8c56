namespace Tumbleroo.Gameplay.Level;

/// <summary>Carries what stands on it: towards its far end while active, and back while not. It never stops.</summary>
public sealed class ConveyorBelt : HorizontalScalableLevelEntity, ILayoutPathSimulatorsModifier
{
    public float speed = 5;
    public required Transform objectToRotateWhenDirectionChanged;

    private CollisionEffectApplier collisionEffectApplier = null!;
    private AttachmentSurface attachmentSurface = null!;

    /// <summary>The state that the velocity was last set for, which may be that of a replayed tick.</summary>
    private bool beltActivated;

    /// <summary>The state that what is stuck to it last rode with, as of the latest tick run.</summary>
    private bool rideActivated;

    private int latestTick = RecentTicks.NONE;

    public Vector3 Velocity => Effect.AdditionalVelocity;

    /// <summary>
    /// A search reads nothing of the way it runs: a ride on it reads the way that it ran at each tick by itself.
    /// </summary>
    public bool SearchedState
    {
        get => false;
        set { }
    }

    public bool SearchedStateAt(int tick) => false;

    private AddAdditionalVelocityEffect Effect =>
        (AddAdditionalVelocityEffect)collisionEffectApplier.collisionEffects[0].effect;

    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character) =>
        character.IsGrounded;

    /// <summary>Where a thing that is carried leaves the belt, a margin short of the end it is running to.</summary>
    public Vector3 GetTargetBorderPosition(float margin) => BorderFor(beltActivated, margin);

    /// <param name="tick">The border is that of the way the belt ran at this tick.</param>
    public Vector3 GetTargetBorderPosition(float margin, int tick) => BorderFor(CheckActivatedAtTick(tick), margin);

    /// <summary>How it carried what stood on it at a tick.</summary>
    public Vector3 VelocityAt(int tick) => VelocityFor(CheckActivatedAtTick(tick));

    /// <summary>The latest tick stepped for the first time, up to which the rides on it have turned.</summary>
    public int RideTick => latestTick;

    public void SetDirection(bool useDefaultDirection) =>
        objectToRotateWhenDirectionChanged.LocalEulerAngles = new(90, useDefaultDirection ? 180 : 0, 0);

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        SetDirection(false);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        SetDirection(true);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        if (beltActivated != CurrentlyActivated)
        {
            beltActivated = CurrentlyActivated;
            Effect.AdditionalVelocity = VelocityFor(beltActivated);
            collisionEffectApplier.OnCollisionEffectApplierUpdated();
        }
        // A ride turns at the latest tick that finds the belt turned. A replay of an earlier tick, or the host's step of
        // a racer that lags, finds the ride that was then on the path kept for it, so it must not turn it back.
        if (!isFirstExecution || tick <= latestTick)
            return;
        latestTick = tick;
        if (rideActivated == beltActivated)
            return;
        rideActivated = beltActivated;
        foreach (var attached in attachmentSurface.AttachedEntities)
            attached.AttachmentVelocityUpdated(Velocity);
    }

    private Vector3 BorderFor(bool activated, float margin)
    {
        var farEnd = Scalar.Sign(LengthWithRotation) * (MathF.Abs(DeviceMeasures.TILE * LengthWithRotation) - margin);
        return Transform.Position + Transform.Right * (activated ? farEnd : margin);
    }

    private Vector3 VelocityFor(bool activated) => Transform.Right * (activated == length > 0 ? speed : -speed);

    protected override void OnCreate()
    {
        base.OnCreate();
        attachmentSurface = this.Require<AttachmentSurface>();
        collisionEffectApplier = this.Require<CollisionEffectApplier>();
        collisionEffectApplier.SetOnObtainEffectDelegate(
            InteractionEffectType.ADD_ADDITIONAL_VELOCITY,
            OnApplyCollisionEffect
        );
        beltActivated = rideActivated = CurrentlyActivated;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.AddLayoutPathSimulatorsModifier();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.RemoveLayoutPathSimulatorsModifier();
    }
}
