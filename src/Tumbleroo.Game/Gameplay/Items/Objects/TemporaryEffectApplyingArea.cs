/*
 * Works out on each tick, from the tick's distance to InstantiationFrame, whether its collider is
 * on, so running an earlier tick again gives the same answer for it. The visuals, the camera shake
 * and the stopping of the effects go one way only and are not undone by such a replay. OnAttached
 * fetches the data and the collider that every update reads, so it has to come first.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>An explosion or a toxic cloud: for a while it gives its effects to whoever is inside.</summary>
public sealed class TemporaryEffectApplyingArea : ItemObject
{
    private const float SHAKE_REACH = 25;
    private const float SHAKE_STRENGTH = 0.5f;
    private const float SECONDS_TO_DESTROY = 3;

    /// <summary>Inactive in the template.</summary>
    public required SceneObject explosionVisuals;
    public AudioSource? audioSource;
    public float volumeFadeOutTime;

    /// <summary>Whether it stuns the racer whose item it is.</summary>
    public bool affectsUser;

    private Collider explosionCollider = null!;
    private TemporaryEffectApplyingAreaData temporaryEffectApplyingAreaData = null!;
    private bool fxPlaying = true;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        var data = temporaryEffectApplyingAreaData;
        var age = TickManager.FramesToTime(tick - InstantiationFrame);
        explosionCollider.Enabled = age >= 0 && age < data.ColliderDuration;
        // The visuals start inactive and are not switched off here, so their state doubles as the
        // mark that the shake has been done.
        if (explosionCollider.Enabled && !explosionVisuals.Active)
        {
            explosionVisuals.Active = true;
            ShakeCameraNear(Transform.Position, SHAKE_REACH, SHAKE_STRENGTH);
        }
        // The longer of the two spans decides: with a collider of 0.5 s and a duration of 2 s it
        // finishes at 2 s.
        if (MatchNetwork.IsHost && age >= data.ColliderDuration && age >= data.Duration)
            Finish(SECONDS_TO_DESTROY);
        if (data.DeactivateFXOnTime && fxPlaying && age >= data.FXsDuration && GlobalResources.IsWorkingAsClient)
            StopEffects();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        temporaryEffectApplyingAreaData = (TemporaryEffectApplyingAreaData)Item.Data;
        explosionCollider = this.Require<Collider>();
        Gate(InteractionEffectType.STATE_STUN, (_, character) => affectsUser || character.Player != User);
    }

    private void StopEffects()
    {
        fxPlaying = false;
        explosionVisuals.Get<ParticleSystem>()?.Stop();
        audioSource?.FadeTo(0, volumeFadeOutTime);
    }
}
