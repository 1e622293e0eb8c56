/*
 * Switches a water column between erupting and bubbling. The activation overrides change what is
 * seen and heard through SetErupting, while UpdateTimeDependentEntity sets the collider at each
 * step. The column's length sizes the box in UpdateGeyser and the particles' lifetime in
 * UpdateParticlesLength, which OnCreate runs.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A column of water that lifts racers while it is active, and sends them on at its top.</summary>
public sealed class VolcanoWaterGeyser : ActivableEntity
{
    public required float length;
    public required ParticleSystem activatedParticles;
    public required ParticleSystem[] particlesToShorten;

    /// <summary>From the column's height to the factor on its particles' lifetime.</summary>
    public required Curve whirlwindHeightPerLength;
    public AudioClip? bubblesSound;
    public AudioClip? eruptionSound;
    public bool directionIsRight;

    private Collider collider = null!;
    private AudioSource audioSource = null!;

    public void UpdateGeyser() => this.Require<BoxCollider>().FitColumn(length);

    public void UpdateParticlesLength()
    {
        // Multiplies the scale that each system already has, so the result depends on the starting
        // value: 2 with a factor of 0.5 becomes 1.
        foreach (var particles in particlesToShorten)
            particles.LifetimeScale *= whirlwindHeightPerLength.Evaluate(length);
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        SetErupting(true);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        SetErupting(false);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        // Read after the base step and set whatever isFirstExecution says, so a replayed tick sets
        // the collider as well.
        collider.Enabled = CurrentlyActivated;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (collider, audioSource) = (this.Require<Collider>(), this.GetInChildren<AudioSource>()!);
        // Starts the source with the clip it was set up with; SetErupting replaces that clip at a
        // later switch.
        audioSource.Play();
        UpdateParticlesLength();
    }

    private void SetErupting(bool erupts)
    {
        Log.Debug(
            erupts
                ? "ACTIVATEEEEEEEEEEEEEEEEEEEEEEEEEEEEEEED"
                : "DEEEEEEEEEEEEEEEACTIVATEEEEEEEEEEEEEEEEEEEEEEEEEEEEEEED"
        );
        activatedParticles.SetPlaying(erupts);
        // The clip is chosen before Play, so that playback starts on the sound of the new state.
        audioSource.Clip = erupts ? eruptionSound : bubblesSound;
        audioSource.Play();
    }
}
