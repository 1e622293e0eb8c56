/*
 * Drives an eruption from the activation state. Activation swaps the calm bubbles for the warning
 * ones at once; on each tick the spray and then the stunning collider are switched by their own
 * delays, and a racer who meets the collider gets a launch velocity from ThrowOnwards. The
 * collider is set on replayed ticks too, while spray and sound change only on a tick's first
 * execution.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A crater that bubbles, warns, and then sprays lava which throws racers on.</summary>
public sealed class VolcanoLavaGeyser : ActivableEntity
{
    public required SceneObject stunningCollider;

    /// <summary>No longer than <see cref="delayToActivateCollider"/>, or the spray never starts.</summary>
    public required float delayToActivateSpray;
    public required float delayToActivateCollider;
    public required float delayToDeactivateCollider;
    public required float hitLaunchVSpeed;
    public required float hitLaunchHSpeed;
    public required ParticleSystem lavaSprayFX;
    public required ParticleSystem bubblesFX;
    public required ParticleSystem bubblesWarningFX;
    public AudioClip? craterSound;
    public AudioClip? eruptionLoopSound;
    public required AudioSource eruptionAudioSource;

    private AudioSource myAudioSource = null!;

    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character) =>
        StandardStunPushTrap.ThrowOnwards(effect, character, hitLaunchHSpeed, hitLaunchVSpeed);

    public void SetLavaSpray(bool active)
    {
        lavaSprayFX.SetPlaying(active);
        var loop = active ? eruptionLoopSound : craterSound;
        // UpdateTimeDependentEntity calls this on each new tick while spray and collider differ,
        // so without this return the sounds would start over every time.
        if (myAudioSource.Clip == loop)
            return;
        myAudioSource.Clip = loop;
        myAudioSource.Play();
        if (active)
            eruptionAudioSource.Play();
        else
            eruptionAudioSource.Stop();
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        SetWarning(true);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        SetWarning(false);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        var sprays = this.IsOnAfter(tick, delayToActivateSpray, 0);
        // The collider still holds the last tick's state here and stands in for whether the spray
        // is on. Were it set first, equal delays would make the two agree at once and the spray
        // would never start.
        if (isFirstExecution && sprays != stunningCollider.Active)
            SetLavaSpray(sprays);
        stunningCollider.Active = this.IsOnAfter(tick, delayToActivateCollider, delayToDeactivateCollider);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myAudioSource = this.Require<AudioSource>();
        myAudioSource.Play();
        // The applier is the one on the collider's object, not on this one.
        stunningCollider
            .Require<CollisionEffectApplier>()
            .SetOnObtainEffectDelegate(InteractionEffectType.STATE_STUN_PUSH, OnApplyCollisionEffect);
    }

    private void SetWarning(bool warns)
    {
        bubblesWarningFX.SetPlaying(warns);
        bubblesFX.SetPlaying(!warns);
    }
}
