/*
 * Starts and stops the particles with the activation, while the collider follows later by its two
 * delays and the volume fades over timeToModulateVolume. The tick works out both from the time of
 * the last change: the collider in replays too, the volume only on a client's first execution.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A jet of steam, which scalds from a little after it starts until a little after it stops.</summary>
public sealed class CitySteamDrain : ActivableEntity
{
    public required SceneObject stunningCollider;
    public float delayToActivateCollider;
    public float delayToDeactivateCollider;
    public float timeToModulateVolume = 0.5f;
    public required float maxVolume;

    private List<ParticleSystem> steamFX = [];
    private AudioSource audioSource = null!;

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        steamFX.ForEach(particles => particles.Play());
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        steamFX.ForEach(particles => particles.Stop());
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        stunningCollider.Active = this.IsOnAfter(tick, delayToActivateCollider, delayToDeactivateCollider);
        if (!isFirstExecution || !GlobalResources.IsWorkingAsClient)
            return;
        // With the default fade of 0.5, a time of 0.25 since the activation gives half of
        // maxVolume, and 0.25 since the deactivation gives half again on the way down.
        audioSource.Volume = CurrentlyActivated
            ? Scalar.Lerp(0, maxVolume, this.SinceActivation(tick) / timeToModulateVolume)
            : Scalar.Lerp(maxVolume, 0, this.SinceDeactivation(tick) / timeToModulateVolume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (steamFX, audioSource) = (this.GetAllInChildren<ParticleSystem>(), this.Require<AudioSource>());
        audioSource.Volume = 0;
    }
}
