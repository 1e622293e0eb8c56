/*
 * Starts one animation for each activation, and has the tick work out from the time since then
 * whether the stunning collider is on. The collider is on in two windows of equal length, each
 * with its own start. The two sound events share a single source, so a new clip takes the place of
 * the one before.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Sweeps twice after each activation.</summary>
public sealed class DragonTail : ActivableEntity
{
    public required SceneObject stunningCollider;

    // When each sweep starts, and how long both last.
    public required float delayToActivateCollider;
    public required float delayToActivateCollider2;
    public required float delayToDeactivateColliderOnceActivated;

    public AudioClip? tailMoveSound;
    public AudioClip? tailRestSound;

    private AudioSource audioSource = null!;
    private Animator animator = null!;

    public void TailHitSoundEvent() => Play(tailMoveSound);

    public void TailRestSoundEvent() => Play(tailRestSound);

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        animator.SetTrigger("ActiveTail");
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        var elapsed = this.SinceActivation(tick);
        stunningCollider.Active = Sweeps(elapsed, delayToActivateCollider) || Sweeps(elapsed, delayToActivateCollider2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (audioSource, animator) = (this.Require<AudioSource>(), this.GetInChildren<Animator>()!);
    }

    /// <summary>
    /// With starts of 0.5 and 1.5 and a length of 0.4, the tail hits between 0.5 and 0.9 and
    /// between 1.5 and 1.9. At 1.2 both tests fail.
    /// </summary>
    private bool Sweeps(float elapsed, float start) =>
        start < elapsed && elapsed < start + delayToDeactivateColliderOnceActivated;

    private void Play(AudioClip? clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
