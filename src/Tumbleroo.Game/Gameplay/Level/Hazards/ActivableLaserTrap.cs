/*
 * Works out from the tick number whether the beam can hit, and lets the visuals follow.
 * UpdateTimeDependentEntity sets the collider on each run, replays included, and calls
 * SetLaserState only on a first execution that finds the shown beam out of step. PerformActivation
 * and PerformDeactivation add just the sound, which therefore does not wait for the beam's delay.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>An emitter that spins up for a moment and then fires a beam along its own z.</summary>
public sealed class ActivableLaserTrap : LaserEntity
{
    public required float delayToActivateLaser;
    public required Transform laserRotatingObject;
    public required float rotationSpeedWhenActivated;
    public required float timeToScaleLaserUp;
    public required float timeToScaleLaserDown;

    private Animator animator = null!;
    private AudioSource audioSource = null!;
    private Tween? currentLaserScaleTween;

    /// <summary>Kept apart from the collider, which a replay may have switched already.</summary>
    private bool isBeamShown;

    public override void SetLaserState(bool activated)
    {
        isBeamShown = activated;
        // Without this, the end of an earlier scale-down could hide a beam that has just been lit
        // again.
        currentLaserScaleTween?.Kill();
        var beam = laserObject.Transform;
        // Turning on shows the object at once. Turning off leaves it visible, because the
        // shrinking has to be seen before OnComplete hides it.
        laserObject.Active |= activated;
        currentLaserScaleTween = activated
            ? beam.TweenScale(Vector3.One, timeToScaleLaserUp).Eased(Eases.OutElastic())
            : beam.TweenScale(new Vector3(0, 0, 1), timeToScaleLaserDown).OnComplete(() => laserObject.Active = false);
        animator.SetBool("on", activated);
        ChangeActivatedMaterial(activated);
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        audioSource.Play();
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        audioSource.Stop();
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        collider.Enabled = this.IsOnAfter(tick, delayToActivateLaser, 0);
        if (isFirstExecution && collider.Enabled != isBeamShown)
            SetLaserState(collider.Enabled);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (animator, audioSource) = (this.Require<Animator>(), this.Require<AudioSource>());
    }

    protected override void OnFrame()
    {
        // Follows the activation and not the beam, so the emitter already spins during the delay.
        if (CurrentlyActivated && Display.IsDrawing)
            laserRotatingObject.Rotate(Vector3.Forward * rotationSpeedWhenActivated * Clock.Delta);
    }
}
