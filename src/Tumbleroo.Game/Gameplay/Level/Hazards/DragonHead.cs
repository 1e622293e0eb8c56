/*
 * Derives both attacks from the time since the activation. OnCreate aims once from the mouth and
 * puts the explosion at the target; UpdateToTime then switches the colliders in ticks only, but
 * places and shows the fireball in frames too.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Bites, and then spits a fireball along its own z.</summary>
public sealed class DragonHead : ProjectileThrowingTrap
{
    public required AudioSource audioSource;

    /// <summary>The bite.</summary>
    public required SceneObject stunningCollider;
    public required ParticleSystem projectileExplosion;
    public required float maxProjectileDistance;
    public required float timeToThrowProjectile;

    /// <summary>Ahead and above.</summary>
    public Vector2 projectileStartOffset;

    // The bite lasts between these two times, both counted from the activation.
    public required float delayToActivateCollider;
    public required float delayToDeactivateCollider;

    private Animator animator = null!;

    public void ActiveSound()
    {
        audioSource.Stop();
        audioSource.Play();
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        animator.SetTrigger("ActiveHead");
    }

    public override void UpdateToTime(float time, bool isTrueUpdate)
    {
        UpdateBotJumpBox(time);
        var elapsed = TimeSinceActivation(time);
        // Negative until the throw: with timeToThrowProjectile at 1, an elapsed time of 0.4 gives
        // -0.6.
        var flightTime = elapsed - timeToThrowProjectile;
        var flies = IsInFlight(flightTime);
        if (isTrueUpdate)
        {
            // Both bounds are exclusive: with delays of 0.5 and 1, the bite hits at 0.75 but not
            // at 0.5 or 1.
            stunningCollider.Active = delayToActivateCollider < elapsed && elapsed < delayToDeactivateCollider;
            ProjectileCollider.Enabled = flies;
        }

        // Active still holds what the previous update left, so this catches the end of the flight.
        // It must stay ahead of the line that overwrites Active.
        if (projectile.Active && !flies && TickManager.CurrentTickIsFirstExecution)
            projectileExplosion.Play();
        PlaceProjectile(flightTime);
        projectile.Active = flies;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = this.GetInChildren<Animator>()!;
        var mouth =
            Transform.Position + Transform.Forward * projectileStartOffset.X + Transform.Up * projectileStartOffset.Y;
        // The reach doubles as the range without a wall, so a shot into the open still flies the
        // full distance.
        Aim(mouth, Transform.Forward, maxProjectileDistance, maxProjectileDistance);
        projectileExplosion.Transform.Position = TargetPosition;
    }
}
