/*
 * Switches a stunning collider with the activation, with no delay either way. The collider is set
 * at each tick run, replays included, while particles and sound change only in PerformActivation
 * and PerformDeactivation.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class CityElectricFence : ActivableEntity
{
    public required SceneObject stunningCollider;

    private List<ParticleSystem> electricFX = [];
    private AudioSource audioSource = null!;

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        electricFX.ForEach(particles => particles.Play());
        audioSource.Play();
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        electricFX.ForEach(particles => particles.Stop());
        audioSource.Stop();
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        // Set outright and not toggled, so running a tick again gives the same result.
        stunningCollider.Active = CurrentlyActivated;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (electricFX, audioSource) = (this.GetAllInChildren<ParticleSystem>(), this.Require<AudioSource>());
    }
}
