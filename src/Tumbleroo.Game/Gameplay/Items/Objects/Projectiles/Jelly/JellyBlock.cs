namespace Tumbleroo.Gameplay.Items;

/// <summary>A block of jelly that traps whoever runs into it, in the air or where it has landed.</summary>
public sealed class JellyBlock : HoldingProjectile
{
    public const string SPLAT_SFX = "JellySplat";

    private const float SHOOT_VOLUME = 0.8f;

    private static readonly Spread dropScatter = new(-0.3f, 0.3f);

    public required float deformationScaleWhenMoving;
    public required float timeToScaleWhenInstantiated;

    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;
    public required ParticleSystem splatFX;
    public required JellyParticle[] destroyParticles;
    public required Spread jellyDestructionParticleSpeed;
    public required float maxJellyParticleSpreadAngle;
    public required float maxJellyParticleSpreadDepthAngle;
    public required AudioSource audioSource;
    public required AudioClip? destructionSFX;
    public required AudioClip? shootSFX;

    /// <summary>
    /// Squelches by the tick of the landing or the catch, once for both if they are of one tick. A client that hears of
    /// a jelly late may hear of its catch before its replay runs the landing, or run both in one replay.
    /// </summary>
    public required SFXManager splatSounds;

    private JellyDeformationManager jellyDeformationManager = null!;
    private Vector3 lastPosition;

    protected override InteractionEffectType HoldingEffect => InteractionEffectType.STATE_JELLY_TRAPPED;
    protected override CharacterStateTitle HeldState => CharacterStateTitle.JELLY_TRAPPED;

    private static JellyBlockSettings Settings => ItemSettings.Instance.jellyBlock;
    private Vector3 SurfaceNormal =>
        Rotations.AngleAxis(networkedProjectileData.HitRotation, Vector3.Forward).Rotate(Vector3.Up);

    /// <summary>
    /// From the landing, which each turn of the belt that it rides leaves as it was: a turn starts the ride afresh,
    /// from a later tick, but not its life.
    /// </summary>
    private int TicksSinceLanding =>
        TickManager.CurrentServerTick
        - (networkedProjectileData.Landing?.Tick ?? networkedProjectileData.CollisionTick);

    protected override void OnCreate()
    {
        base.OnCreate();
        jellyDeformationManager = visuals.Require<JellyDeformationManager>();
        jellyDeformationManager.DeformationScale = deformationScaleWhenMoving;
        audioSource.PlayOneShot(shootSFX, SHOOT_VOLUME);
    }

    protected override bool CanHold(CharacterCoreController character) =>
        character.Player != User || (Settings.affectsUser && TicksSinceLanding >= 0);

    protected override void OnTouched(int tick, bool isFirst)
    {
        if (isFirst || TickManager.CurrentTickIsFirstExecution)
            jellyDeformationManager.Bloop();
        if (isFirst)
            splatSounds.PlaySFXFor(tick, SPLAT_SFX);
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        if (Terminated)
            return;
        if (time >= StartTime && !visuals.SceneObject.Active)
        {
            visuals.GrowIn(timeToScaleWhenInstantiated, Eases.OutQuad);
            // The way it was thrown, which a client that hears of it only once it falls from rest knows too.
            Splat(Vector3.Right * Scalar.Sign(networkedProjectileData.LaunchVelocity.X));
        }
        if (IsMoving && !isTrueUpdate)
            Wobble();
        else if (
            isTrueUpdate
            && !IsMoving
            && TrappedRunnerPlayer is null
            && Settings.destroyedAfterTime
            && TickManager.FramesToTime(TicksSinceLanding) > Settings.timeToDestroy
        )
            Terminate();
    }

    protected override void OnProjectileCollided()
    {
        base.OnProjectileCollided();
        if (!networkedProjectileData.DidCollide)
            Terminate();
        jellyDeformationManager.ModelRotation = Rotations.AngleAxis(
            networkedProjectileData.HitRotation,
            Vector3.Forward
        );
        jellyDeformationManager.MakeJellyShake();
        ShowSplatFX(SurfaceNormal);
        // Running into a block that lies there is no direct hit.
        Item.RemoveTag(EntityTag.DIRECT_HIT);
    }

    /// <summary>It wobbles in the air again, and its splat on the surface goes.</summary>
    protected override void TakeBackStop()
    {
        base.TakeBackStop();
        jellyDeformationManager.StopShaking(deformationScaleWhenMoving);
        splatFX.Stop();
        splatFX.Clear();
        if (!Item.HasTag(EntityTag.DIRECT_HIT))
            Item.AddTag(EntityTag.DIRECT_HIT);
    }

    protected override void ShowDestroyFX()
    {
        visuals.SceneObject.Active = false;
        audioSource.PlayOneShot(destructionSFX);
        foreach (var drop in destroyParticles)
        {
            drop.Transform.Position =
                Transform.Position + new Vector3(dropScatter.Pick(), dropScatter.Pick(), dropScatter.Pick());
            var depth = Spread.Between(-maxJellyParticleSpreadDepthAngle, maxJellyParticleSpreadDepthAngle);
            var spread = Spread.Between(-maxJellyParticleSpreadAngle, maxJellyParticleSpreadAngle);
            drop.Launch(Rotations.Euler(depth, 0, spread).Rotate(SurfaceNormal) * jellyDestructionParticleSpeed.Pick());
        }
    }

    private void ShowSplatFX(Vector3 direction)
    {
        splatSounds.PlaySFXFor(CollisionTick, SPLAT_SFX);
        splatFX.Transform.Position = jellyDeformationManager.pivot.Position + 0.1f * direction;
        Splat(direction);
    }

    private void Splat(Vector3 direction)
    {
        splatFX.Transform.Rotation = Rotations.FromTo(Vector3.Up, direction);
        splatFX.Play();
    }

    private void Wobble()
    {
        var spin = -rotationSpeed * Clock.Delta * Scalar.Sign(networkedProjectileData.CurrentVelocity.X);
        jellyDeformationManager.ModelRotation =
            Rotations.AngleAxis(spin, Vector3.Forward) * jellyDeformationManager.ModelRotation;
        jellyDeformationManager.DeformationDirection = (Transform.Position - lastPosition).Normalized();
        lastPosition = Transform.Position;
    }
}
