namespace Tumbleroo.Gameplay.Items;

/// <summary>A clamp that is tossed up, opens where it lands, and snaps shut on the first racer to step in.</summary>
public sealed class Trap : HoldingProjectile
{
    private const float SETTLE_SECONDS = 0.1f;
    private const float FX_SECONDS = 2;

    public required Animator animator;
    public required AudioSource audioSource;
    public required AudioClip? preparingClip;
    public required AudioClip? triggerClip;
    public required SceneObject trapModel;

    /// <summary>Inactive in the template. Its children are the loose pieces.</summary>
    public required SceneObject trapBrokenModel;
    public required SceneObject fxWhenDestroyed;
    public Spread horizontalVelocityWhenDestroyed = new(2, 5);
    public Spread verticalVelocityWhenDestroyed = new(6, 10);

    /// <summary>In degrees a second.</summary>
    public Spread angularSpeedWhenDestroyed = new(200, 600);
    public float timeToShrinkPartsWhenDestroyed = 3;
    public float timeForPartsToShrinkAndDisappear = 0.5f;

    /// <summary>Only the host catches with it, and once shut it takes nobody else, even on a racer whose tick is earlier.</summary>
    public bool TrapActivated => HasCaughtAnyone;

    protected override InteractionEffectType HoldingEffect => InteractionEffectType.STATE_TRAP_STUN;
    protected override CharacterStateTitle HeldState => CharacterStateTitle.STUNNED_BY_TRAP;

    // It breaks where it lies, not while it falls after the ground under it has gone.
    protected override bool BreaksWhileMoving => false;

    private static TrapSettings Settings => ItemSettings.Instance.trap;

    private Tween? settling;
    private Quaternion flightRotation;

    protected override bool CanHold(CharacterCoreController character) =>
        MatchNetwork.IsHost
        && !TrapActivated
        && character.IsGrounded
        && TickManager.CurrentServerTick
            >= networkedProjectileData.CollisionTick + TickManager.TimeToFrames(Settings.timeToSetup);

    protected override void OnTouched(int tick, bool isFirst)
    {
        animator.SetTrigger("Trigger");
        audioSource.PlayOneShot(triggerClip);
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        if (!Terminated && time >= StartTime)
            visuals.SceneObject.Active = true;
    }

    protected override void OnProjectileCollided()
    {
        base.OnProjectileCollided();
        var slope = networkedProjectileData.HitRotation;
        if (!networkedProjectileData.DidCollide || MathF.Abs(slope) > Settings.maxRotation)
            Terminate();
        if (Terminated)
            return;
        var (from, to) = (flightRotation = Transform.Rotation, Rotations.AngleAxis(slope, Vector3.Forward));
        settling = Tween.Value(this, 0, 1, SETTLE_SECONDS, t => Transform.Rotation = Rotations.Lerp(from, to, t));
        visuals.SceneObject.Active = true;
        animator.SetTrigger("Deploy");
        audioSource.PlayOneShot(preparingClip);
    }

    /// <summary>It flies on folded, as it was thrown, and opens where it lands next.</summary>
    protected override void TakeBackStop()
    {
        base.TakeBackStop();
        settling?.Kill();
        Transform.Rotation = flightRotation;
        animator.ResetTrigger("Deploy");
        animator.Play("Folded");
    }

    protected override void ShowDestroyFX()
    {
        fxWhenDestroyed.SetParent(null, keepWorldPose: true);
        fxWhenDestroyed.Active = true;
        Delay.Call(FX_SECONDS, fxWhenDestroyed.Destroy, fxWhenDestroyed);
        trapModel.Active = false;
        trapBrokenModel.Active = true;
        while (trapBrokenModel.Children.Count > 0)
            Scatter(trapBrokenModel.Children[0]);
    }

    private void Scatter(SceneObject piece)
    {
        var outward = (piece.Transform.LocalPosition with { Y = 0 }).Normalized();
        piece.SetParent(null, keepWorldPose: true);
        piece.Add(
            new LoosePiece
            {
                velocity =
                    Vector3.Up * verticalVelocityWhenDestroyed.Pick()
                    + outward * horizontalVelocityWhenDestroyed.Pick(),
                spin = Vector3.Cross(outward, Vector3.Up) * angularSpeedWhenDestroyed.Pick(),
            }
        );
        piece
            .Transform.Resize(0, timeForPartsToShrinkAndDisappear)
            .After(timeToShrinkPartsWhenDestroyed)
            .OnComplete(piece.Destroy);
    }
}
