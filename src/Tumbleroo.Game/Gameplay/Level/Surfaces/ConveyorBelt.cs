namespace Tumbleroo.Gameplay.Level;

/// <summary>Carries what stands on it: towards its far end while active, and back while not. It never stops.</summary>
public sealed class ConveyorBelt : HorizontalScalableLevelEntity, ILayoutPathSimulatorsModifier
{
    public float speed = 5;
    public required Transform objectToRotateWhenDirectionChanged;

    private CollisionEffectApplier collisionEffectApplier = null!;
    private AttachmentSurface attachmentSurface = null!;

    /// <summary>The state that the velocity was last set for.</summary>
    private bool beltActivated;

    public Vector3 Velocity => Effect.AdditionalVelocity;

    private AddAdditionalVelocityEffect Effect =>
        (AddAdditionalVelocityEffect)collisionEffectApplier.collisionEffects[0].effect;

    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character) =>
        character.IsGrounded;

    /// <summary>Where a thing that is carried leaves the belt, a margin short of the end it is running to.</summary>
    public Vector3 GetTargetBorderPosition(float margin)
    {
        var farEnd = Scalar.Sign(LengthWithRotation) * (MathF.Abs(DeviceMeasures.TILE * LengthWithRotation) - margin);
        return Transform.Position + Transform.Right * (beltActivated ? farEnd : margin);
    }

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
        if (beltActivated == CurrentlyActivated)
            return;

        beltActivated = CurrentlyActivated;
        Effect.AdditionalVelocity = Transform.Right * (beltActivated == length > 0 ? speed : -speed);
        collisionEffectApplier.OnCollisionEffectApplierUpdated();
        foreach (var attached in attachmentSurface.AttachedEntities)
            attached.AttachmentVelocityUpdated(Velocity);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        attachmentSurface = this.Require<AttachmentSurface>();
        collisionEffectApplier = this.Require<CollisionEffectApplier>();
        collisionEffectApplier.SetOnObtainEffectDelegate(
            InteractionEffectType.ADD_ADDITIONAL_VELOCITY,
            OnApplyCollisionEffect
        );
        beltActivated = CurrentlyActivated;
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
